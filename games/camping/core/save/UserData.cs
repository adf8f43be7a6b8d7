namespace Camping;

/// <summary>The camping game's save record. Its fields' names and order are those in the file.</summary>
public sealed class UserData
{
    public int _starTotal;
    public bool _isMuted;
    public int _chosenLevel;
    public int _openGameCounting;
    public int _adCounting;
    public List<UnlockedItemInLevel> unlockedAllLevelItems = [];

    /// <summary>The open items of one level.</summary>
    public sealed class UnlockedItemInLevel
    {
        /// <summary>The level's number minus 1.</summary>
        public int _levelId;

        public List<int> _listIdItem = [];
    }

    /// <summary>The entries that a new save starts with. Levels 6 and 7 keep no items.</summary>
    public static IReadOnlyList<(int LevelId, int[] Items)> DefaultItems { get; } =
    [
        (0, [0, 1]),
        (1, [0, 1]),
        (2, [0, 1, 2]),
        (3, [0, 1]),
        (4, [10, 20, 30]),
        (7, [700, 701, 702, 710, 720, 721, 722, 723, 724, 725, 726, 727, 730, 731, 732, 733, 734, 735, 740, 741, 742, 750, 760]),
    ];

    /// <summary>The entry of a level, added with its default items when the save lacks it.</summary>
    public UnlockedItemInLevel ItemsOf(int levelId)
    {
        if (unlockedAllLevelItems.Find(entry => entry._levelId == levelId) is { } found) return found;
        var added = new UnlockedItemInLevel { _levelId = levelId };
        if (DefaultItems.FirstOrDefault(row => row.LevelId == levelId).Items is { } items) added._listIdItem.AddRange(items);
        Log.Info($"The camping save had no items of level {levelId + 1}; it gets the default ones.");
        unlockedAllLevelItems.Add(added);
        return added;
    }

    /// <summary>Makes a record that was read from a file safe to play with: no missing lists.</summary>
    public void Repair()
    {
        unlockedAllLevelItems ??= [];
        unlockedAllLevelItems.RemoveAll(static entry => entry is null);
        foreach (var entry in unlockedAllLevelItems) entry._listIdItem ??= [];
    }
}
