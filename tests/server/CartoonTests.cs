/*
 * Starts the real server, reads its catalogue over HTTP and examines each film and thumbnail that
 * it lists. The films are measured by ffprobe, which fetches them from the server itself and so
 * has to be installed.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Bramli.Server;

namespace Bramli.Tests.Server;

/// <summary>The cartoons that ship, as the hub is served them.</summary>
public sealed class CartoonTests
{
    [Fact]
    public async Task Each_category_has_three_different_playable_cartoons_of_the_right_length_and_size()
    {
        using var server = LocalServer.Start();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address) };
        var categories = JsonNode.Parse(await client.GetStringAsync("/api/v1/getAllContent"))!["video"]!["category"]!.AsArray();
        Assert.Equal(["Favorite", "Safety", "Learning", "Music"], categories.Select(category => (string?)category!["title"]));
        Assert.All(categories, category => Assert.Equal(3, category!["videos"]!.AsArray().Count));

        // One set serves both checks: a JPEG in Base64 starts with a slash, a film's size with a
        // digit, so they cannot be mistaken for each other. Films are told apart by their size in
        // bytes.
        var (bytes, looks) = (0L, new HashSet<string>());
        foreach (var video in categories.SelectMany(category => category!["videos"]!.AsArray()))
        {
            var film = Probe($"{server.Address}/films/{video!["link"]}.mp4");
            var streams = film["streams"]!.AsArray();
            Assert.Equal(["h264", "aac"], streams.Select(stream => (string?)stream!["codec_name"]));
            Assert.InRange(double.Parse((string)film["format"]!["duration"]!), 15, 30);
            bytes += long.Parse((string)film["format"]!["size"]!);

            var thumbnail = await client.GetByteArrayAsync((string?)video["thumbnail"]);
            // The two bytes with which a JPEG starts.
            Assert.Equal([0xff, 0xd8], thumbnail[..2]);
            Assert.True(looks.Add(Convert.ToBase64String(thumbnail)), $"{video["link"]} has the thumbnail of another");
            Assert.True(looks.Add($"{film["format"]!["size"]}"), $"{video["link"]} has the film of another");
        }
        // The limit is for all twelve films together.
        Assert.InRange(bytes, 1, 20_000_000);
    }

    static JsonNode Probe(string address)
    {
        // The variable keeps ffprobe from asking a proxy for a local address, as UseProxy does for
        // the client.
        var start = new ProcessStartInfo("ffprobe", [.. "-v error -of json -show_format -show_streams".Split(' '), address])
        { RedirectStandardOutput = true, Environment = { ["no_proxy"] = "*" } };
        using var ffprobe = Process.Start(start)!;
        return JsonNode.Parse(ffprobe.StandardOutput.ReadToEnd())!;
    }
}
