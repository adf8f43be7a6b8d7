using YOQ.BinaryData;
using YOQ.Common;

namespace Main;

/// <summary>Owns the hub's record: loads it at first use, and saves it when the app is paused or quits.</summary>
public sealed class DataManager
{
    public const string ResourceName = "MainData";

    public string dataFileName = "data.yoq";

    public static DataManager Instance => field ??= Setup();

    public LocalData LocalData { get; private set; } = null!;

    public void SaveLocalData()
    {
        Log.Info("Save data");
        BinaryDataManager.SaveData(LocalData, dataFileName);
    }

    static DataManager Setup()
    {
        var manager = LoadSource.Require<DataManager>(ResourceName);
        manager.LocalData = BinaryDataManager.LoadData<LocalData>(manager.dataFileName);
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
