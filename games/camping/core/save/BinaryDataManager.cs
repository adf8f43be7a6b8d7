namespace Camping;

/// <summary>
/// Keeps one object in one file of the data folder, as a standard binary stream of that shape alone. A file that is
/// missing, or holds anything else, gives a new object; a damaged one is set aside first. Every write replaces the file whole.
/// </summary>
public static class BinaryDataManager<T> where T : BinaryData, new()
{
    const string Library = "Bramli.Camping";

    static readonly Envelope envelope = new(Library, typeof(T).FullName!, "data", InArray: true);

    /// <summary>The file's path in the data folder, beginning with "/".</summary>
    public static string dataPath = "/data.yoq";

    static string ShortPath => dataPath.TrimStart('/');

    public static T LoadData()
    {
        if (!DataFolder.Exists(ShortPath)) return SetupDefaultData();
        try
        {
            var bytes = DataFolder.Read(ShortPath) ?? throw new InvalidDataException("It cannot be read.");
            return new T { Text = envelope.Unwrap(bytes) };
        }
        catch (InvalidDataException error)
        {
            DataFolder.SetAside(ShortPath, error.Message);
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

    /// <summary>False, with a log line, when the file could not be written; the former save is then still whole.</summary>
    public static bool SaveData(T data) => DataFolder.Write(ShortPath, envelope.Wrap(data.Text));
}
