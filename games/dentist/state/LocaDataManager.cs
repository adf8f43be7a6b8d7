using YOQ.BinaryData;
using YOQ.Common;

namespace vendix.dentist;

/// <summary>Loads the game's record at its first use, and saves it when the app is paused or quits.</summary>
public sealed class LocaDataManager
{
    public const string ResourceName = "Vorkem_dentist_data";

    static LocaDataManager? instance;

    public string dataFileName = "dentist_data.yoq";

    LocalData localData = null!;

    public static LocaDataManager Instance => instance ??= Setup();

    /// <summary>Short for the instance's record.</summary>
    public static LocalData Record => Instance.LocalData;

    public LocalData LocalData => localData;

    public void SaveLocalData()
    {
        Log.Info("Save data");
        BinaryDataManager.SaveData(localData, dataFileName);
    }

    static LocaDataManager Setup()
    {
        var manager = LoadSource.Require<LocaDataManager>(ResourceName);
        Log.Info(ResourceName);
        manager.localData = BinaryDataManager.LoadData<LocalData>(manager.dataFileName);
        manager.localData.Repair();
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
