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

    /// <summary>The file's shape: a <c>LocalDataHM</c> whose string array <c>data</c> holds the record.</summary>
    public static readonly Envelope Shape = new("Bramli.Handmade", "Korvane.Handmade1.LocalDataHM", "data", InArray: true);

    static LocalDataManagerHM? instance;

    public UserData userData = new();

    public static LocalDataManagerHM Instance => instance ??= Setup();

    public void LoadLocalData() => userData = RecordFile.Load(FileName, Shape, static () => new UserData(), keepDefaults: true);

    public void SaveLocalData()
    {
        Log.Info("save data");
        RecordFile.Save(FileName, Shape, userData);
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
