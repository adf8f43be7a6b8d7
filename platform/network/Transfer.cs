/*
 * Carries one HTTP request to its end and turns cancellation and exceptions into a Reply. Run
 * waits for a place in the lane, Follow sends hop after hop, and Receive reads the last answer
 * into memory or a part file. Redirects rewrite the method, body and headers held by the instance,
 * so a Transfer serves a single Run. The two clients and the record of refused addresses are
 * shared by all transfers.
 */
using System.Collections.Concurrent;

namespace Bramli.Engine;

sealed record Reply(
    Outcome Outcome, string? Error, int Status = 0, byte[]? Bytes = null, string? Url = null, string? ContentType = null,
    bool Refused = false, bool OverBound = false, bool Unwritten = false);

/// <summary>
/// The wire side of a <see cref="Request"/>. It follows redirects itself, so that every hop is checked like the first: https, or
/// plain http to this machine, or any http where <paramref name="plainHttp"/> allows it; never from elsewhere into this machine.
/// </summary>
sealed class Transfer(
    string method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, bool plainHttp, long mostBytes, string? saveTo,
    Lane lane)
{
    public const string TimedOut = "Request timeout";

    const int MostRedirects = 10;
    const int ChunkBytes = 64 << 10;
    /// <summary>
    /// Bounds the wait for one hop's headers or for the next chunk, not the whole transfer, which
    /// may last as long as data keeps coming.
    /// </summary>
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Used for this machine only: a proxy elsewhere would take a loopback address for its own.
    /// </summary>
    static readonly Lazy<HttpMessageInvoker> direct = new(() => Client(useProxy: false));
    static readonly Lazy<HttpMessageInvoker> outward = new(() => Client(useProxy: true));

    // Addresses as the log shows them, each logged once, when it was first refused.
    static readonly ConcurrentDictionary<string, bool> refused = [];

    public float Progress { get; private set; }

    public async Task<Reply> Run(CancellationToken abandoned)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        var gate = lane.Gate();
        try
        {
            // Time spent queuing is no silence, since that timer starts only in Follow. The wait
            // has its own try so that the finally below releases only a place that was taken.
            if (gate is not null) await gate.WaitAsync(abandoned);
        }
        catch (OperationCanceledException) { return Failed(TimedOut); }
        try { return await Follow(silence); }
        catch (OperationCanceledException) { return Failed(TimedOut); }
        // An exception's own text may quote the address or the reply, so only its kind is passed on.
        catch (HttpRequestException error) { return Failed($"No answer from {WebAddress.ForLog(url)} ({error.HttpRequestError})"); }
        catch (IOException) { return Failed($"The answer from {WebAddress.ForLog(url)} was cut short"); }
        catch (Exception error) { return Failed($"The request to {WebAddress.ForLog(url)} failed ({error.GetType().Name})"); }
        finally { gate?.Release(); }
    }

    async Task<Reply> Follow(CancellationTokenSource silence)
    {
        if (!MayRequest(url, out var address)) return Refused(url);
        // Hops 0 to 10 make up to eleven requests, so ten redirects are followed and an eleventh
        // ends in failure.
        for (var hop = 0; hop <= MostRedirects; hop++)
        {
            if (Network.Forced == false) return Failed("No network");
            silence.CancelAfter(LongestSilence);
            using var message = Message(address);
            using var response = await (address.IsLoopback ? direct : outward).Value.SendAsync(message, silence.Token);
            var status = (int)response.StatusCode;
            if (status is not (301 or 302 or 303 or 307 or 308) || response.Headers.Location is not { } location)
                return await Receive(response, address, silence);

            var target = new Uri(address, location).AbsoluteUri;
            if (!MayRequest(target, out var next) || (next.IsLoopback && !address.IsLoopback)) return Refused(target);
            // Authority is host and port. Headers may hold keys meant for the first server, so all
            // but Content-Type go, and they stay gone if a later hop leads back.
            if (next.Authority != address.Authority) headers = headers?.Where(header => header.Key == "Content-Type").ToDictionary();
            // After 301, 302 or 303 the next hop is a GET without a body; 307 and 308 repeat
            // method and body.
            if (status < 307 && method != "HEAD") (method, body) = ("GET", null);
            address = next;
        }
        return Failed("Too many redirects");
    }

    /// <summary>Whether a request for the address, or a redirect on its way, has been refused in this run.</summary>
    public static bool WasRefused(string? address) => refused.ContainsKey(WebAddress.ForLog(address));

    bool MayRequest(string text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? address) =>
        plainHttp ? WebAddress.TryParse(text, out address) : WebAddress.TryParseSecure(text, out address);

    HttpRequestMessage Message(Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), address);
        if (body is not null) message.Content = new ByteArrayContent(body);
        // Content headers belong on the content, and the request's own headers reject them with an
        // exception; without a body they are dropped.
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase)) message.Content?.Headers.Add(name, value);
            else message.Headers.Add(name, value);
        return message;
    }

    async Task<Reply> Receive(HttpResponseMessage response, Uri address, CancellationTokenSource silence)
    {
        // A HEAD answer may announce the length of a body that it does not carry, and would then
        // look cut short below. 0 also stands for an unannounced length.
        var expected = method == "HEAD" ? 0 : response.Content.Headers.ContentLength ?? 0;
        if (expected > mostBytes) return TooLarge(address);

        // A reply meant for the disk goes there as it arrives, so that only a chunk of it is ever held.
        var toDisk = saveTo is not null && response.IsSuccessStatusCode;
        await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var sink = toDisk ? DataFolder.PartFile.Start(saveTo!) : null;
        if (toDisk && sink is null) return Unwritten((int)response.StatusCode);
        // Reserves the announced length, but at most 16 MiB before a byte has come; the stream
        // grows beyond that as needed.
        var received = toDisk ? null : new MemoryStream((int)Math.Min(expected, 16 << 20));
        var length = 0L;
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            if (Network.Forced == false) return Failed("No network");
            // Tested before the write, and needed besides the early test because the length may be
            // unannounced.
            if (length + count > mostBytes) return TooLarge(address);
            if (sink is null) received!.Write(chunk, 0, count);
            else if (!await sink.Write(chunk.AsMemory(0, count), silence.Token)) return Unwritten((int)response.StatusCode);
            length += count;
            if (expected > 0) Progress = Math.Min(1, (float)length / expected);
            silence.CancelAfter(LongestSilence);
        }
        if (expected > 0 && length < expected) return Failed($"The answer from {WebAddress.ForLog(address.AbsoluteUri)} was cut short");

        var status = (int)response.StatusCode;
        // When the bytes fill the reserved buffer exactly, it is handed over uncopied; otherwise
        // ToArray trims the slack.
        var bytes = received is null ? [] : received.Length == received.Capacity ? received.GetBuffer() : received.ToArray();
        var (outcome, error) = response.IsSuccessStatusCode ? (Outcome.Success, null) : (Outcome.ProtocolError, $"HTTP status {status}");
        // Comes after the length check, so that a short answer does not replace the file.
        if (sink is not null && !sink.Keep()) return Unwritten(status);
        return new(outcome, error, status, bytes, address.AbsoluteUri, response.Content.Headers.ContentType?.MediaType);
    }

    /// <summary>
    /// Redirects must surface for Follow to check them, and a cookie store would be shared by
    /// unrelated requests.
    /// </summary>
    static HttpMessageInvoker Client(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false });

    static Reply Failed(string why) => new(Outcome.ConnectionError, why);
    Reply Unwritten(int status) => new(Outcome.ConnectionError, $"{saveTo} could not be written", status, Unwritten: true);

    Reply TooLarge(Uri address)
    {
        var why = $"The answer from {WebAddress.ForLog(address.AbsoluteUri)} is larger than its bound of {Bound(mostBytes)}";
        Log.Warning(why);
        return new(Outcome.ConnectionError, why, OverBound: true);
    }

    static string Bound(long bytes) => bytes >= 1 << 20 ? $"{bytes / (1024.0 * 1024):0.#} MiB" : $"{bytes / 1024.0:0.#} KiB";
    /// <summary>
    /// Records both the refused hop and the address first asked for, so WasRefused holds for
    /// either. ForLog leaves out the query, so addresses that differ only there share an entry.
    /// </summary>
    Reply Refused(string address)
    {
        var (shown, asked) = (WebAddress.ForLog(address), WebAddress.ForLog(url));
        if (refused.TryAdd(shown, true))
            Log.Warning($"{shown} is not requested: only https addresses, and plain http ones on this machine, may be.");
        refused.TryAdd(asked, true);
        return new(Outcome.ConnectionError, $"Not an address that may be requested: {shown}", Refused: true);
    }
}
