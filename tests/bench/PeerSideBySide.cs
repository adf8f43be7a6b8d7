using System.Diagnostics;
using System.Globalization;

namespace Bramli.Tests.Speed;

/// <summary>
/// <c>./dev bench peer</c>: our still screens beside those of Debian's <c>gcompris-qt</c> on its software renderer, which parents
/// might install instead. Each program runs alone in the same virtual screen, pinned to the same cores; the rounds are taken in
/// turn, and each figure is the CPU of all the process's threads over some seconds once its screen has settled, the median of all
/// rounds. Ours is the published app with the players in its process, which wait while it is measured.
/// </summary>
static class PeerSideBySide
{
    public const string Part = "peer", OursPart = "still";

    /// <summary>
    /// Where ours writes its figures, one a line: the name of the screen and the percent of one core that it takes; and, each
    /// under the screen's name, the percent of the time that the main thread spent stepping the game, drawing and showing frames.
    /// </summary>
    public const string FiguresVariable = "BRAMLI_BENCH_FIGURES";

    const string Peer = "gcompris-qt", Cores = "0-3";
    const int Rounds = 5;

    static readonly TimeSpan PeerSettling = TimeSpan.FromSeconds(15);

    /// <summary>The peer's screens: an activity in which fish swim across, one whose cards wait for a tap, and its menu of tiles.</summary>
    static readonly (string Name, string? Activity)[] PeerScreens = [("clickgame", "clickgame"), ("memory", "memory"), ("menu", null)];

    /// <summary>How long each screen is measured, ours and the peer's alike.</summary>
    public static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>How long ours waits on a screen once it is there, before it is measured.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static bool Measure(VirtualScreen screen, Func<string, string[], ProcessStartInfo> ours)
    {
        Console.WriteLine($"\nBeside {Peer}, each alone in the same screen, pinned to cores {Cores}, {Rounds} rounds in turn:");
        if (Found() is not { } peer)
        {
            Console.WriteLine($"  {Peer} is not installed; apt-get install {Peer} qt5-image-formats-plugins libqt5svg5");
            return true;
        }
        Dictionary<string, List<double>> figures = [];
        var loadBefore = Load();
        for (var round = 1; round <= Rounds; round++)
        {
            using var written = new TempFolder();
            var file = Path.Combine(written.Path, "figures");
            var command = ours(OursPart, ["taskset", "-c", Cores]);
            command.Environment[FiguresVariable] = file;
            var players = screen.Start(command);
            players.WaitForExit();
            if (players.ExitCode != 0 || !File.Exists(file))
            {
                Console.WriteLine($"  Round {round}: ours did not reach its screens.");
                return false;
            }
            foreach (var line in File.ReadAllLines(file))
                if (line.Split(' ') is [var name, var share])
                    Add(figures, $"ours {name}", double.Parse(share, CultureInfo.InvariantCulture));
            foreach (var (name, activity) in PeerScreens) Add(figures, $"peer {name}", PeerCpu(screen, peer, activity));
            var shares = figures.Select(figure => $"{figure.Key} {figure.Value[^1]:0.0}");
            Console.WriteLine($"  round {round}: {string.Join(", ", shares)} %");
        }

        Console.WriteLine($"  Load {loadBefore} before the rounds and {Load()} after them, on {Environment.ProcessorCount} cores.");
        var median = figures.ToDictionary(figure => figure.Key, figure => figure.Value.Percentile(50));
        foreach (var (name, share) in median)
        {
            var part = name.Contains('-') ? "% of the time, on the main thread's clock" : "% of one core";
            Console.WriteLine($"  {name,-32}{share,8:0.0} {part}, the median");
        }
        Figure.Print("Idle Game tab beside clickgame", median["ours hub"] / median["peer clickgame"], 1, "x",
            $"{median["ours hub"]:0.0} % against {median["peer clickgame"]:0.0} %; {median["ours hub"] / median["peer menu"]:0.0} times "
            + $"its menu of tiles, {median["peer menu"]:0.0} %");
        Figure.Print("Waiting reception beside memory", median["ours reception"] / median["peer memory"], 2.5, "x",
            $"{median["ours reception"]:0.0} % against {median["peer memory"]:0.0} %");
        return true;
    }

    static double PeerCpu(VirtualScreen screen, string peer, string? activity)
    {
        string[] options = ["--software-renderer", "-m", .. activity is null ? [] : new[] { "--launch", activity }];
        var command = VirtualScreen.Command("taskset", ["-c", Cores, peer, .. options]);
        var program = screen.Start(command);
        // Its log is read and dropped, so that a full pipe never holds it up.
        program.OutputDataReceived += (_, _) => { };
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        try
        {
            Thread.Sleep(PeerSettling);
            program.Refresh();
            var (before, clock) = (program.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Measured);
            program.Refresh();
            return (program.TotalProcessorTime - before) / clock.Elapsed * 100;
        }
        finally
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
        }
    }

    static string? Found() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/games")
        .Select(folder => Path.Combine(folder, Peer)).FirstOrDefault(File.Exists);

    static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    static void Add(Dictionary<string, List<double>> figures, string name, double share)
    {
        if (!figures.TryGetValue(name, out var shares)) figures[name] = shares = [];
        shares.Add(share);
    }
}
