/*
 * Loads pages into a WebView, from the child's server or from a string, and checks the nodes it
 * builds from them: labels for text, buttons for links, players for videos. Show attaches the view
 * to a node of 1600 by 900, and See then finds the built nodes by name or type. Input goes through
 * taps, so links and video controls are tried as a player would use them.
 */
using Bramli.Server;

namespace Bramli.Tests.Platform;

public class WebViewTests
{
    [Fact]
    public void It_follows_redirects_and_links_and_tells_of_each_step() => Play.Stage(child =>
    {
        child.Server.Redirect("/old", "/new/page");
        child.Server.Answer("/new/page", """
            <script>document.write("Never")</script>
            <h1>Fish &amp; <i>chips</i></h1>
            <p>Go   <a href="gone">on</a><a href="javascript:run()">nowhere</a><p hidden>Unseen
            """);
        var (view, server, events) = (Show(child), child.App.Server!.Address, new List<string>());
        // The handlers are added after the call and still hear "/old", so a load must announce its
        // first step later and not inside LoadUrl.
        view.LoadUrl($"{server}/old");
        view.UrlChanged += url => events.Add(url.Replace(server, ""));
        view.ProgressChanged += progress => events.Add($"{progress}");
        view.LoadFailed += events.Add;

        child.See("Page");
        // Script and hidden text leave no label, entities are decoded, and runs of spaces shrink.
        // The javascript link keeps its text but gets no button, which is why Single finds only
        // "on".
        Assert.Equal(["Fish & chips", "Go", "on", "nowhere"], view.Node.All<Label>().Select(label => label.Text));
        child.Tap(view.Node.All<Button>().Single().Node);
        child.Wait(0.2f);
        // The relative link "gone" resolves against the address after the redirect, /new/page, and
        // so becomes /new/gone.
        Assert.Equal(["/old", "Started", "/new/page", "Updated", "Finished", "/new/gone", "Started", "HTTP status 404", "Failed"], events);
    });

    [Fact]
    public void A_card_is_styled_by_the_most_specific_rule_and_centred() => Play.Stage(child =>
    {
        var view = Show(child);
        // The class rule beats the later div rule, so the card is white and not red. The brace
        // inside the comment must not close a rule, and the print rule must not colour the
        // paragraph.
        view.LoadHtml("""
            <style>/* } */ body { background: #000; align-items: center } .card { background: white; max-width: 100px; padding: 20px }
            div { background: red } @media print { p { color: red } } p { color: #838282 }</style><div class=card><p>Hi</div>
            """);
        var card = child.See("Card");
        // 100 of content plus 20 of padding on both sides is 140, drawn at twice the size: 280.
        // Half of that is 140, so x = 120 lies on the white card and x = 160 on the black page.
        Assert.Equal((280, 0), (card.Size.X, MathF.Round(card.WorldBounds.Centre.Y, 2)));
        Assert.Equal((Color.White, Color.Black), (child.ColorAt((120, 0)), child.ColorAt((160, 0))));
        Assert.Equal(Color.Hex(0x838282), child.See<Label>().Color);
    });

    [Fact]
    public void A_hostile_page_reaches_no_file_and_cannot_exhaust_the_view() => Play.Stage(child =>
    {
        var view = Show(child);
        // A page loaded from a string has no address of its own, so "/a.mp4" leads nowhere, and a
        // file address is refused; neither may produce a player.
        view.LoadHtml("<style>}}{{ p{font-size:NaNpx;padding:1e30px</style><video src='file:///a.mp4'></video><video src='/a.mp4'></video>"
            + string.Concat(Enumerable.Repeat("<p style='font-size:NaNpx;padding:1e30px'>x</p>", 1000))
            + string.Concat(Enumerable.Repeat("<div>", 20_000)));
        child.See("Page");
        Assert.Empty(view.Node.All<VideoPlayer>());
        // The 1000 paragraphs would give 1000 labels. The upper bound shows that building stops
        // early, the lower one that the page is still shown in part.
        Assert.InRange(view.Node.All<Label>().Count(), 1, 300);
    });

    [Fact]
    public void Its_video_starts_by_itself_rests_while_hidden_and_obeys_taps() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        Ffmpeg.RedThenBlue(folder, "videos/film.mp4");
        using var server = LocalServer.Start(new() { Folder = folder.Path });
        var view = Show(child);
        view.LoadHtml($"<video><source src='{server.Address}/films/film.mp4'></video>");
        var video = child.See<VideoPlayer>();
        // Nothing has called Play: reaching 1 s shows that the video started by itself.
        child.Until(() => video.Time >= 1);

        view.Node.Active = false;
        child.Wait(5);
        view.Node.Active = true;
        child.Tap(Child.Where(child.See("Pause")));
        child.Wait(5);
        // Neither the 5 s hidden nor the 5 s paused may count. The time goes only a little beyond
        // 1 s, for the frames that the taps take.
        Assert.Equal(1.1, video.Time, 0.15);

        child.Tap(Child.Where(child.See("Play")));
        // About 3 s of video remain after Play, so the replay button must turn up within 4 s.
        child.Tap(Child.Where(child.See("Replay", within: 4)));
        Assert.True(video is { IsPlaying: true, Time: < 0.2 });
    });

    static Picture Sign => SharedArt.Buttons.Play;

    static WebView Show(Child child) => child.Canvas.Add("Web view", size: (1600, 900))
        .Attach(new WebView { Look = new(Sign, Sign, Sign, Sign, Color.White) });
}
