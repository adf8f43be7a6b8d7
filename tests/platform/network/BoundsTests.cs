/*
 * Sends requests to local test servers that answer endlessly, break off or never reply, and checks
 * the limits on size, on what reaches the disk and on how many downloads run at once. The first
 * two tests pass each request through one helper that blocks until it ends; the last keeps its
 * requests open on purpose and judges by what the server has heard.
 */
using Bramli.Services;

namespace Bramli.Tests;

public class BoundsTests
{
    static string Url(string path) => Addresses.ContentServer + path;

    /// <summary>
    /// Blocks for up to 20 seconds, naming the address if the request has not ended, then runs one
    /// frame before the caller looks at the result.
    /// </summary>
    static Request Ended(Child child, Request request)
    {
        Assert.True(request.Completion.Wait(TimeSpan.FromSeconds(20)), request.Url);
        child.Frames(1);
        return request;
    }

    [Fact]
    public void A_reply_over_its_bound_fails_with_one_line_naming_the_address_and_the_bound() => Play.Stage(child =>
    {
        child.Server.Endless("/endless");
        child.Server.Answer("/five", new byte[5 << 10]);

        // The query carries a token so that the test can check the logged line names the path
        // without it.
        var endless = Ended(child, Request.Get(Url("/endless?access_token=hush"), mostBytes: 1 << 20));
        Assert.Equal((Outcome.ConnectionError, true, 0), (endless.Outcome, endless.WasOverBound, endless.Bytes.Length));
        var line = Assert.Single(child.Logged, line => line.Contains("bound"));
        Assert.Contains("/endless", line);
        Assert.Contains("1 MiB", line);
        Assert.DoesNotContain("hush", line);

        // The reply is 5120 bytes: a bound of 4096 fails it and a bound of exactly 5120 lets it
        // through, so the bound itself is allowed.
        Assert.True(Ended(child, Request.Get(Url("/five"), mostBytes: 4 << 10)).WasOverBound);
        Assert.True(Ended(child, Request.Get(Url("/five"), mostBytes: 5 << 10)).Succeeded);
    });

    [Fact]
    public void A_download_takes_the_file_s_place_only_when_whole() => Play.Stage(child =>
    {
        DataFolder.Write("games/old.zip", [7]);
        child.Server.Answer("/pack", new byte[200 << 10]);
        child.Server.Endless("/endless");
        child.Server.Answer("/half", new byte[200 << 10]);
        child.Server.DropHalfWay("/half");

        // Four ways to fail: a reply without end, one cut off half way, 200 KiB against a bound of
        // 100 KiB, and a path given no answer. After each, the earlier file must still hold its
        // single byte 7.
        foreach (var (path, bound) in new[] { ("/endless", 1L << 20), ("/half", 1L << 20), ("/pack", 100L << 10), ("/missing", 1L << 20) })
        {
            Assert.False(Ended(child, Request.Download(Url(path), "games/old.zip", bound)).Succeeded, path);
            Assert.Equal([7], DataFolder.Read("games/old.zip"));
        }
        var whole = Ended(child, Request.Download(Url("/pack"), "games/old.zip", 1 << 20));
        // Bytes stays empty on success because the body is found in the file, all 204800 bytes of
        // it.
        Assert.Equal((true, 0, 200 << 10), (whole.Succeeded, whole.Bytes.Length, DataFolder.Read("games/old.zip")!.Length));
        Assert.Empty(Directory.GetFiles(DataFolder.FullPath(".unfinished")));

        child.SavingFails = true;
        var unwritten = Ended(child, Request.Download(Url("/pack"), "games/new.zip", 1 << 20));
        Assert.Equal((false, true, false), (unwritten.Succeeded, unwritten.WasUnwritten, DataFolder.Exists("games/new.zip")));
    });

    [Fact]
    public void Downloads_of_one_lane_wait_beyond_a_few_at_once() => Play.Stage(_ =>
    {
        // A null answer leaves the slow requests hanging, so they keep their places until
        // disposed.
        using var server = new ScriptedServer(
            path => path.StartsWith("/slow", StringComparison.Ordinal) ? null : ScriptedServer.Answer(200, "ok"));
        var held = Enumerable.Range(0, 6).Select(i => Request.Download($"{server.Address}/slow/{i}", $"files/{i}", 1024)).ToList();
        var free = Request.Get(server.Address + "/free");
        Assert.True(free.Completion.Wait(TimeSpan.FromSeconds(10)));
        // Gives a fifth download time to reach the server if the limit of four did not hold.
        Thread.Sleep(300);
        Assert.Equal((true, 4), (free.Succeeded, server.Heard.Count(heard => heard.Contains("/slow"))));

        // Giving up those under way lets the others in.
        int Heard() => server.Heard.Count(heard => heard.Contains("/slow"));
        // Which four got in is read from the server, not assumed from the order of starting. The
        // space after the number ends the path in the request line.
        var underWay = held.Where((_, i) => server.Heard.Any(heard => heard.StartsWith($"GET /slow/{i} "))).ToList();
        underWay.ForEach(request => request.Dispose());
        SpinWait.SpinUntil(() => Heard() == 6, TimeSpan.FromSeconds(10));
        Assert.Equal((4, 6), (underWay.Count, Heard()));
        held.ForEach(request => request.Dispose());
    });
}
