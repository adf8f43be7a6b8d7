namespace YOQ.BinaryData;

/// <summary>Keeps one record in one file of the data folder, as indented JSON inside a <see cref="StringData"/>.</summary>
public static class BinaryDataManager
{
    /// <summary>The one object in a save file. Its full name and its field's are part of the format.</summary>
    public sealed class StringData(string st)
    {
        public string St = st;
    }

    public static string PathFile(string fileName) => DataFolder.FullPath(fileName);

    /// <summary>A missing file is created with the start values. So is a damaged one, after it has been set aside.</summary>
    public static T LoadData<T>(string fileName) where T : BinaryData, new() =>
        RecordFile.Load(fileName, SaveShapes.StringData, Start<T>);

    /// <summary>False, with a log line, when the file could not be written; the former save is then still whole.</summary>
    public static bool SaveData<T>(T data, string fileName) where T : BinaryData => RecordFile.Save(fileName, SaveShapes.StringData, data);

    public static T SetupDefaultData<T>(string fileName) where T : BinaryData, new()
    {
        var record = Start<T>();
        SaveData(record, fileName);
        return record;
    }

    static T Start<T>() where T : BinaryData, new()
    {
        var record = new T();
        record.SetupDefault();
        return record;
    }
}
