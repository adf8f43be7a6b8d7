using YOQ.BinaryData;

namespace Camping;

/// <summary>
/// Keeps the one object of the camping's file at <see cref="dataPath"/> in the data folder, in the file's own shape. Every save
/// writes the file whole, aside first, so that neither a kill nor an older, longer stream is ever read back.
/// </summary>
public static class BinaryDataManager<T> where T : BinaryData, new()
{
    /// <summary>Within the data folder, beginning with "/".</summary>
    public static string dataPath = "";

    /// <summary>A missing file is written with a new object; so is one that is not of the file's shape, once set aside.</summary>
    public static T LoadData()
    {
        if (!DataFolder.Exists(dataPath)) return SetupDefaultData();
        try
        {
            var bytes = DataFolder.Read(dataPath) ?? throw new InvalidDataException("It cannot be read.");
            return new T { Saved = LocalData.Shape.Unwrap(bytes) };
        }
        catch (InvalidDataException error)
        {
            DataFolder.SetAside(dataPath, error.Message);
            return SetupDefaultData();
        }
    }

    public static T SetupDefaultData()
    {
        var data = new T();
        data.SetupDefault();
        SaveData(data);
        return data;
    }

    /// <summary>False, with a log line, when the file could not be written; the former one is then still whole.</summary>
    public static bool SaveData(T data) => DataFolder.Write(dataPath, LocalData.Shape.Wrap(data.Saved));
}
