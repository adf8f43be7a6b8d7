using YOQ.BinaryData;

namespace vendix.dentist;

/// <summary>The save record and the medals' rules. Its fields' names and order are those in the file.</summary>
public sealed class LocalData : BinaryData
{
    public const int WallPlaces = 10;

    public int count;
    public bool a;
    public int count3game;
    public int point;
    public List<MedalData> lists = [];

    /// <summary>The wall place of the next new medal.</summary>
    public int Count { get => count; set => count = value; }

    public bool A { get => a; set => a = value; }

    /// <summary>How many treated patients have come back to the reception.</summary>
    public int Count3game { get => count3game; set => count3game = value; }

    public int Point { get => point; set => point = value; }

    /// <summary>The medals in the order of their making. Entries that fit no wall place are kept, and otherwise ignored.</summary>
    public List<MedalData> Lists { get => lists; set => lists = value; }

    public override void SetupDefault() => lists = [];

    /// <summary>Makes a record that was read from a file fit for play, without dropping a medal.</summary>
    public void Repair()
    {
        (lists ??= []).RemoveAll(static medal => medal is null);
        if (IsWallPlace(count)) return;
        Log.Error($"The dentist's save puts the next medal at place {count}, which the wall does not have.");
        count = Enumerable.Range(0, WallPlaces).FirstOrDefault(place => !CheckMedalUnLock(place));
    }

    /// <summary>The medal at a wall place; null while the place is empty.</summary>
    public MedalData? MedalAt(int id) => lists.Find(medal => medal.id == id);

    public bool CheckMedalUnLock(int id) => MedalAt(id) is not null;

    /// <summary>Rewards a treatment: with a new medal at an empty place, else by raising the first of the lowest grade.</summary>
    public MedalData MedalUnlock2(int id)
    {
        if (!CheckMedalUnLock(id))
        {
            UpdateMedalUnlock(id, ran: 0);
            return lists[^1];
        }
        var lowest = lists.Where(medal => IsWallPlace(medal.id) && MedalAt(medal.id) == medal).MinBy(medal => medal.Grade)!;
        lowest.Upgrade();
        return lowest;
    }

    /// <summary>Raises the medal that the child chose to play for again. Null when it cannot be raised.</summary>
    public MedalData? UpdateMedal2() => MedalAt(MasterUI.Ins.MedalChooseAmount) is { } medal && medal.Upgrade() ? medal : null;

    public void AddScore() => count = (count + 1) % WallPlaces;

    public void UpdateMedalUnlock(int id, int ran)
    {
        if (!CheckMedalUnLock(id)) lists.Add(new MedalData { id = id, ran = ran });
    }

    static bool IsWallPlace(int id) => id is >= 0 and < WallPlaces;
}
