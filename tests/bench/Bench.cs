using System.Diagnostics;

namespace Bramli.Tests.Speed;

/// <summary>
/// <c>./dev bench [launch | install | flows | packages | rounds | catalogue | memory | visits | peer] [--opengl]</c>. It runs in a
/// published folder: launches are those of the <c>bramli</c> there, and the flows are played on its assemblies and with its runtime
/// settings, in a second process that also holds the players.
/// The visits play each game named in <c>BRAMLI_BENCH_GAMES</c> (all when it is unset) from the hub and back, and say what each peak is
/// made of. The peer's part measures our still screens beside another program's (<see cref="PeerSideBySide"/>).
/// </summary>
static class Bench
{
    public const string PlayCommand = "bench-play";

    const string Launch = "launch", Install = "install", Flows = "flows", Packages = "packages", Rounds = "rounds", Catalogue = "catalogue",
        Memory = "memory", Visits = "visits", OpenGl = "--opengl";

    public static int Run(string[] options)
    {
        string[] usual = [Launch, Install, Flows, Packages, Rounds], known = [.. usual, Catalogue, Memory, Visits, PeerSideBySide.Part];
        string[] asked = [.. options.Where(option => option != OpenGl)];
        if (asked.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"Unknown option {unknown}");
            return 2;
        }

        using var screen = new VirtualScreen(openGl: options.Contains(OpenGl));
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} before the run.");
        var failed = false;
        foreach (var part in asked is [] ? usual : asked)
        {
            if (part == Launch) Launches.Measure(screen);
            else if (part == Install) InstallSize.Measure();
            else if (part == PeerSideBySide.Part) failed |= !PeerSideBySide.Measure(screen, PlayingApart);
            else failed |= !PlayApart(screen, part);
        }
        return failed || Figure.AnyMissed ? 1 : 0;
    }

    /// <summary>The second process.</summary>
    public static int Play(string part)
    {
        using var jit = new JitWatch();
        Precompile.HotLoops();
        using var window = new GameWindow();
        Tests.Play.Here(child =>
        {
            var frames = new FrameLog(child, window, jit);
            var flows = new BenchFlows(child, frames);
            Console.WriteLine(
                $"\nThe published app with the players in its process, drawing {(window.UsesOpenGl ? "with OpenGL" : "in memory")}:");
            if (part == Catalogue) BenchFlows.ServeVastCatalogue(child);
            child.App.Launch();
            if (part == Flows) flows.PlayEverything();
            else if (part == Catalogue) flows.BrowseVastCatalogue();
            else if (part == Packages) PackageFigures.Play(child);
            else if (part == Memory)
            {
                MemoryUse.Play(child, jit);
                frames.Print();
            }
            else if (part == PeerSideBySide.OursPart)
                flows.MeasureStill(Environment.GetEnvironmentVariable(PeerSideBySide.FiguresVariable)!);
            else if (part == Visits)
                MemoryUse.PlayVisits(child, frames,
                    Environment.GetEnvironmentVariable("BRAMLI_BENCH_GAMES")?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? []);
            else flows.PlayRounds();
        });
        return Figure.AnyMissed ? 1 : 0;
    }

    /// <summary>Sound is decoded and mixed as for a real output.</summary>
    public static ProcessStartInfo Command(string program, params string[] arguments)
    {
        var command = VirtualScreen.Command(program, arguments);
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return command;
    }

    static bool PlayApart(VirtualScreen screen, string part)
    {
        var players = screen.Start(PlayingApart(part, []));
        players.WaitForExit();
        return players.ExitCode == 0;
    }

    /// <summary>The second process, playing a part, its command led by another that runs it, if any.</summary>
    static ProcessStartInfo PlayingApart(string part, string[] led)
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "bramli.runtimeconfig.json");
        string[] playing = ["dotnet", "exec", "--runtimeconfig", settings, typeof(Bench).Assembly.Location, PlayCommand, part];
        string[] all = [.. led, .. playing];
        var command = Command(all[0], all[1..]);
        command.RedirectStandardOutput = command.RedirectStandardError = false;
        return command;
    }
}
