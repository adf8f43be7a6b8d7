using YOQ.BinaryData;

namespace Korvane.Handmade1;

/// <summary>
/// Holds the save record for the whole run. It is read at its first use and written whole when the app is paused
/// or quits, and whenever the child makes a choice on a house, finishes one or opens an item: the map shows a built
/// house as the record in memory has it, so what it shows is on disk too.
/// </summary>
public sealed class LocalDataManagerHM
{
    public const string ResourceName = "Data manager hm";
    public const string FileName = "dthm.yoq";

    static LocalDataManagerHM? instance;

    public UserData userData = new();

    public static LocalDataManagerHM Instance => instance ??= Setup();

    public void LoadLocalData() => userData = RecordFile.Load(FileName, SaveShapes.Handmade, static () => new UserData(), keepDefaults: true);

    public void SaveLocalData()
    {
        Log.Info("save data");
        RecordFile.Save(FileName, SaveShapes.Handmade, userData);
    }

    static LocalDataManagerHM Setup()
    {
        var manager = LoadSource.Require<LocalDataManagerHM>(ResourceName);
        instance = manager;
        manager.LoadLocalData();
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
