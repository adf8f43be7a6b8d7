/*
 * Runs a LocalServer on a temporary folder for each test and asks it for things over HTTP. The
 * constructor writes the files first and then starts the server with a ServerFaults as middleware,
 * through which a test can spoil replies. The served folder lies one level below the temporary
 * root, which leaves room for a file that must never be handed out. The server field can be
 * replaced during a test, and Dispose stops whichever is there before deleting the files.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Bramli.Server;

namespace Bramli.Tests.Server;

public sealed class LocalServerTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("bramli-server").FullName;
    readonly ServerFaults faults = new();
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    readonly LocalServerOptions options;
    LocalServer server;

    public LocalServerTests()
    {
        // Outside the served folder: the target of the paths that try to climb out.
        Write("secret.zip", "secret");
        Write("served/packages/game.zip", "0123456789");
        // The names sort one way and the orders the other, so a catalogue sorted by name would be
        // noticed.
        Cartoon("a-later", """{ "title": "Look <left>", "category": "Safety", "order": 2 }""");
        Cartoon("b-sooner", """{ "title": "Helmet", "category": "Safety", "order": 1 }""");
        // Must be left out of the catalogue without spoiling the rest, and has no page.
        Cartoon("broken", "{ not json");
        options = new() { Folder = Path.Combine(root, "served"), Middleware = faults.Handle };
        server = LocalServer.Start(options);
    }

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task The_catalogue_leads_to_each_sound_cartoons_thumbnail_page_and_film()
    {
        var catalogue = JsonNode.Parse(await Text("/api/v1/getAllContent"))!;
        var videos = catalogue["video"]!["category"]!.AsArray().Single(c => (string?)c!["title"] == "Safety")!["videos"]!.AsArray();
        Assert.Equal(["b-sooner", "a-later"], videos.Select(video => (string?)video!["link"]));
        Assert.Equal("picture of a-later", await client.GetStringAsync((string?)videos[1]!["thumbnail"]));

        var page = await Text("/video/a-later");
        Assert.Contains("<h1>Look &lt;left&gt;</h1>", page);
        // Follows the address in the page itself, so a wrong link fails even if the film is
        // served.
        Assert.Equal("film of a-later", await Text(page.Split("<video src=\"")[1].Split('"')[0]));
    }

    /// <summary>
    /// The file has ten bytes, at 0 to 9. An end beyond them is cut, so 8-99 gives bytes 8 and 9;
    /// -2 means the last two; a start at 10 has nothing to give and gets 416.
    /// </summary>
    [Theory]
    [InlineData("bytes=2-4", 206, "234")]
    [InlineData("bytes=7-", 206, "789")]
    [InlineData("bytes=8-99", 206, "89")]
    [InlineData("bytes=-2", 206, "89")]
    [InlineData("bytes=10-", 416, "")]
    public async Task Files_are_served_in_ranges(string range, int status, string body)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, server.Address + "/packages/game.zip");
        request.Headers.Range = RangeHeaderValue.Parse(range);
        var reply = await client.SendAsync(request);
        Assert.Equal((status, body), ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync()));
    }

    [Theory]
    [InlineData("/packages/other.zip")]
    [InlineData("/video/broken")]
    [InlineData("/vi/nobody/maxresdefault.jpg")]
    [InlineData("/packages/../../secret.zip")]
    [InlineData("/packages/..%2F..%2Fsecret.zip")]
    [InlineData("/packages/..%5C..%5Csecret.zip")]
    [InlineData("/packages/ROOT/secret.zip")]
    public async Task Unknown_names_and_ways_out_of_the_folder_get_404(string path)
    {
        // Otherwise Uri would resolve the dots before sending, and the server would never see
        // them.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        // ROOT becomes an absolute path, which Path.Combine would take in place of the folder
        // before it.
        var reply = await client.GetAsync(new Uri(server.Address + path.Replace("ROOT", root), verbatim));
        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }

    [Fact]
    public async Task It_can_drop_a_reply_stop_and_come_back_on_the_same_port()
    {
        faults.DropHalfWay("game.zip");
        await Assert.ThrowsAsync<HttpRequestException>(() => Text("/packages/game.zip"));
        faults.Mend();

        server.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => Text("/"));

        // Keeps the folder and the middleware, and asks for the port that the stopped server had.
        server = LocalServer.Start(options with { Port = server.Port });
        Assert.True((await client.SendAsync(new(HttpMethod.Head, server.Address))).IsSuccessStatusCode);
        Assert.Equal("0123456789", await Text("/packages/game.zip"));
    }

    Task<string> Text(string path) => client.GetStringAsync(server.Address + path);

    void Cartoon(string link, string about)
    {
        Write($"served/videos/{link}.json", about);
        Write($"served/videos/{link}.mp4", $"film of {link}");
        Write($"served/videos/{link}.jpg", $"picture of {link}");
    }

    void Write(string name, string text)
    {
        var path = Path.Combine(root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
