using System.Text.Json;
using Pordel.Camping;
using YOQ.BinaryData;
using YOQ.Common;

namespace Camping;

/// <summary>Holds the camping record from its first use on, and saves it after every change and when the app is paused or quits.</summary>
public sealed class LocalDataManager
{
    public const string ResourceName = "Data manager";

    static LocalDataManager? instance;

    /// <summary>The save file's base name.</summary>
    public string dataFileName = "camping_data";

    public UserData userData = new();

    public static LocalDataManager Instance => instance ?? Setup();

    public static LocalDataManager Setup()
    {
        instance = LoadSource.Require<LocalDataManager>(ResourceName);
        BinaryDataManager<LocalData>.dataPath = "/" + instance.dataFileName + ".yoq";
        instance.LoadLocalData();
        var manager = instance;
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }

    /// <summary>A record whose text is not the record's JSON is set aside, and play starts from a new one.</summary>
    public void LoadLocalData()
    {
        var data = BinaryDataManager<LocalData>.LoadData();
        try { userData = SaveJson.Read<UserData>(data.Text ?? ""); }
        catch (JsonException error)
        {
            DataFolder.SetAside(BinaryDataManager<LocalData>.dataPath.TrimStart('/'), error.Message);
            userData = new UserData();
            SaveLocalData();
        }
        userData.Repair();
    }

    public void SaveLocalData()
    {
        Log.Info("save data");
        var data = new LocalData();
        data.data[0] = SaveJson.Write(userData);
        BinaryDataManager<LocalData>.SaveData(data);
    }
}
