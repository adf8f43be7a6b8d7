using System.Text;

namespace Bramli.Engine;

public enum Outcome { InProgress, Success, ConnectionError, ProtocolError }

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
    public Request(string method, string? url, byte[]? body = null, IReadOnlyDictionary<string, string>? headers = null, float timeout = 0,
        bool plainHttp = false)
    {
        Url = url ?? "";
        deadline = timeout > 0 ? Clock.RealTime + timeout : double.PositiveInfinity;
        transfer = new(method, Url, body, headers, plainHttp);
        if (timeout > 0) abandoned.CancelAfter(TimeSpan.FromSeconds(timeout));
        Background.Run(async () => ended.TrySetResult(await transfer.Run(abandoned.Token)));
    }

    public static Request Get(string? url, float timeout = 0, IReadOnlyDictionary<string, string>? headers = null, bool plainHttp = false) =>
        new("GET", url, null, headers, timeout, plainHttp);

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
