/*
 * Runs HTTP requests against a scripted server on this machine and checks the outcome, status,
 * text and error of the request as well as what the server heard. A test starts its own server
 * through Server, whose script turns a path into raw bytes, and passes the request through Ended,
 * because the result is complete only once Completion has ended. The last two tests run inside
 * Play.Stage, whose child gives them the log, the online switch and the stepped clock. Secret is
 * hung on addresses so that its word "hush" can be searched for in errors and warnings.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using static Bramli.Tests.ScriptedServer;

namespace Bramli.Tests;

public class RequestTests
{
    const string Secret = "?access_token=hush";

    /// <summary>
    /// ScriptedServer cuts the path at the question mark, so these cases match with Secret appended
    /// too. "/short" drops 4 of its 10 body bytes while Content-Length still says 10, "/huge"
    /// announces more than an int can count and sends no body, and "/silent" returns null, which
    /// leaves the client waiting on an open connection.
    /// </summary>
    static ScriptedServer Server(IPAddress? on = null) => new(path => path switch
    {
        "/ok" => Answer(200, "héllo"),
        "/moved" => Redirect(302, "/ok"),
        "/kept" => Redirect(307, "/ok"),
        "/short" => Answer(200, "0123456789")[..^4],
        "/rubbish" => "GET /rubbish?access_token=hush\r\n\r\n"u8.ToArray(),
        "/huge" => "HTTP/1.1 200 OK\r\nContent-Length: 9000000000\r\n\r\n"u8.ToArray(),
        "/round" => Redirect(302, "/round"),
        "/to-file" => Redirect(302, "file:///etc/passwd"),
        "/to-plain" => Redirect(302, "http://example.invalid/" + Secret),
        "/silent" => null,
        _ => Answer(404, "gone"),
    }, on);

    /// <summary>
    /// Blocks the calling thread until the request has ended and hands the same request back, so
    /// that a test can start it and read its result in one expression.
    /// </summary>
    static Request Ended(Request request)
    {
        request.Completion.Wait();
        return request;
    }

    /// <summary>
    /// A 302 turns the POST into a GET without a body, so the last text heard ends with the line
    /// break of its head. A 307 repeats the method and the JSON body.
    /// </summary>
    [Theory]
    [InlineData("/moved", "GET /ok", "\n")]
    [InlineData("/kept", "POST /ok", "\n{\"a\":1}")]
    public void A_post_follows_redirects_to_its_answer(string path, string lastStarts, string lastEnds)
    {
        using var server = Server();
        var request = Ended(Request.Post(server.Address + path, "{\"a\":1}"));

        Assert.Equal((Outcome.Success, 200, "héllo", 1f), (request.Outcome, request.Status, request.Text, request.Progress));
        Assert.Equal(server.Address + "/ok", request.FinalUrl);
        Assert.Contains("Content-Type: application/json", server.Heard.First());
        Assert.StartsWith(lastStarts, server.Heard.Last());
        Assert.EndsWith(lastEnds, server.Heard.Last());
    }

    [Fact]
    public void An_error_status_is_a_protocol_error_that_keeps_its_body()
    {
        using var server = Server();
        var request = Ended(Request.Get(server.Address + "/nothing"));
        Assert.Equal((Outcome.ProtocolError, 404, "gone"), (request.Outcome, request.Status, request.Text));
    }

    /// <summary>
    /// An entry that starts with a slash is asked of the server, any other is used as the whole
    /// address. Plain http to another host is turned down both when asked for directly and when a
    /// redirect leads there.
    /// </summary>
    [Theory]
    [InlineData("/short", "cut short")]
    [InlineData("/rubbish", "No answer")]
    [InlineData("/huge", "larger than")]
    [InlineData("/round", "Too many redirects")]
    [InlineData("/to-file", "Not an address")]
    [InlineData("/to-plain", "Not an address")]
    [InlineData("http://example.invalid/", "Not an address")]
    [InlineData("file:///etc/passwd", "Not an address")]
    [InlineData("no address", "Not an address")]
    public void What_goes_wrong_on_the_way_is_a_connection_error_that_keeps_the_query_to_itself(string url, string error)
    {
        using var server = Server();
        var request = Ended(Request.Get((url[0] == '/' ? server.Address : "") + url + Secret));

        // Nothing of a partial answer is kept: "/short" delivers a status of 200 and 6 bytes, yet
        // the request shows status 0 and no bytes.
        Assert.Equal((Outcome.ConnectionError, 0, 0), (request.Outcome, request.Status, request.Bytes.Length));
        Assert.Contains(error, request.Error);
        Assert.DoesNotContain("hush", request.Error);
    }

    [Fact]
    public void Plain_http_elsewhere_is_asked_for_only_where_allowed_and_a_refusal_is_logged_once() => Play.Stage(child =>
    {
        // This machine, but by an address that is not loopback, as another machine's would be.
        var outward = NetworkInterface.GetAllNetworkInterfaces().Where(card => card.OperationalStatus == OperationalStatus.Up)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses).Select(unicast => unicast.Address)
            .First(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        // The machine needs a running network card with an IPv4 address that is not loopback;
        // without one, First above throws.
        using var server = Server(outward);
        var elsewhere = server.Address;
        // The permission given here also covers the redirect, which leads to "/ok" at the same
        // address.
        var asked = Ended(Request.Get(elsewhere + "/moved", plainHttp: true));
        Assert.Equal(("héllo", null), (asked.Text, asked.Error));
        Assert.False(Request.WasRefused(elsewhere + "/moved"));

        foreach (var _ in Enumerable.Range(0, 3))
        {
            var refused = Ended(Request.Get(elsewhere + "/ok" + Secret));
            Assert.Equal((Outcome.ConnectionError, true), (refused.Outcome, refused.IsRefused));
        }
        // The server heard just the two permitted requests, so the three refused ones ended before
        // anything was sent.
        Assert.Equal(
            ["GET /moved", "GET /ok"], server.Heard.Select(heard => heard.Split(' ', 3)[..2]).Select(words => string.Join(' ', words)));
        Assert.True(Request.WasRefused(elsewhere + "/ok"));
        var warning = Assert.Single(child.Logged, line => line.Contains("is not requested"));
        Assert.DoesNotContain("hush", warning);

        using var local = Server();
        // The address asked for is loopback and therefore allowed; the refusal comes from where
        // the redirect leads, and WasRefused still answers for the address first asked for.
        Assert.True(Ended(Request.Get(local.Address + "/to-plain")).IsRefused);
        Assert.True(Request.WasRefused(local.Address + "/to-plain"));
    });

    [Fact]
    public void A_time_out_runs_on_the_stepped_real_clock_and_no_network_means_no_request() => Play.Stage(child =>
    {
        using var server = Server();
        child.IsOnline = false;
        Assert.Equal(Outcome.ConnectionError, Ended(Request.Head(server.Address + "/ok")).Outcome);
        Assert.Empty(server.Heard);

        child.IsOnline = true;
        Assert.True(Ended(Request.Head(server.Address + "/ok")).Succeeded);

        (child.WaitsForBackground, Clock.Scale) = (false, 0);
        // The server holds this connection open, so the time-out has to end the request. Game time
        // stands still at scale 0, so the 20 seconds can only be counted on unscaled time.
        var request = Request.Get(server.Address + "/silent", timeout: 20);
        Assert.Equal(20, child.Until(() => request.IsDone), tolerance: 0.1);
        Assert.Equal((Outcome.ConnectionError, "Request timeout"), (request.Outcome, request.Error));
    });
}
