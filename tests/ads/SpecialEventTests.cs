/*
 * Plays the special event from the hub: its button appears, opens a popup, and the popup's link
 * leads through a grown-up's question to a web page. Each test starts the whole app with an event
 * number and address in the remote configuration, which Event builds, and mostly reaches the popup
 * through OpenPopup. The waits between steps matter, since the button and popups take time to
 * arrive. Other tests cover scene changes, invalid settings, killed tweens, the lamps' timing and
 * memory use.
 */
using Main;
using YOQ.SpecialEvent;
using static YOQ.SpecialEvent.SpecialEventLayout;

namespace Bramli.Tests;

public class SpecialEventTests
{
    const string Page = "https://bramli.example/event";

    [Fact, Tour("ads", 2)]
    public void The_link_opens_only_after_the_right_answer_and_wrong_ones_lock_the_gate() => Play.App(child =>
    {
        var (hub, grownUp) = (new HubPlayer(child).WaitUntilReady(), new GrownUp(child));
        child.See(ButtonName);
        child.Wait(1.5f);
        child.Picture("the event button");
        OpenPopup(child);
        child.Picture("birthday popup");

        child.Tap(LinkName);
        child.Wait(0.6f);
        child.Picture("the gate");
        // Three wrong answers follow, one here, one on the next line and one after the pictures.
        // After them a tap on the link no longer brings up the question.
        grownUp.Answer(right: false);
        grownUp.Pick(right: false);
        child.Wait(0.3f);
        child.Picture("a wrong answer");
        child.Wait(0.3f);
        grownUp.Answer(right: false);
        child.Tap(LinkName);
        child.Wait(0.6f);
        child.Picture("the gate is locked");
        Assert.False(GrownUp.IsAsked);
        // The locked gate must leave the hub usable, so the child goes on to the games before the
        // links are checked.
        hub.OpenGames();
        Assert.Empty(child.LinksOpened);

        // After a minute the gate asks again, and a right answer then opens the page.
        child.Wait(60);
        OpenPopup(child);
        child.Tap(LinkName);
        grownUp.Answer(right: true);
        child.Wait(0.5f);
        Assert.Equal([Page], child.LinksOpened);
        Assert.True(HubPlayer.IsReady);
        child.Picture("after the right answer");
    }, Event("1"));

    [Fact, Tour("ads", 3)]
    public void Each_event_has_a_popup_of_its_own()
    {
        // Each number starts an app of its own, because the configuration is given at the start.
        foreach (var (id, name) in ((string, string)[])[("2", "Snow party"), ("3", "Flower party")])
            Play.App(child =>
            {
                new HubPlayer(child).OpenGames();
                child.See(ButtonName);
                child.Wait(1.5f);
                child.Picture($"{name} button");
                OpenPopup(child);
                child.See(name, within: 0);
                child.Picture(name);
            }, Event(id));
    }

    [Fact]
    public void The_popup_closes_when_a_game_opens_under_it_and_opens_again_in_the_hub() => Play.App(child =>
    {
        new HubPlayer(child).WaitUntilReady();
        child.See(ButtonName);
        child.Wait(1.5f);
        OpenPopup(child);
        // Includes inactive popups, and Single also proves that only one exists. The reference is
        // kept to check the same object after the scene changes.
        var popup = Scenes.All<SpecialEvent_PopupBase>(includeInactive: true).Single();
        Assert.True(popup.Node.ActiveInTree);

        // As when the tile's download ends just after the event button was tapped.
        Scenes.Register(new Scene("A game", root => root.AddCanvas("UICanvas")));
        Scenes.Load("A game");
        // Gives the new scene time to take over before the popup is checked; it must be hidden but
        // not destroyed, since the same object is shown again below.
        child.Frames(2);
        Assert.False(popup.Node.ActiveInTree);

        Scenes.Load(MainSceneManager.SceneName);
        new HubPlayer(child).WaitUntilReady();
        child.See(ButtonName);
        child.Wait(2.5f);
        OpenPopup(child);
        Assert.True(popup.Node.ActiveInTree);
        child.Tap(LinkName);
        new GrownUp(child).Answer(right: true);
        child.Wait(0.5f);
        Assert.Equal([Page], child.LinksOpened);
    }, Event("1"));

    /// <summary>
    /// 4294967297 is 2^32 + 1, which would become 1 if cut to 32 bits and wrongly show the first
    /// event. The others are outside the range 1 to 3 or no number at all.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("4")]
    [InlineData("-1")]
    [InlineData("4294967297")]
    [InlineData("soon")]
    public void A_number_without_a_template_means_no_event(string id) => Play.App(child =>
    {
        new HubPlayer(child).WaitUntilReady();
        // Long enough for a button to have appeared. The log line checked next proves that the
        // fetch did happen, so the absence is not just slowness.
        child.Wait(5);
        Assert.Contains(child.Logged, line => line.StartsWith("Fetch: "));
        Assert.Null(Scenes.Find(ButtonName));
        Assert.Empty(Scenes.All<SpecialEvent_PopupBase>(includeInactive: true));
    }, Event(id));

