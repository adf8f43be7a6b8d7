using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Bramli.App;
using Bramli.Server;

namespace Bramli.Tests;

/// <summary>A player that cannot go on.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>The one who plays: waits, looks at the screen, and touches it through the real hit test.</summary>
public sealed partial class Child
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Seconds that a child waits for something to happen.</summary>
    public const float Patience = 30;

    // Wall-clock time, only so that a hung request fails its test instead of hanging the run.
    static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(2);

    readonly ConcurrentQueue<LogLine> log = [];
    readonly ConcurrentQueue<Exception> faults = [];

    internal Child() => Log.Written += line =>
    {
        log.Enqueue(line);
        if (line.Exception is { } fault) faults.Enqueue(fault);
    };

    /// <summary>Raised after every frame.</summary>
    public event Action? FramePassed;

    public BramliApp App { get; internal set; } = null!;

    /// <summary>Stands in front of the local server: counts its requests and makes it misbehave.</summary>
    public ServerFaults Server { get; } = new();

    /// <summary>The scene's first canvas.</summary>
    public Node Canvas => Scenes.Root.All<Canvas>().First().Node;

    public IEnumerable<string> Logged => log.Select(line => line.Text);
    public IEnumerable<string> Errors => log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>
    /// Requests and writes end between two frames, so that every run is the same. Switch off to meet a server that hangs.
    /// </summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>Runs one frame. The bench puts the real window here.</summary>
    public Action Step { get; set; } = () => Loop.Step(FrameSeconds);

    internal LocalServerOptions ServerOptions(string? folder) =>
        new() { Middleware = Server.Handle, Folder = folder ?? new LocalServerOptions().Folder };

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForBackground && !Background.Settle(LongestBackgroundWork)) throw Stuck("work off the main thread to end");
            Step();
            FailOnFault();
            FramePassed?.Invoke();
            MindAds();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Waits until something is so, and returns the seconds that it took.</summary>
    public float Until(Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(() => Frames(1), condition, within, what);

    /// <summary>Does something over and over until it has had its effect, and returns the seconds that it took.</summary>
    public float Repeat(
        Action action, Func<bool> until, float within = Patience, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var start = PlayTime;
        while (!until())
        {
            if (PlayTime - start > within) throw Stuck($"{what.Replace("() => ", "")}, for {within} s");
            var frame = Clock.Frame;
            action();
            if (Clock.Frame == frame) Frames(1);
        }
        return (float)(PlayTime - start);
    }

    /// <summary>Does something for so many seconds at most, and then breaks off wherever it is, with the finger still down.</summary>
    /// <param name="unless">Breaks it off sooner.</param>
    public void For(float seconds, Action doing, Func<bool>? unless = null)
    {
        var (end, timeIsUp) = (Clock.RealTime + seconds, new TimeoutException());
        void BreakOff()
        {
            if (Clock.RealTime >= end || unless?.Invoke() == true) throw timeIsUp;
        }

        FramePassed += BreakOff;
        try { doing(); }
        catch (TimeoutException thrown) when (thrown == timeIsUp) { }
        finally { FramePassed -= BreakOff; }
    }

    /// <summary>Waits for an active node of that name.</summary>
    public Node See(string name, float within = Patience)
    {
        Until(() => Scenes.Find(name) is not null, within, $"\"{name}\" to appear");
        return Scenes.Find(name)!;
    }

    /// <summary>Waits for a component of that kind on an active node.</summary>
    public T See<T>(float within = Patience)
    {
        Until(() => Scenes.All<T>().Any(), within, $"a {typeof(T).Name} to appear");
        return Scenes.All<T>().First();
    }

    public void SeeScene(string name, float within = Patience) => Until(() => Scenes.ActiveName == name, within, $"the scene \"{name}\"");

    /// <summary>
    /// On a tour, saves the screen as the next numbered picture; when drawing is checked, compares it. Otherwise does nothing.
    /// </summary>
    public void Picture(string title)
    {
        if (Album.Folder is { } folder) Album.Add(folder, title);
        Drawing?.Compare(title);
    }

    /// <summary>Compares the frames that a window would keep with whole redraws, when runs are checked so.</summary>
    internal DrawingCheck? Drawing { get; set; }

    /// <summary>The colour at a point of the logical screen, as it would be drawn now.</summary>
    public Color ColorAt(Vec2 screen)
    {
        const int Grain = 6, Width = (int)Screen.Width / Grain, Height = (int)Screen.Height / Grain;
        var pixel = Renderer.Rgba(Width, Height)
            .AsSpan(4 * ((int)(Height / 2f - screen.Y / Grain) * Width + (int)(Width / 2f + screen.X / Grain)));
        return Color.Hex(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
    }

    /// <summary>Takes the exceptions logged so far, for a test that means to cause one. Call it before the frame's end.</summary>
    public List<Exception> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    /// <summary>The failure of a player that cannot go on: what it waited for, the last errors, and a picture of the screen.</summary>
    public StuckException Stuck(string waitedFor)
    {
        var picture = Album.Add(Album.Folder ?? Path.Combine(AppContext.BaseDirectory, "../../../stuck"), $"stuck {waitedFor}");
        return new(string.Join(
            '\n', [$"Stuck in \"{Scenes.ActiveName}\" waiting for {waitedFor}.", .. Errors.TakeLast(5), $"See {picture}"]));
    }

    internal void FailOnFault()
    {
        if (faults.TryDequeue(out var fault))
            throw new InvalidOperationException($"The engine logged an exception in \"{Scenes.ActiveName}\".", fault);
    }
}
