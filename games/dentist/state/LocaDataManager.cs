using YOQ.BinaryData;
using YOQ.Common;

namespace vendix.dentist;

/// <summary>Loads the game's record at its first use, and saves it when the app is paused or quits, and when a medal is earned.</summary>
public sealed class LocaDataManager
{
    public const string ResourceName = "Vorkem_dentist_data";

    static LocaDataManager? instance;

    public string dataFileName = "dentist_data.yoq";

    SaveSlot<LocalData> slot = null!;

    public static LocaDataManager Instance => instance ??= Setup();

    /// <summary>Short for the instance's record.</summary>
    public static LocalData Record => Instance.LocalData;

    public LocalData LocalData => slot.Record;

    /// <summary>Writes the record now, as on a pause: when the child has earned something, so that a crash cannot take it.</summary>
    public void SaveLocalData() => slot.Save();

    static LocaDataManager Setup()
    {
        var manager = LoadSource.Require<LocaDataManager>(ResourceName);
        Log.Info(ResourceName);
        manager.slot = SaveSlot.Of<LocalData>(manager.dataFileName, record => record.Repair());
        _ = manager.slot.Record;
        return manager;
    }
}
