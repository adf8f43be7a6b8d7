using Camping;

namespace Pordel.Camping;

/// <summary>The star wallet, which always lies in 0..999. Every change is saved.</summary>
public static class StarIncrease
{
    public const int Most = 999;

    static UserData Record => LocalDataManager.Instance.userData;

    public static void IncreaseStar(int increaseNumber)
    {
        if (increaseNumber < 1) return;
        var total = Record._starTotal;
        if (total >= 0 && total + increaseNumber <= Most) Record._starTotal += increaseNumber;
        // A negative wallet can only come from a damaged file.
        else Record._starTotal = (long)total + increaseNumber >= Most + 1 ? Most : increaseNumber;
        LocalDataManager.Instance.SaveLocalData();
    }

    /// <summary>Spends stars, or shakes the counter when they do not suffice.</summary>
    public static void DecreaseStar(int decreaseNumber)
    {
        if (decreaseNumber < 1) return;
        if (Record._starTotal - decreaseNumber >= 0) Record._starTotal -= decreaseNumber;
        else GameManager.Ins?.NotEnoughStar();
        LocalDataManager.Instance.SaveLocalData();
    }
}
