using YOQ.BinaryData;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>Loads the birthday's record at its first use, and saves it as a birthday ends and when the app is paused or quits.</summary>
public sealed class LocalDataCustom
{
    public const string ResourceName = "Korvane_Birthday_Data manager";

    /// <summary>Of its own: the hub keeps its record in "data.yoq".</summary>
    public const string FileName = "birthday_data.yoq";

    static LocalDataCustom? instance;

    public string dataFileName = FileName;

    LocalData localData = null!;

    public static LocalDataCustom Instance => instance ??= Setup();

    public LocalData LocalData => localData;

    public void SaveLocalData()
    {
        Log.Info("Save data");
        BinaryDataManager.SaveData(localData, dataFileName);
    }

    static LocalDataCustom Setup()
    {
        var manager = LoadSource.Require<LocalDataCustom>(ResourceName);
        manager.localData = BinaryDataManager.LoadData<LocalData>(manager.dataFileName);
        manager.localData.Repair();
        DDOL.Instance.SaveOnLeaving(manager.SaveLocalData);
        return manager;
    }
}
