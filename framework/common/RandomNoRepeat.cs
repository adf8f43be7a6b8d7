namespace YOQ.Common;

/// <summary>A bag from which every value comes out once before any comes again.</summary>
public sealed class RandomNoRepeat<T>
{
    readonly List<T> listRandom;

    public RandomNoRepeat(IEnumerable<T> listR)
    {
        listRandom = [.. listR];
        ListTemp = [.. listRandom];
    }

    /// <summary>What has not been drawn in this pass.</summary>
    public List<T> ListTemp { get; set; }

    public T Random()
    {
        if (ListTemp.Count == 0) ListTemp = [.. listRandom];
        var value = Dice.Game.Pick(ListTemp);
        ListTemp.Remove(value);
        return value;
    }
}
