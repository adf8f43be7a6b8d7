using System.Text.Json;
using YOQ.BinaryData;
using YOQ.Common;

namespace Camping;

/// <summary>
/// Holds the camping record from its first use on, and saves it after every change and when the app is paused or quits.
/// The file holds one <see cref="LocalData"/> whose array of one string is the record's JSON, and nothing else is read.
/// </summary>
public sealed class LocalDataManager
{
    // The shared samples hold a "Data manager" of their own, and settings assets share one list of names.
    public const string ResourceName = "Camping/Data manager";

    static LocalDataManager? instance;

    /// <summary>The save file's base name.</summary>
    public string dataFileName = "camping_data";

    public UserData userData = new();

    public static LocalDataManager Instance => instance ?? Setup();

    public static LocalDataManager Setup()
    {
        var manager = instance = LoadSource.Require<LocalDataManager>(ResourceName);
        BinaryDataManager<LocalData>.dataPath = "/" + manager.dataFileName + ".yoq";
        manager.LoadLocalData();
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }

    /// <summary>A missing file gives a new record; so does one whose text is not the record, once set aside.</summary>
    public void LoadLocalData()
    {
        var text = BinaryDataManager<LocalData>.LoadData().data[0];
        try
        {
            userData = JsonTool.DeserializeObject<UserData>(text ?? "", keepDefaults: true);
        }
        catch (JsonException error)
        {
            DataFolder.SetAside(BinaryDataManager<LocalData>.dataPath, error.Message);
            userData = JsonTool.DeserializeObject<UserData>(BinaryDataManager<LocalData>.SetupDefaultData().data[0]!, keepDefaults: true);
        }
        userData.Repair();
    }

    public void SaveLocalData()
    {
        Log.Info("save data");
        var data = new LocalData();
        data.data[0] = JsonTool.SerializeObject(userData);
        BinaryDataManager<LocalData>.SaveData(data);
    }
}
