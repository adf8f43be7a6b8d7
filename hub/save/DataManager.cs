using YOQ.BinaryData;
using YOQ.Common;

namespace Main;

/// <summary>Owns the hub's record: loads it at first use, and saves it when the app is paused or quits.</summary>
public sealed class DataManager
{
    public const string ResourceName = "MainData";

    static DataManager? instance;

    public string dataFileName = "data.yoq";

    LocalData localData = null!;

    public static DataManager Instance => instance ??= Setup();

    public LocalData LocalData => localData;

    public void SaveLocalData()
    {
        Log.Info("Save data");
        BinaryDataManager.SaveData(localData, dataFileName);
    }

    static DataManager Setup()
    {
        var manager = LoadSource.Require<DataManager>(ResourceName);
        manager.localData = BinaryDataManager.LoadData<LocalData>(manager.dataFileName);
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
