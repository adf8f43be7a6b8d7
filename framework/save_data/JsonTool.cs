using System.Text;

namespace YOQ.BinaryData;

/// <summary>The indented JSON of the save files.</summary>
public static class JsonTool
{
    public const string INDENT_STRING = "    ";

    public static string SerializeObject(object obj) => FormatJson(Json.Write(obj));

    /// <inheritdoc cref="Json.Read"/>
    public static T DeserializeObject<T>(string st, bool keepDefaults = false) => Json.Read<T>(st, keepDefaults);

    /// <summary>Puts each member and element of compact JSON on a line of its own.</summary>
    public static string FormatJson(string str)
    {
        var output = new StringBuilder();
        var (level, inString, escaped) = (0, false, false);
        foreach (var c in str)
        {
            if (!inString && c is ('}' or ']')) NewLine(--level);
            output.Append(c);
            if (c == '"' && !escaped) inString = !inString;
            escaped = c == '\\' && !escaped;
            if (inString) continue;

            if (c is '{' or '[') NewLine(++level);
            else if (c == ',') NewLine(level);
            else if (c == ':') output.Append(' ');
        }
        return output.ToString();

        void NewLine(int indents) => output.Append('\n').Insert(output.Length, INDENT_STRING, Math.Max(0, indents));
    }

    /// <summary>For authoring. Creating and replacing are one and the same here, since files are always written whole.</summary>
    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    /// <summary>For authoring: writes <paramref name="path"/>.json in the data folder.</summary>
    public static void SaveJson(string path, string jsonString) => DataFolder.Write(path + ".json", Encoding.UTF8.GetBytes(jsonString));

    /// <summary>For authoring: writes a record, indented, to <paramref name="path"/>.json in the data folder.</summary>
    public static void SaveJson(string path, object obj) => SaveJson(path, SerializeObject(obj));

    /// <summary>For authoring: a new record at <paramref name="path"/>.json, unless a file is there already.</summary>
    public static void CreateJsonFile<T>(string path) where T : new()
    {
        if (!DataFolder.Exists(path + ".json")) SaveJson(path, new T());
    }

    /// <summary>The text given under a resource name, or null.</summary>
    public static string? LoadJson(string path) => Resources.Load<string>(path);

    /// <summary>The record in the text given under a resource name, or the type's default when there is none.</summary>
    public static T? LoadJson<T>(string path) => LoadJson(path) is { } text ? DeserializeObject<T>(text) : default;
}
