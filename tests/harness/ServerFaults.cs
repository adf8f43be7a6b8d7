using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Bramli.Tests;

/// <summary>
/// Makes the local server misbehave and lists what it was asked. Give <see cref="Handle"/> to the server as its middleware.
/// A fault applies to every path that contains the given text, until it is mended.
/// </summary>
public sealed class ServerFaults
{
    readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> faults = [];
    readonly ConcurrentQueue<string> requests = [];

    /// <summary>Every request so far, as "GET /path".</summary>
    public IReadOnlyCollection<string> Requests => requests;

    public bool IsFaulty => !faults.IsEmpty;

    public int Count(string text) => requests.Count(request => request.Contains(text));

    public void Refuse(string path, int status = 404) => Answer(path, "", status: status);

    public void Answer(string path, string body, string type = "text/html", int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), type, status);

    public void Answer(string path, byte[] body, string type = "application/octet-stream", int status = 200) => Set(path, (context, _) =>
    {
        (context.Response.StatusCode, context.Response.ContentType, context.Response.ContentLength) = (status, type, body.Length);
        return context.Response.Body.WriteAsync(body).AsTask();
    });

    public void Redirect(string path, string to) => Set(path, (context, _) =>
    {
        context.Response.Redirect(to);
        return Task.CompletedTask;
    });

    /// <summary>Promises the whole reply, sends half of it and hangs up.</summary>
    public void DropHalfWay(string path) => Set(path, async (context, next) =>
    {
        var (wire, whole) = (context.Response.Body, new MemoryStream());
        context.Response.Body = whole;
        await next(context);
        await wire.WriteAsync(whole.ToArray().AsMemory(0, (int)whole.Length / 2));
        await wire.FlushAsync();
        context.Abort();
    });

    /// <summary>Sends chunks with no length for as long as the other side listens, as fast as it takes them.</summary>
    public void Endless(string path) => Set(path, async (context, _) =>
    {
        var chunk = new byte[64 << 10];
        try
        {
            while (!context.RequestAborted.IsCancellationRequested) await context.Response.Body.WriteAsync(chunk, context.RequestAborted);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException) { }
    });

    /// <summary>Hangs up without a word, as a server that is down would.</summary>
    public void HangUp(string path = "/") => Set(path, (context, _) =>
    {
        context.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Answers only once <paramref name="until"/> has ended.</summary>
    public void Hold(string path, Task until) => Set(path, async (context, next) =>
    {
        await until.WaitAsync(context.RequestAborted);
        await next(context);
    });

    public void Set(string path, Func<HttpContext, RequestDelegate, Task> fault) => faults[path] = fault;

    public void Mend() => faults.Clear();

    public Task Handle(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.Value ?? "";
        requests.Enqueue($"{context.Request.Method} {path}");
        var fault = faults.Where(fault => path.Contains(fault.Key)).OrderByDescending(fault => fault.Key.Length).FirstOrDefault().Value;
        return fault?.Invoke(context, next) ?? next(context);
    }
}
