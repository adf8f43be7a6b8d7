using System.Text;
using System.Text.RegularExpressions;

namespace Bramli.App;

/// <summary>
/// Where the log goes in a desktop run: all of it into a file of the data folder, and to the terminal the warnings and errors
/// alone, or everything when asked to be verbose. The terminal gets no markup. Lines logged before the folder is known wait.
/// </summary>
sealed partial class AppLog : IDisposable
{
    public const string FileName = "bramli.log", OlderFileName = "bramli.older.log";

    // When the file reaches this, it becomes the older one and a new one begins, so the two stay small.
    const long MostBytes = 4 << 20;

    readonly Lock gate = new();
    readonly List<string> waiting = [];
    StreamWriter? file;
    string folder = "";
    bool verbose;

    public void Write(LogLine line)
    {
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {line.Text}";
        lock (gate)
        {
            if (verbose || line.Level != LogLevel.Info) (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Plain(line.Text));
            if (file is null) waiting.Add(text);
            else Append(text);
        }
    }

    /// <summary>Starts the file, keeping the last run's as the older one. A folder that cannot take it is said once, and the run goes on.</summary>
    public void Open(string dataFolder, bool showAll)
    {
        lock (gate)
        {
            (folder, verbose) = (dataFolder, showAll);
            if (!Begin()) return;
            foreach (var text in waiting) Append(text);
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

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Markup();

    bool Begin()
    {
        var path = Path.Join(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, Path.Join(folder, OlderFileName), overwrite: true);
            file = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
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
