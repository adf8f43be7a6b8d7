using System.Globalization;
using System.Text.Json;

namespace Bramli.Engine;

/// <summary>
/// Small values that outlive a run. Every change is on disk before its call returns, so there is nothing to save; only
/// <see cref="SetStringsInBackground"/> writes later. A key holds one value of one kind; asking for another kind gives the fallback.
/// For the main thread only.
/// </summary>
public static class Stored
{
    public const string FileName = "stored.json";

    const string Int = "int", Float = "float", String = "string";

    readonly record struct Value(string Kind, string Text);

    // Each write is of the whole file as it was when the write was asked for. They are numbered, and one that comes after a
    // later one is left out, so that the disk never goes back to older values.
    static readonly Lock writeGate = new();
    static long madeVersion, writtenVersion;

    static Dictionary<string, Value> Values => field ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key, Int), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Get(key, Float), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, String) ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(Int, value.ToString(CultureInfo.InvariantCulture)));
    public static void SetFloat(string key, float value) => Set(key, new(Float, value.ToString(CultureInfo.InvariantCulture)));
    public static void SetString(string key, string? value) => Set(key, new(String, value ?? ""));

    public static void Delete(string key)
    {
        if (Values.Remove(key)) Save();
    }

    /// <summary>
    /// Sets several texts with one write, which is made off the main thread, since a write to disk can take several frames' time.
    /// They are read back at once. Until the task has ended a kill leaves all of them as they were, and after it all of them are on
    /// disk, unless it ends with false: the write failed, and the file is as it was. A change made meanwhile waits for this write.
    /// </summary>
    public static Task<bool> SetStringsInBackground(params (string Key, string? Value)[] texts)
    {
        var isChanged = false;
        foreach (var (key, text) in texts) isChanged |= Change(key, new(String, text ?? ""));
        if (!isChanged) return Task.FromResult(true);
        var snapshot = Snapshot();
        return Background.Run(() => Write(snapshot));
    }

    static string? Get(string key, string kind) => Values.TryGetValue(key, out var value) && value.Kind == kind ? value.Text : null;

    static void Set(string key, Value value)
    {
        if (Change(key, value)) Save();
    }

    static bool Change(string key, Value value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return false;
        Values[key] = value;
        return true;
    }

    static Dictionary<string, Value> Load()
    {
        if (!DataFolder.Exists(FileName)) return [];
        try
        {
            using var file = JsonDocument.Parse(DataFolder.Read(FileName) ?? []);
            Dictionary<string, Value> values = [];
            foreach (var key in file.RootElement.EnumerateObject())
                foreach (var kind in key.Value.EnumerateObject())
                    values[key.Name] = new(kind.Name, kind.Value.GetString() ?? "");
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            DataFolder.SetAside(FileName, error.Message);
            return [];
        }
    }

    static void Save() => Write(Snapshot());

    static (long Version, byte[] Bytes) Snapshot()
    {
        var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                json.WriteStartObject(key);
                json.WriteString(value.Kind, value.Text);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return (++madeVersion, bytes.ToArray());
    }

    static bool Write((long Version, byte[] Bytes) snapshot)
    {
        lock (writeGate)
        {
            if (snapshot.Version <= writtenVersion) return true;
            if (!DataFolder.Write(FileName, snapshot.Bytes)) return false;
            writtenVersion = snapshot.Version;
            return true;
        }
    }
}
