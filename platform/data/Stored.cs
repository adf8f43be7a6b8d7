using System.Globalization;
using System.Text.Json;

namespace Bramli.Engine;

/// <summary>
/// Small values that outlive a run. Every change is on disk before its call returns, so there is nothing to save.
/// A key holds one value of one kind; asking for another kind gives the fallback. For the main thread only.
/// </summary>
public static class Stored
{
    public const string FileName = "stored.json";

    const string Int = "int", Float = "float", String = "string";

    readonly record struct Value(string Kind, string Text);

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

    static string? Get(string key, string kind) => Values.TryGetValue(key, out var value) && value.Kind == kind ? value.Text : null;

    static void Set(string key, Value value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        Save();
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

    static void Save()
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
        DataFolder.Write(FileName, bytes.ToArray());
    }
}
