/*
 * Lays a hand-written JSON object over the settings that the command line has already shaped.
 * ReadInto parses the whole text and folds its properties, in file order, through With, which
 * returns a changed copy of the record, or the same record when an entry is bad. So a bad entry
 * costs only itself, while malformed text costs the whole file. When a name appears twice, the
 * later valid entry wins.
 */
using System.Text.Json;

namespace Bramli.App;

/// <summary>
/// Reads the data folder's settings.json. People write it by hand, so it is never moved or changed. Its values are never logged.
/// </summary>
static class SettingsFile
{
    const string Name = "settings.json";

    static readonly JsonDocumentOptions handWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static Settings ReadInto(Settings settings)
    {
        // Never through a link: what is read is the data folder's own.
        var path = Engine.DataFolder.FullPath(Name);
        // With nothing to read, the settings go back as they came, and nothing is logged.
        if (Engine.DataFolder.Read(Name) is not { } bytes) return settings;
        try
        {
            // The reader drops a byte order mark, which some editors write and which the parser
            // would reject in raw bytes.
            using var file = JsonDocument.Parse(new StreamReader(new MemoryStream(bytes)).ReadToEnd(), handWritten);
            // A root that is an array or a plain value makes EnumerateObject throw
            // InvalidOperationException, which is caught below.
            return file.RootElement.EnumerateObject().Aggregate(settings, (known, entry) => With(known, entry, path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var problem = error switch
            {
                JsonException json => $"is malformed at line {json.LineNumber + 1}",
                InvalidOperationException => "does not hold a JSON object",
                _ => "cannot be read",
            };
            Log.Error($"{path} {problem}; starting with the default settings.");
            return settings;
        }
    }

    /// <summary>
    /// Names match by exact case. A getter called on the wrong kind of JSON value throws
    /// InvalidOperationException, while FormatException carries the wording of the log line, so its
    /// message must read on after the entry's name.
    /// </summary>
    static Settings With(Settings settings, JsonProperty entry, string path)
    {
        var value = entry.Value;
        try
        {
            return entry.Name switch
            {
                "contentServer" => settings with { ContentServer = Address(value) },
                "thumbnails" => settings with { Thumbnails = Address(value) },
                "packages" => settings with { Packages = Address(value) },
                "probe" => settings with { Probe = Address(value) },
                "adServer" => settings with { AdServer = Address(value) },
                "adDevServer" => settings with { AdDevServer = Address(value) },
                "ipLookup" => settings with { IpLookup = Address(value, plainHttp: true) },
                "adAccessToken" => settings with { AdAccessToken = value.GetString() ?? settings.AdAccessToken },
                "remoteConfig" => settings with { RemoteConfig = Values(value) },
                "developer" => settings with { Developer = value.GetBoolean() },
                "fullscreen" => settings with { FullScreen = value.GetBoolean() },
                _ => throw new FormatException("is not a setting"),
            };
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            var problem = error is FormatException ? error.Message : "has the wrong kind of value";
            Log.Error($"{path}: \"{entry.Name}\" {problem}; it is ignored.");
            return settings;
        }
    }

    /// <param name="plainHttp">For a service that speaks only plain http.</param>
    static string? Address(JsonElement value, bool plainHttp = false) => value.GetString() switch
    {
        null or "" => null,
        var text when WebAddress.TryParseSecure(text, out var address) => address.AbsoluteUri.TrimEnd('/'),
        var text when plainHttp && WebAddress.TryParse(text, out var address) => address.AbsoluteUri.TrimEnd('/'),
        _ => throw new FormatException(
            plainHttp ? "must be an http or https address" : "must be an https address, or an http address on this machine"),
    };

    /// <summary>
    /// Values of other kinds become text too: 3 gives "3" and true gives "True".
    /// </summary>
    static Dictionary<string, string> Values(JsonElement table)
    {
        Dictionary<string, string> values = [];
        foreach (var entry in table.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
