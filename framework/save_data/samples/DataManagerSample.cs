using YOQ.Common;

namespace YOQ.BinaryData;

/// <summary>The pattern for a game's data manager: load the record at first use, save it at pause and at quit.</summary>
public sealed class DataManagerSample
{
    public const string ResourceName = "Data manager";

    static DataManagerSample? instance;

    /// <summary>No two managers may share a file, and the default is the hub's: every asset names its own.</summary>
    public string dataFileName = "data.yoq";

    LocalData? localData;

    public static DataManagerSample Instance => instance ??= Setup();

    public LocalData LocalData => localData ??= BinaryDataManager.LoadData<LocalData>(dataFileName);

    public void SaveLocalData()
    {
        Log.Info("Save data");
        BinaryDataManager.SaveData(LocalData, dataFileName);
    }

    static DataManagerSample Setup()
    {
        var manager = LoadSource.Require<DataManagerSample>(ResourceName);
        manager.localData = BinaryDataManager.LoadData<LocalData>(manager.dataFileName);
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
