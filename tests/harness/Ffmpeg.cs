using System.Diagnostics;

namespace Bramli.Tests;

/// <summary>Makes tiny sounds and videos for tests.</summary>
public static class Ffmpeg
{
    /// <summary>A 441 Hz tone at half of full scale: a second of it loops without a seam.</summary>
    public static Clip Tone(float seconds, int rate = 44100)
    {
        using var folder = new TempFolder();
        var ogg = File.ReadAllBytes(Make(folder, "tone.ogg", $"-f lavfi -i aevalsrc=0.5*sin(2*PI*441*t):s={rate}:d={seconds} -q:a 6"));
        return new Clip("tone", seconds, () => ogg);
    }

    /// <summary>A square H.264 and AAC video: 2 s of red in silence, then 2 s of blue with a tone.</summary>
    public static string RedThenBlue(TempFolder folder, string name = "video.mp4") => Make(folder, name,
        "-f lavfi -i color=red:64x64:r=24:d=2[a];color=blue:64x64:r=24:d=2[b];[a][b]concat "
        + "-f lavfi -i aevalsrc=0.5*sin(2*PI*441*t)*floor(t/2):d=4 -pix_fmt yuv420p -movflags +faststart");

    /// <summary>The first third of <see cref="RedThenBlue"/>'s file.</summary>
    public static string BrokenOff(TempFolder folder)
    {
        var path = RedThenBlue(folder);
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 3)]);
        return path;
    }

    /// <summary>Half a minute of a silent test card.</summary>
    public static string TestCard(TempFolder folder) => Make(folder, "card.mp4", "-f lavfi -i testsrc=s=160x90:r=5:d=30 -pix_fmt yuv420p");

    /// <summary>A green picture, in the format that its name ends in.</summary>
    public static string Still(TempFolder folder, string name) => Make(folder, name, "-f lavfi -i color=green:64x36 -frames:v 1");

    static string Make(TempFolder folder, string name, string arguments)
    {
        var path = Path.Combine(folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-nostdin", .. arguments.Split(' '), path]);
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return path;
    }
}
