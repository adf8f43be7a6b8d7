using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bramli.Tests;

/// <summary>A server that sends exactly the bytes it is told to, however wrong they are, and then hangs up.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly TcpListener listener;
    readonly ConcurrentBag<TcpClient> keptWaiting = [];

    /// <param name="answer">From a request's path to the raw answer; null leaves the client waiting.</param>
    /// <param name="on">Where it listens: on loopback unless given another of this machine's addresses.</param>
    public ScriptedServer(Func<string, byte[]?> answer, IPAddress? on = null)
    {
        listener = new(on ?? IPAddress.Loopback, 0);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true) await Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address { get; }

    /// <summary>Every request as it came: head and body.</summary>
    public ConcurrentQueue<string> Heard { get; } = [];

    public static byte[] Answer(int status, string body = "", string header = "") => Answer(status, Encoding.UTF8.GetBytes(body), header);

    public static byte[] Answer(int status, byte[] body, string header = "") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n{header}\r\n"), .. body];

    public static byte[] Redirect(int status, string to) => Answer(status, "", $"Location: {to}\r\n");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in keptWaiting) client.Dispose();
    }

    async Task Serve(TcpClient client, Func<string, byte[]?> answer)
    {
        keptWaiting.Add(client);
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var (head, body) = ("", Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length)];
        }
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        Heard.Enqueue(head + new string(body));
        if (head.Split(' ', '?') is not [_, var path, ..] || answer(path) is not { } bytes) return;
        await client.GetStream().WriteAsync(bytes);
        client.Dispose();
    }
}
