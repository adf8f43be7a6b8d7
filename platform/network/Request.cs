using System.Text;

namespace Bramli.Engine;

public enum Outcome { InProgress, Success, ConnectionError, ProtocolError }

/// <summary>Requests of one lane wait for each other beyond a few at once, so that many slow answers cannot crowd out the rest.</summary>
public enum Lane { Free, Pictures, Files }

static class Lanes
{
    const int AtOnce = 4;
    static readonly SemaphoreSlim pictures = new(AtOnce), files = new(AtOnce);

    public static SemaphoreSlim? Gate(this Lane lane) => lane switch { Lane.Pictures => pictures, Lane.Files => files, _ => null };
}

/// <summary>How large an answer of each kind may be. A larger one is a failure, logged with its address and bound.</summary>
public static class Bounds
{
    public const long Any = 256 << 20;
    public const long List = 4 << 20;
    public const long Page = 4 << 20;
    public const long Picture = 4 << 20;
    public const long Video = 64 << 20;
    public const long Package = 64 << 20;
}

/// <summary>One web request, under way from the moment it is made. It never throws: how it went is its <see cref="Outcome"/>.</summary>
public sealed class Request : IDisposable
{
    readonly TaskCompletionSource<Reply> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly CancellationTokenSource abandoned = new();
    readonly Transfer transfer;
    readonly double deadline;
    double heldUntil = Clock.RealTime + Network.Lag;

    /// <param name="timeout">Seconds of real time for the whole request. With 0, only a long silence ends it.</param>
    /// <param name="plainHttp">Plain http is allowed beyond this machine too, for a service that speaks nothing else.</param>
    /// <param name="mostBytes">The largest answer taken; see <see cref="Bounds"/>.</param>
    /// <param name="saveTo">A short path of the data folder: the answer is written there as it arrives, and replaces the file
    /// only once it is whole and successful. <see cref="Bytes"/> is then empty.</param>
    public Request(string method, string? url, byte[]? body = null, IReadOnlyDictionary<string, string>? headers = null, float timeout = 0,
        bool plainHttp = false, long mostBytes = Bounds.Any, string? saveTo = null, Lane lane = Lane.Free)
    {
        Url = url ?? "";
        deadline = timeout > 0 ? Clock.RealTime + timeout : double.PositiveInfinity;
        transfer = new(method, Url, body, headers, plainHttp, mostBytes, saveTo, lane);
        if (timeout > 0) abandoned.CancelAfter(TimeSpan.FromSeconds(timeout));
        Background.Run(async () => ended.TrySetResult(await transfer.Run(abandoned.Token)));
    }

    public static Request Get(string? url, float timeout = 0, IReadOnlyDictionary<string, string>? headers = null, bool plainHttp = false,
        long mostBytes = Bounds.Any, Lane lane = Lane.Free) =>
        new("GET", url, null, headers, timeout, plainHttp, mostBytes, lane: lane);

    /// <summary>Fetches a file into the data folder as it arrives; the file is replaced only by a whole, successful answer.</summary>
    public static Request Download(string? url, string shortPath, long mostBytes) =>
        new("GET", url, mostBytes: mostBytes, saveTo: shortPath, lane: Lane.Files);

    public static Request Head(string? url, float timeout = 0) => new("HEAD", url, timeout: timeout);

    public static Request Post(string? url, string body, string contentType = "application/json", float timeout = 0) =>
        new("POST", url, Encoding.UTF8.GetBytes(body), new Dictionary<string, string> { ["Content-Type"] = contentType }, timeout);

    public string Url { get; }

    /// <summary>Ends when the request does, and never fails.</summary>
    public Task Completion => ended.Task;

    public bool IsDone
    {
        get
        {
            if (Clock.RealTime >= deadline) Abandon(Transfer.TimedOut);
            return ended.Task.IsCompleted && Clock.RealTime >= heldUntil;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Succeeded ? 1 : transfer.Progress;

    public Outcome Outcome => Reply?.Outcome ?? Outcome.InProgress;

    /// <summary>The address, or one that it led to, is not one that may be requested: asking again cannot help.</summary>
    public bool IsRefused => Reply?.Refused ?? false;

    /// <summary>The answer was larger than the request's bound; that was logged.</summary>
    public bool WasOverBound => Reply?.OverBound ?? false;

    /// <summary>The answer came, but could not be written to the data folder; that was logged.</summary>
    public bool WasUnwritten => Reply?.Unwritten ?? false;

    /// <summary>Whether a request for this address has been refused in this run. Its reason was logged then, once.</summary>
    public static bool WasRefused(string? url) => Transfer.WasRefused(url);
    public bool Succeeded => Outcome == Outcome.Success;

    /// <summary>The HTTP status; 0 when no whole answer came.</summary>
    public int Status => Reply?.Status ?? 0;

    /// <summary>What went wrong, fit for a log: it never holds the query.</summary>
    public string? Error => Reply?.Error;

    /// <summary>The body, that of an error status too.</summary>
    public byte[] Bytes => Reply?.Bytes ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The media type of the body, such as "text/html".</summary>
    public string? ContentType => Reply?.ContentType;

    /// <summary>Where the redirects led.</summary>
    public string FinalUrl => Reply?.Url ?? Url;

    Reply? Reply => IsDone ? ended.Task.Result : null;

    /// <summary>Gives up a request that is still under way. A finished one keeps its answer.</summary>
    public void Dispose() => Abandon("Request aborted");

    void Abandon(string why)
    {
        heldUntil = 0;
        if (!ended.Task.IsCompleted && ended.TrySetResult(new(Outcome.ConnectionError, why))) _ = abandoned.CancelAsync();
    }
}
