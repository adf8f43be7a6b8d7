/*
 * Damages a saved file in one of six ways, so that tests can see how the app starts on it. Do
 * reads the bytes, changes them and writes them back to the same path, with a seed that makes each
 * damage repeatable. The absurd kind is built by file extension: saves and JSON keep their form
 * but get extreme numbers, while other kinds are replaced by a valid but unsuitable file.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using YOQ.BinaryData;

namespace Bramli.Tests.Disk;

public enum Harm { Truncated, Empty, RandomBytes, FlippedByte, Folder, Absurd }

/// <summary>Does a harm to a file.</summary>
static class Damage
{
    /// <summary>
    /// Tried in this order on a save file; the first that unwraps it is also used to wrap it again.
    /// </summary>
    static readonly Envelope[] Shapes =
        [SaveShapes.StringData, global::Camping.LocalData.Shape, Korvane.Handmade1.LocalDataManagerHM.Shape];

    public static void Do(Harm harm, string file, int seed)
    {
        var (bytes, random) = (File.ReadAllBytes(file), new Random(seed));
        switch (harm)
        {
            // At least one byte stays, which keeps this apart from Empty. The file must not be
            // empty beforehand, or the range is invalid.
            case Harm.Truncated: bytes = bytes[..random.Next(1, bytes.Length)]; break;
            case Harm.Empty: bytes = []; break;
            case Harm.RandomBytes: random.NextBytes(bytes); break;
            // The mask is 1 to 255 and never 0, so the byte is sure to change.
            case Harm.FlippedByte: bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256); break;
            case Harm.Absurd: bytes = Absurd(Path.GetExtension(file), bytes, random); break;
            case Harm.Folder:
                File.Delete(file);
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(file).FullName, "inside"), bytes);
                // Returns early, because the path is now a folder and the write below would throw.
                return;
        }
        File.WriteAllBytes(file, bytes);
    }

    // A flawless file of its kind, which the app would never have written.
    static byte[] Absurd(string kind, byte[] bytes, Random random) => kind switch
    {
        ".yoq" => Shapes.First(shape => Record.Exception(() => shape.Unwrap(bytes)) is null) is var shape
            ? shape.Wrap(WithAbsurdNumbers(shape.Unwrap(bytes), random)) : [],
        ".json" or ".jsonl" => Encoding.UTF8.GetBytes(WithAbsurdNumbers(Encoding.UTF8.GetString(bytes), random)),
        ".png" => OnePixelWide(),
        ".mp4" => SilenceWithoutPicture(),
        ".zip" => SampleGame.Zip("another-game"),
        _ => throw new NotSupportedException($"Say here what an absurd {kind} file looks like."),
    };

    /// <summary>
    /// Replaces whole numbers that are a property's value, quoted or not, so "coins": 5 may become
    /// -1. Decimals and numbers within arrays stay as they are.
    /// </summary>
    static string WithAbsurdNumbers(string json, Random random) => Regex.Replace(
        json, """(?<=": ?"?)-?\d+(?="?\s*[,}])""", _ => $"{random.GetItems([int.MinValue, -1, int.MaxValue], 1)[0]}");

    static byte[] OnePixelWide()
    {
        using var bitmap = new SKBitmap(1, 30_000);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static byte[] SilenceWithoutPicture()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "silence.mp4");
        using var ffmpeg = System.Diagnostics.Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", "anullsrc=d=0.1", file]);
        // The file is complete only once the process has ended, so it is read after this.
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(file);
    }
}
