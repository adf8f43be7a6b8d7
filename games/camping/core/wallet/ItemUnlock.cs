using Camping;

namespace Pordel.Camping;

/// <summary>The rule that every item picker follows on a tap: use it, open it by a video, or buy it with stars.</summary>
public static class ItemUnlock
{
    public static bool IsOpen(int level, int id) => LocalDataManager.Instance.userData.ItemsOf(level - 1)._listIdItem.Contains(id);

    /// <summary>Adds the item to the level's open items, once, and saves.</summary>
    public static void Open(int level, int id)
    {
        var items = LocalDataManager.Instance.userData.ItemsOf(level - 1)._listIdItem;
        if (!items.Contains(id)) items.Add(id);
        LocalDataManager.Instance.SaveLocalData();
    }

    /// <summary>
    /// Buys a star item: false, with the counter's shake, when the wallet is too small. An item that the save already
    /// holds is the child's without being paid for twice; <paramref name="paid"/> tells whether stars went.
    /// </summary>
    public static bool Buy(int level, int id, int price, out bool paid)
    {
        paid = false;
        if (LocalDataManager.Instance.userData._starTotal < price)
        {
            GameManager.Ins?.NotEnoughStar();
            return false;
        }
        if (IsOpen(level, id)) return true;
        Open(level, id);
        StarIncrease.DecreaseStar(price);
        return paid = true;
    }
}