    [Fact]
    public void A_link_that_is_no_web_address_is_not_opened() => Play.App(child =>
    {
        OpenPopup(child);
        child.Tap(LinkName);
        new GrownUp(child).Answer(right: true);
        // The right answer has passed the gate, so only the check of the address can have stopped
        // the file link.
        Assert.Empty(child.LinksOpened);
        Assert.Contains(child.Errors, line => line.Contains("Not a web address"));
    }, Event("1", "file:///bin/sh"));

    [Fact]
    public void Back_in_the_hub_the_button_returns_without_a_second_fetch_or_popup() => Play.App(child =>
    {
        child.See(ButtonName);
        Scenes.Load(MainSceneManager.SceneName);
        child.Frames(2);
        // Until returns the seconds it waited, so the button must come back about two seconds
        // after the hub loads, neither at once nor much later.
        Assert.InRange(child.Until(() => Scenes.Find(ButtonName) is not null), 1.9f, 2.1f);
        OpenPopup(child);
        Assert.Single(Scenes.All<SpecialEvent_PopupBase>(includeInactive: true));
        // One event over both visits means that the second visit used the result of the first
        // fetch.
        Assert.Single(child.EventsNamed("check_special_event"));
    }, Event("1"));

    [Fact]
    public void Over_the_video_scene_the_popup_turns_the_web_view_off_until_it_closes() => Play.App(child =>
    {
        var hub = new HubPlayer(child);
        child.See(ButtonName);
        hub.OpenVideo();
        hub.Watch();
        // Raised directly, because the hub's event button is not tapped while the video scene is
        // open.
        SpecialEvent_RemoteManager.RaiseShowPopup();
        child.Wait(1);
        Assert.Equal((true, false), (HubPlayer.IsPopupOpen, HubPlayer.Cinema!.WebViewPanel.Node.Active));
        hub.DismissPopups();
        // Watching again only works if closing the popup has turned the web view back on.
        hub.Watch();
    }, Event("1"));

    [Fact]
    public void There_is_a_way_in_and_out_even_if_every_tween_is_killed() => Play.App(child =>
    {
        var hub = new HubPlayer(child).WaitUntilReady();
        child.Wait(1);
        // Kills tweens after each frame, so nothing that waits for a tween to complete can be
        // relied on to open or close a popup.
        child.FramePassed += Tweens.KillAll;
        OpenPopup(child);
        child.Tap(LinkName);
        new GrownUp(child).Answer(right: false);
        // First checks that the popup really blocks the hub; otherwise the wait below would prove
        // nothing.
        Assert.False(HubPlayer.IsReady);
        hub.WaitUntilReady();
        child.Until(() => GrownUp.Notice is null, within: 3);
    }, Event("1"));

    [Fact]
    public void The_lamps_chase_then_blink_together_and_then_alternate() => Play.App(child =>
    {
        child.Tap(child.Aim(child.See(ButtonName)));
        // The lamps' time counts from the moment the popup is seen, so the tap must not be
        // followed by other waits.
        var (lamps, start) = (child.See<SpecialEvent_BramliBirthdayPopup>()._lightOnImage, Clock.Time);
        string LitAt(float seconds)
        {
            // Waits for a moment measured from the start, so the times must be asked for in rising
            // order. The chases end at 12.75 s, the blinks at 13.5 s, the turns at 24.5 s and the
            // last blinks at 25.25 s. Thus 26.15 s is 0.9 s into a new round and shows the same
            // lamps as 0.85 s.
            child.Until(() => Clock.Time >= start + seconds);
            // A lamp still fading counts as dark, so each sample time has to fall where the lit
            // lamps are fully opaque.
            return string.Concat(lamps.Select(lamp => lamp.Alpha > 0.99f ? 'o' : '.'));
        }

        // Five chases of 2.55 s, three blinks of 0.25 s, ten turns of 1.1 s, and three blinks again.
        Assert.Equal(
            ["..oo......", "..oo......", "oooooooooo", ".o.o.o.o.o", "o.o.o.o.o.", "..oo......"],
            ((float[])[0.85f, 3.4f, 12.92f, 13.8f, 14.3f, 26.15f]).Select(LitAt).ToList());
    }, Event("1"));

    [Fact]
    public void The_pulsing_button_and_the_promotions_allocate_nothing() => Play.App(child =>
    {
        new HubPlayer(child).OpenGames();
        child.See(ButtonName);
        // Lets the opening animations and first-time allocations pass, so that only the steady
        // state is counted.
        child.Wait(8);

        // The hub itself makes a cloud or polls the connection now and then.
        var quiet = Enumerable.Range(0, 120).Count(_ =>
        {
            // Counts this thread's allocations over a single frame; a frame is quiet only if not
            // one byte was added.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Loop.Step(Child.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        // Up to eight of the 120 frames may allocate, which leaves room for the hub's own
        // occasional work but not for something that allocates in each frame.
        Assert.InRange(quiet, 112, 120);
    }, Event("1"));

    /// <summary>
    /// Replaces the whole remote configuration, so nothing but the event's two values is set. The
    /// number is passed as text, which lets tests send values that are no number.
    /// </summary>
    static Setup Event(string id, string url = Page) => new()
    {
        Settings = settings => settings with { RemoteConfig = new Dictionary<string, string> { ["event_id"] = id, ["event_url"] = url } },
    };

    static void OpenPopup(Child child)
    {
        child.Tap(ButtonName);
        // The popup needs this time to open before its link can be tapped.
        child.Wait(1.3f);
    }
}
