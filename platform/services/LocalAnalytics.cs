using System.Text.Json;
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Analytics that stay in the data folder: one JSON line per event, written off the main thread.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";

    /// <summary>A full file becomes the older one, so the two together never hold more than twice this.</summary>
    public const int MostBytes = 512 << 10;

    public bool IsCollecting { get; set; }

    public Task<DependencyStatus> CheckDependencies() =>
        DataFolder.Queue(() => WithFile(_ => { }) ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => Record("event", name, [.. parameters]);

    public void SetUserProperty(string name, string value) => Record("property", name, [new("value", value)]);

    void Record(string kind, string name, Parameter[] parameters)
    {
        if (!IsCollecting) return;
        var time = Clock.Now;
        DataFolder.Queue(() => Append(Line(time, kind, name, parameters)));
    }

    static byte[] Line(DateTimeOffset time, string kind, string name, Parameter[] parameters)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString(kind, name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                if (parameter.Value is long number) json.WriteNumber(parameter.Name, number);
                else json.WriteString(parameter.Name, (string)parameter.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    static bool Append(byte[] line)
    {
        var hasRoom = DataFolder.SizeOf(FileName) is not { } size || size + line.Length < MostBytes
            || DataFolder.Rename(FileName, OlderFileName);
        return hasRoom && WithFile(file =>
        {
            // A run that was killed may have left half a line, which must not spoil this one.
            file.Position = Math.Max(0, file.Length - 1);
            if (file.ReadByte() is not (-1 or '\n')) file.WriteByte((byte)'\n');
            file.Write(line);
        });
    }

    static bool WithFile(Action<FileStream> work) => DataFolder.Try("write", FileName, () =>
    {
        using var file = DataFolder.OpenWithoutLinks(FileName);
        work(file);
    });
}
