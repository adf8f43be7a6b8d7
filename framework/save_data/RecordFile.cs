using System.Text.Json;

namespace YOQ.BinaryData;

/// <summary>
/// One record in one file of the data folder, wrapped in one of the <see cref="SaveShapes"/>. Every write goes to a
/// file aside, is flushed and then renamed into place, so a killed run leaves the former save whole.
/// </summary>
public static class RecordFile
{
    /// <summary>
    /// The record in the file. A missing file is written with <paramref name="fresh"/>'s record; so is one that cannot be
    /// read as <paramref name="shape"/> holding a <typeparamref name="T"/>, after it has been set aside with a log line.
    /// </summary>
    /// <param name="keepDefaults">Keys that the file lacks keep the values that <typeparamref name="T"/>'s constructor gives.</param>
    public static T Load<T>(string fileName, Envelope shape, Func<T> fresh, bool keepDefaults = false) where T : class
    {
        if (!DataFolder.Exists(fileName)) return Fresh(fileName, shape, fresh);
        try
        {
            var bytes = DataFolder.Read(fileName) ?? throw new InvalidDataException("It cannot be read.");
            return JsonTool.DeserializeObject<T>(shape.Unwrap(bytes), keepDefaults);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            DataFolder.SetAside(fileName, error.Message);
            return Fresh(fileName, shape, fresh);
        }
    }

    /// <summary>False, with a log line, when the file could not be written; the former save is then still whole.</summary>
    public static bool Save<T>(string fileName, Envelope shape, T record) where T : class =>
        DataFolder.Write(fileName, shape.Wrap(JsonTool.SerializeObject(record)));

    static T Fresh<T>(string fileName, Envelope shape, Func<T> fresh) where T : class
    {
        var record = fresh();
        Save(fileName, shape, record);
        return record;
    }
}
