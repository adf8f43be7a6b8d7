using System.Text;
using System.Text.RegularExpressions;

namespace Bramli.App;

/// <summary>
/// Where the log goes in a desktop run: all of it into a file of the data folder, and to the terminal the warnings and errors
/// alone, or everything when asked to be verbose. Neither keeps the colour and style tags that some lines carry: a verbose
/// terminal shows their colours instead. Lines logged before the folder is known wait.
/// </summary>
public sealed partial class AppLog : IDisposable
{
    public const string FileName = "bramli.log", OlderFileName = "bramli.older.log";

    // When the file reaches this, it becomes the older one and a new one begins, so the two stay small.
    const long MostBytes = 4 << 20;

    readonly Lock gate = new();
    readonly List<string> waiting = [];
    StreamWriter? file;
    bool verbose;

    public void Write(LogLine line)
    {
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {Plain(line.Text)}";
        lock (gate)
        {
            if (verbose || line.Level != LogLevel.Info) ToTerminal(line);
            if (file is null) waiting.Add(text);
            else Append(text);
        }
    }

    /// <summary>
    /// Starts the file in the data folder, opening that unless it is open, and keeps the last run's as the older one. A folder that
    /// cannot take it is said once, and the run goes on.
    /// </summary>
    public void Open(string dataFolder, bool showAll)
    {
        lock (gate)
        {
            verbose = showAll;
            DataFolder.Open(dataFolder);
            if (!Begin()) return;
            // What the folder logs on the way in joins the waiting lines; none of them is kept once the file goes.
            foreach (var text in waiting.ToArray())
                if (file is not null) Append(text);
            waiting.Clear();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>The text without the colour and style tags that some lines carry.</summary>
    public static string Plain(string text) => Markup().Replace(text, "");

    /// <summary>The text with its colour tags turned into a terminal's colours, and its other tags left out.</summary>
    public static string Coloured(string text)
    {
        var coloured = new StringBuilder();
        foreach (var (words, tag) in RichText.Parse(StyleMarkup().Replace(text, "")))
            coloured.Append(tag is null ? words : $"\e[{Ansi(tag)}m{words}\e[0m");
        return Plain(coloured.ToString());
    }

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Markup();

    [GeneratedRegex("</?(b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleMarkup();

    // Only a verbose run colours, and only a terminal: a file or a pipe that the output is sent to gets plain text.
    void ToTerminal(LogLine line)
    {
        var (writer, redirected) = line.Level == LogLevel.Info
            ? (Console.Out, Console.IsOutputRedirected)
            : (Console.Error, Console.IsErrorRedirected);
        writer.WriteLine(verbose && !redirected ? Coloured(line.Text) : Plain(line.Text));
    }

    // A colour's name, as the lines use them, or "#rrggbb".
    static string Ansi(string colour)
    {
        var hex = colour.TrimStart('#');
        if (colour.StartsWith('#') && hex.Length >= 6
            && int.TryParse(hex[..6], System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            return $"38;2;{rgb >> 16};{(rgb >> 8) & 0xff};{rgb & 0xff}";
        return colour.ToLowerInvariant() switch
        {
            "red" => "31",
            "green" => "32",
            "yellow" => "33",
            "blue" => "34",
            "magenta" or "purple" => "35",
            "cyan" => "36",
            _ => "1",
        };
    }

    // Never through a link, nor over one: a log planted as a link to another file would otherwise empty that file.
    bool Begin()
    {
        var path = DataFolder.FullPath(FileName);
        try
        {
            if (!DataFolder.Rename(FileName, OlderFileName)) throw new IOException("The last one cannot be kept as the older one.");
            var stream = DataFolder.OpenToAppend(FileName) ?? throw new IOException("It cannot be opened.");
            stream.SetLength(0);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The log cannot be kept in {path}: {error.Message}");
            waiting.Clear();
            return false;
        }
    }

    void Append(string text)
    {
        try
        {
            file!.WriteLine(text);
            if (file.BaseStream.Length < MostBytes) return;
            file.Dispose();
            file = null;
            Begin();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Console.Error.WriteLine($"The log cannot be kept any longer: {error.Message}");
            file?.Dispose();
            file = null;
        }
    }
}
