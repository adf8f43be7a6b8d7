using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Bramli.Tests.Dentist;

namespace Bramli.Tests;

/// <summary>
/// How loud the app is, in LUFS as a loudness meter reads them (their differences are LU): each cartoon and ad as it is
/// served, and each game as its music, voices and effects come out of the speakers together over a level that a player
/// plays. A child goes from one to the other, so none should stand out.
/// </summary>
public static partial class LoudnessTable
{
    public const string Command = "loudness";

    /// <summary>LU by which the loudest and the quietest may differ.</summary>
    public const double Spread = 2;

    public static int Run()
    {
        List<(string Name, double Lufs)> rows = [];
        var served = Path.Combine(AppContext.BaseDirectory, "served");
        foreach (var film in Directory.GetFiles(Path.Combine(served, "videos"), "*.mp4").Order(StringComparer.Ordinal))
            rows.Add(Row($"cartoon {Path.GetFileNameWithoutExtension(film)}", Measure(["-i", film, "-vn"])));
        foreach (var film in Directory.GetFiles(Path.Combine(served, "ads"), "*.mp4").Order(StringComparer.Ordinal))
            rows.Add(Row($"ad {Path.GetFileNameWithoutExtension(film)}", Measure(["-i", film, "-vn"])));
        foreach (var visit in GameVisit.All) rows.Add(Row($"game {visit.Tile}", Game(visit.Tile)));

        var (loudest, quietest) = (rows.Max(row => row.Lufs), rows.Min(row => row.Lufs));
        Console.WriteLine($"spread {loudest - quietest:0.0} LU, from {quietest:0.0} to {loudest:0.0} LUFS");
        return loudest - quietest <= Spread ? 0 : 1;
    }

    static (string, double) Row(string name, double lufs)
    {
        Console.WriteLine($"{name,-28} {lufs,6:0.0} LUFS");
        return (name, lufs);
    }

    /// <summary>What the speakers play from the moment the game opens until a player has been through it.</summary>
    static double Game(string tile)
    {
        List<float> heard = [];
        Play.App(child =>
        {
            Speakers.AreConnected = true;
            var frame = new float[2 * (int)(Speakers.Rate * Child.FrameSeconds)];
            var listening = false;
            child.FramePassed += () =>
            {
                Speakers.Mix(frame);
                if (listening) heard.AddRange(frame);
            };
            new HubPlayer(child).WaitUntilReady().OpenGame(tile);
            listening = true;
            var visit = GameVisit.All.Single(visit => visit.Tile == tile);
            // The dentist's quick visit plays a step of the tests' own; a real patient gets a real treatment.
            if (visit is DentistVisit) Clinic.Treat(child);
            else visit.PlayThrough(child);
        });

        using var folder = new TempFolder();
        var mix = Path.Combine(folder.Path, "mix.raw");
        File.WriteAllBytes(mix, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(heard)).ToArray());
        return Measure(["-f", "f32le", "-ar", $"{Speakers.Rate}", "-ac", "2", "-i", mix]);
    }

    /// <summary>The integrated loudness that ffmpeg's meter gives, with the gates of the broadcasters' standard.</summary>
    static double Measure(string[] input)
    {
        using var meter = Process.Start(new ProcessStartInfo("ffmpeg", ["-nostdin", "-hide_banner", "-nostats", .. input,
            "-af", "ebur128", "-f", "null", "-"])
        { RedirectStandardError = true })!;
        var report = meter.StandardError.ReadToEnd();
        meter.WaitForExit();
        var found = Integrated().Matches(report);
        if (meter.ExitCode != 0 || found.Count == 0)
            throw new InvalidOperationException($"ffmpeg could not measure the loudness:\n{report}");
        return double.Parse(found[^1].Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"I:\s+(-?[0-9.]+) LUFS")]
    private static partial Regex Integrated();
}
