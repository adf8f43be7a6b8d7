using System.Text;
using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>Each clip carries the hash of its source in a comment, so there is no shared list of what is up to date.</summary>
public static class OggFile
{
    const string Quality = "3";
    const int HeaderBytes = 512;

    public static string? StampOf(string file)
    {
        if (!File.Exists(file)) return null;
        using var reader = new BinaryReader(File.OpenRead(file));
        var match = Regex.Match(Encoding.Latin1.GetString(reader.ReadBytes(HeaderBytes)), "SOURCE=([0-9a-f]{16})");
        return match.Success ? match.Groups[1].Value : null;
    }

    public static void Write(string file, Wave wave, string stamp)
    {
        using var bench = new Workbench();
        wave.WriteRaw(bench["clip.raw"]);
        // -R fixes the stream's serial number, which makes the bytes repeatable.
        string[] output = ["-C", Quality, "--comment", $"SOURCE={stamp}", "clip.ogg"];
        bench.Run("sox", ["-R", .. Wave.RawFormat(wave.Channels.Length), "clip.raw", .. output]);
        File.Move(bench["clip.ogg"], file, overwrite: true);
    }
}
