using YOQ.Common;

namespace YOQ.BinaryData;

/// <summary>
/// One game's record in one file of the data folder. It is read at its first use and written when the app is paused or
/// quits, and whenever the game calls <see cref="Save"/>: at the moment the child earns something, so that a crash or a
/// power cut loses nothing earned. Every write goes aside, is flushed and is renamed into place.
/// </summary>
public sealed class SaveSlot<T> where T : class
{
    readonly Func<string, T> read;
    readonly Func<T, string, bool> write;
    readonly Action<T>? repair;
    T? record;

    /// <param name="read">Reads the file, or makes and writes the start values where it is missing or unreadable.</param>
    /// <param name="write">Writes the record; false, having logged why, when it could not.</param>
    /// <param name="repair">Makes a record that was read fit for play.</param>
    public SaveSlot(string fileName, Func<string, T> read, Func<T, string, bool> write, Action<T>? repair = null)
    {
        FileName = fileName;
        (this.read, this.write, this.repair) = (read, write, repair);
    }

    public string FileName { get; }

    /// <summary>The record, read from its file the first time it is asked for.</summary>
    public T Record => record ?? Load();

    public bool IsLoaded => record is not null;

    /// <summary>Writes the record now. False, with a log line, when it could not be written; the former file is then whole.</summary>
    public bool Save()
    {
        if (record is null) return true;
        Log.Info("Save data");
        return write(record, FileName);
    }

    T Load()
    {
        record = read(FileName);
        repair?.Invoke(record);
        DDOL.Instance.SaveOnLeaving(() => Save());
        return record;
    }
}

/// <summary>Slots for records kept in the shared save format.</summary>
public static class SaveSlot
{
    /// <summary>A slot for a <see cref="BinaryData"/> record, which <see cref="BinaryDataManager"/> reads and writes.</summary>
    public static SaveSlot<T> Of<T>(string fileName, Action<T>? repair = null) where T : BinaryData, new() =>
        new(fileName, BinaryDataManager.LoadData<T>, BinaryDataManager.SaveData, repair);

    /// <summary>
    /// A slot for a record of one of the fixed <see cref="SaveShapes"/>, which <see cref="RecordFile"/> reads and writes.
    /// </summary>
    /// <param name="fresh">The record of a child who has not played yet.</param>
    public static SaveSlot<T> Of<T>(string fileName, Envelope shape, Func<T> fresh, Action<T>? repair = null, bool keepDefaults = false)
        where T : class =>
        new(fileName, name => RecordFile.Load(name, shape, fresh, keepDefaults),
            (record, name) => RecordFile.Save(name, shape, record), repair);
}
