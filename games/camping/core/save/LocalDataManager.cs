using YOQ.BinaryData;
using YOQ.Common;

namespace Camping;

/// <summary>
/// Holds the camping record from its first use on, and saves it after every change and when the app is paused or quits.
/// The file holds one <c>Camping.LocalData</c> whose array of one string is the record's JSON, and nothing else is read.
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

    string FileName => dataFileName + ".yoq";

    public static LocalDataManager Setup()
    {
        var manager = instance = LoadSource.Require<LocalDataManager>(ResourceName);
        manager.LoadLocalData();
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }

    /// <summary>A missing or damaged file gives a new record; a damaged one is set aside first.</summary>
    public void LoadLocalData()
    {
        userData = RecordFile.Load(FileName, SaveShapes.Camping, static () => new UserData(), keepDefaults: true);
        userData.Repair();
    }

    public void SaveLocalData()
    {
        Log.Info("save data");
        RecordFile.Save(FileName, SaveShapes.Camping, userData);
    }
}
