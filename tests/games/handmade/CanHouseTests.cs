/*
 * Drives the can house level of the game through simulated touches and checks the result in three
 * places: the live scene, the in-memory record `Houses.Record.level5` and the save file on disk.
 * Tests of the level's steps enter through `IntoCanHouse`, let a `CanHousePlayer` make moves until
 * the wanted step is reached, then take over by hand with `Child` or `Hands`. `Steps` reaches the
 * running level, so it is usable only between entering the level and leaving it. The first test
 * spans two runs through `Houses.AcrossRestart`; the others run inside a single `Play.App`.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using Korvane.Handmade1;
using Korvane.Handmade1.Level5;

namespace Bramli.Tests.Handmade;

/// <summary>The can house: from its locked island to the map, and its own steps in the real level.</summary>
public class CanHouseTests
{
    [Fact]
    public void The_can_house_is_built_from_its_locked_island_saved_and_shown_as_built_after_a_restart()
    {
        // Carries the choices from the first callback to the second as plain text, so the
        // comparison after the restart does not lean on the record object of the first run.
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            var view = MenuUIManager.Instance!.levelViews[Houses.CanIsland];
            Assert.True(Houses.CanHouse.defaultObj.Active);
            Assert.True(view._lockObj!.Active);

            // The lock opens with a watched video, named after the house, and the preview follows.
            Houses.IntoLevel(child, island: Houses.CanIsland);
            // Comparing the whole sequence also proves that the reward was reported exactly once.
            Assert.Equal(["Handmade_Can house"], child.EventsNamed("ad_rv_success").Select(sent => sent["reward"]));
            Assert.Equal(1, Stored.GetInt("Can house"));
            Houses.FinishLevel(child);

            // Which options the house was built with is not fixed here, so every expected picture
            // below is looked up from the saved index rather than named.
            var saved = Houses.Record.level5;
            Assert.True(saved.isPlayed);
            var house = Houses.CanHouse;
            Assert.False(house.defaultObj.Active);
            Assert.Equal(house.sources.wallColorSprite[saved.bodyColor], house.paintImage.Picture);
            // `doorWindowType` is ordered by opening: 0 is the first window, 1 the door, 2 the
            // second window. Both windows index the same `windowSprite` array, while the door has
            // its own.
            Assert.Equal(house.sources.windowSprite[saved.doorWindowType[0]], house.windowImage[0].Picture);
            Assert.Equal(house.sources.doorSprite[saved.doorWindowType[1]], house.doorImage.Picture);
            Assert.Equal(house.sources.windowSprite[saved.doorWindowType[2]], house.windowImage[1].Picture);
            Assert.Equal(house.sources.headSprite[saved.headType], house.headImage.Picture);
            Assert.Equal(house.sources.finSprite[saved.finType], house.finImage.Picture);
            Assert.Equal(house.sources.tailSprite[saved.tailType], house.tailImage.Picture);
            // Every opening shows its own hinge, bolted on.
            foreach (var (hinges, style) in ((Node[], int)[])[(house.windowHinge1GO, saved.doorWindowType[0]),
                (house.doorHingeGO, saved.doorWindowType[1]),
                         (house.windowHinge2GO, saved.doorWindowType[2])])
            {
                // Collects the indexes of all active hinges, so a second hinge left showing fails
                // as surely as a missing one. With style 2 saved, the only accepted result is [2].
                Assert.Equal([style], hinges.Index().Where(hinge => hinge.Item.Active).Select(hinge => hinge.Index));
                Assert.True(hinges[style].Children.All(bolt => bolt.Active));
            }
            built.Add(Choices(saved));
        }, child =>
        {
            // Here the record has been read back from storage, so equality shows that the colour,
            // the three openings, head, fin and tail all survived.
            Assert.Equal(built[0], Choices(Houses.Record.level5));
            Assert.False(MenuUIManager.Instance!.levelViews[Houses.CanIsland]._lockObj!.Active);
            Assert.Equal(Houses.CanHouse.sources.tailSprite[Houses.Record.level5.tailType], Houses.CanHouse.tailImage.Picture);
        });
    }

    /// <summary>
    /// Flattens the record to one line. The openings are joined by hand because interpolating the
    /// collection itself would not print its elements.
    /// </summary>
    static string Choices(UserData.Level5 saved) =>
        $"{saved.bodyColor} {string.Join(",", saved.doorWindowType)} {saved.headType} {saved.finType} {saved.tailType}";

    [Fact]
    public void The_locked_island_shows_the_popup_for_three_seconds_when_no_video_is_there_and_opens_nothing_for_a_video_left_early() =>
        Play.App(child =>
        {
            Houses.ToMapFromHub(child);
            var manager = MenuUIManager.Instance!;
            var tap = Houses.ShowIsland(child, Houses.CanIsland);

            child.RewardedVideos = RewardedVideo.Unavailable;
            child.Tap(tap);
            // Lets the tap be handled before the popup is looked at.
            child.Frames(2);
            Assert.True(manager.RWPopup.Active);
            // The click is reported even though no video can be played.
            Assert.Single(child.EventsNamed("button_rv_click"));
            // The two waits bracket the three seconds: the popup is still up just after 2.8 s and
            // must be gone by about 3.2 s.
            child.Wait(2.8f);
            Assert.True(manager.RWPopup.Active);
            child.Wait(0.4f);
            Assert.False(manager.RWPopup.Active);
            Assert.False(Dialog.Instance.IsOpenDialog);

            child.RewardedVideos = RewardedVideo.ClosedEarly;
            child.Tap(tap);
            child.Wait(1);
            Assert.False(Dialog.Instance.IsOpenDialog);
            // The same key reads 1 once a video has been watched to its end, so 0 here means that
            // leaving early did not unlock the house.
            Assert.Equal(0, Stored.GetInt("Can house"));
            Assert.True(manager.levelViews[Houses.CanIsland]._lockObj!.Active);
        });

    [Fact]
    public void The_chisel_breaks_nothing_while_pushed_right_and_a_piece_held_against_breaks_without_a_knock() => Play.App(child =>
    {
        IntoCanHouse(child);
        var step = Steps.session0;
        // The chisel cannot be taken at once on entering the level, so a press before this wait
        // could miss it.
        child.Until(() => Child.CanTouch(step.chiselTrans), within: 20, what: "the chisel");
        var piece = step.session0.Find("Piece 7")!;
        var obstacle = piece.Get<Lv5_Session0_ObstacleController>();

        // From the left of the piece, rightwards through it: the blade passes.
        var scale = GameplayManager.CanvasScale;
        child.Press(step.chiselTrans);
        // The blade is taken as the point 85 canvas units left of the chisel's position. `grip` is
        // the fixed distance from that point to the finger, measured once at the press; it holds
        // as long as the chisel keeps its offset to the finger.
        var grip = Camera.Main.ScreenToWorld(child.Finger) - (step.chiselTrans.Position.XY + (-85 * scale, 0));
        // Turns a wanted blade position into the screen point where the finger must be. For
        // example, a blade wanted at the piece's centre puts the finger at that centre plus
        // `grip`.
        Vec2 Finger(Vec2 blade) => Camera.Main.WorldToScreen(blade + grip);
        // Goes round below the piece to its left side, since a straight path could touch it from
        // another direction and spoil the counts checked below.
        child.MoveTo(Finger(piece.Position.XY + (0, -260 * scale)));
        child.MoveTo(Finger(piece.Position.XY + (-200 * scale, -260 * scale)));
        child.MoveTo(Finger(piece.Position.XY + (-200 * scale, 0)));
        child.MoveTo(Finger(piece.Position.XY + (200 * scale, 0)), speed: 600);
        child.Wait(0.5f);
        // Both counters are still full: 2 knocks and 45 of stay. A pass to the right has used up
        // neither.
        Assert.Equal(2, obstacle.currentHP);
        Assert.Equal(45, obstacle.currentStayHP);

        // Down onto it and held still: the stay count runs out and it breaks, with one knock left.
        child.MoveTo(Finger(piece.Position.XY + (200 * scale, 260 * scale)));
        child.MoveTo(Finger(piece.Position.XY + (60 * scale, 260 * scale)));
        child.MoveTo(Finger(piece.Position.XY + (60 * scale, 0)), speed: 300);
        child.Wait(1.2f);
        // One knock took the count from 2 to 1. The collider being off although a knock remains
        // shows that it was the stay count that broke the piece.
        Assert.Equal(1, obstacle.currentHP);
        Assert.False(obstacle.thisItemCollider!.Enabled);
        child.Release();
        // Breaking and removal are separate moments: the collider goes off first, and the piece is
        // counted only later, hence the wait.
        child.Until(() => step.obstacleRemovedCount == 1, within: 2, what: "the piece to fall");

        // However far the finger goes, the clamp keeps the chisel on the screen to be taken again.
        foreach (var corner in (Vec2[])[(-3000, -3000), (3000, 3000)])
        {
            // Pressing again in the second round depends on the first round having left the chisel
            // within reach.
            child.Press(step.chiselTrans);
            child.MoveTo(Camera.Main.WorldToScreen(corner));
            child.Release();
            child.Wait(0.3f);
            Assert.True(Child.CanTouch(step.chiselTrans));
        }
    });

    [Fact]
    public void A_press_held_past_the_last_cut_still_ends_on_its_opening_and_the_area_is_dead_after_the_step() => Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        var step = Steps.session2;
        // Stops with two openings cut and the blocking image gone, so that the press on the third
        // welder, index 2, can get through.
        child.Repeat(player.Act, () =>
            step.session2.ActiveInTree && step.doorCutCount == 2 && !step.blockImage.Active, within: 200, what: "the last opening");

        // Held on past the last cut until the welder has left: the release still stops that opening's sparks.
        child.Press(step.welderTrans[2]);
        var welder = step.welderTrans[2].Get<Lv5_Session2_WelderController>();
        // Gives the sparks time to start; without seeing them on first, finding them off at the
        // end would prove nothing.
        child.Frames(2);
        Assert.True(welder.sparkParticle.IsEmitting && welder.sparkLightParticle.IsEmitting);
        child.Until(() => step.doorCutCount == 3, within: 6, what: "the last cut");
        // The welder's tween has to end while the finger is still down, otherwise the release
        // would not come after the welder has left.
        child.Until(() => !Tweens.IsTweening(step.welderTrans[2]), within: 3, what: "the welder to leave");
        child.Release();
        child.Frames(2);
        // -1 is the value when no opening is being pressed.
        Assert.Equal(-1, step.pressedOrder);
        Assert.False(step.canCutingParticle.IsEmitting || welder.sparkParticle.IsEmitting || welder.sparkLightParticle.IsEmitting);
        Assert.Equal(Lv5_Session2.Segments, step.currentOrder[2]);

        // Nothing of the step answers a press any more.
        Assert.False(Child.CanTouch(step.touchAreaTrigger.Node));
    });

    [Fact]
    public void A_window_style_dropped_twice_is_saved_each_time_and_the_door_step_never_writes_the_first_window() => Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        var hands = new Hands(child);
        var step = Steps.session3;
        // `currentSession` runs one ahead of the field names: 4 goes with `session3`, the first
        // window, and 5 with `session4`, the door.
        child.Repeat(player.Act, () => Steps.levelControl.currentSession == 4 && Open(step.styleList), within: 200, what: "the windows");

        hands.Place(step.styleObjs[2], step.houseDashedLine.Node);
        Assert.Equal(2, Houses.Record.level5.doorWindowType[0]);
        // Read from disk straight after the drop and before Next, so the save must happen on the
        // drop itself and not at the end of the step.
        Assert.Equal(2, SavedStyles()[0]);
        Assert.False(step.houseDashedLine.Node.Active);
        // The window pops in first, then its hinge, without bolts until it is screwed on.
        child.Wait(0.6f);
        Assert.True(Steps.CanHouse.windowHinge1GO[2].ActiveInTree);
        Assert.False(Steps.CanHouse.windowHinge1GO[2].Children[0].ActiveInTree);
        // The list still takes a drop after the first choice. Style 1 must replace style 2 both on
        // disk and in the picture.
        hands.Place(step.styleObjs[1], step.houseDashedLine.Node);
        Assert.Equal(1, SavedStyles()[0]);
        Assert.Equal(step.gameplay.sources.windowSprite[1], Steps.CanHouse.windowImage[0].Picture);
        child.Tap(GameplayManager.Instance!.nextBtn.Node);

        // Through the screws to the door's list: a door dropped there is the door's, and the window keeps its style.
        child.Repeat(player.Act, () =>
            Steps.levelControl.currentSession == 5 && Open(Steps.session4.styleList), within: 60, what: "the doors");
        Assert.True(Steps.CanHouse.windowHinge1GO[1].Children.All(bolt => bolt.Active));
        // Takes whichever door can be touched first, so the checks below are written to hold for
        // any index. If none could be touched, the -1 would fail at the next array access.
        var door = Array.FindIndex(Steps.session4.styleObjs, option => Child.CanTouch(option.Node));
        // While a door is carried, only the door's outline shows: the window's step, done, answers nothing.
        child.Press(Steps.session4.styleObjs[door].Node);
        child.MoveTo(Steps.session4.houseDashedLine.Node);
        Assert.Equal((false, true), (step.houseDashedLine.Node.Active, Steps.session4.houseDashedLine.Node.Active));
        child.Release();
        child.Frames(2);
        // The door's style goes into slot 1 while slot 0 keeps the window's 1. A write to the
        // wrong slot would show here.
        Assert.Equal([1, door], SavedStyles()[..2]);
        // The first door's hinge is on its other side, so its close-up is a picture of its own.
        Assert.Equal(door == 0, Steps.session4.doorZoomImage_reverseHinge.Node.Active);
        Assert.Equal(door != 0, Steps.session4.doorZoomImage.Node.Active);
    });

    [Fact]
    public void An_option_let_go_while_the_shared_list_shrinks_away_is_back_in_its_slot_when_the_next_opening_offers_it() =>
        Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        var hands = new Hands(child);
        var step = Steps.session3;
        child.Repeat(player.Act, () => Steps.levelControl.currentSession == 4 && Open(step.styleList), within: 200, what: "the windows");
        hands.Place(step.styleObjs[0], step.houseDashedLine.Node);
        child.Tap(GameplayManager.Instance!.nextBtn.Node);

        // Grabbed as the list begins to shrink, and let go when it is nearly gone.
        child.Press(step.styleObjs[1].Node);
        // Drags the option well away from its slot, so that being back at zero later cannot be a
        // matter of it never having moved.
        child.MoveTo(child.Finger + (250, 0));
        child.Wait(0.3f);
        child.Release();

        child.Repeat(player.Act, () =>
            Steps.levelControl.currentSession == 5 && Open(Steps.session4.styleList), within: 60, what: "the doors");
        Assert.All(Steps.session4.styleObjs, option =>
        {
            // The position is local, so zero means exactly on its own slot wherever the list
            // stands.
            Assert.Equal(Vec3.Zero, option.Node.LocalPosition);
            Assert.True(Child.CanTouch(option.Node));
        });
    });

    [Fact]
    public void A_child_who_leaves_after_painting_keeps_the_colour_on_disk_but_the_map_shows_the_bare_can_until_the_house_is_done() =>
        Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        child.Repeat(player.Act, () => Steps.session2.session2.ActiveInTree, within: 200, what: "the welder");
        // Read before leaving, because `Steps` goes through the running level.
        var colour = Steps.session1.chosenColor;
        child.Tap("Back");
        child.Until(() => Houses.OnMap, what: "the map");

        using (var file = File.OpenRead(DataFolder.FullPath(LocalDataManagerHM.FileName)))
        {
            // The save is a .NET binary-formatted object whose `data` field is a string array. It
            // must hold exactly one string, the JSON text, or `Single` throws.
            var json = ((SZArrayRecord<string>)((ClassRecord)NrbfDecoder.Decode(file)).GetRawValue("data")!).GetArray().Single()!;
            var saved = JsonDocument.Parse(json).RootElement.GetProperty("level5");
            Assert.Equal(colour, saved.GetProperty("bodyColor").GetInt32());
            Assert.False(saved.GetProperty("isPlayed").GetBoolean());
        }
        // Lists every active child of the house and expects only the bare can, so a painted part
        // showing early would fail.
        Assert.Equal([Houses.CanHouse.defaultObj], Houses.CanHouse.Node.Children.Where(part => part.Active));
    });

    [Fact]
    public void A_record_naming_unknown_choices_shows_the_first_ones_on_the_map() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var saved = Houses.Record.level5;
        (saved.isPlayed, saved.bodyColor, saved.headType, saved.finType, saved.tailType) = (true, 7, -1, 2, 40);
        // Only two entries for three openings: 5 is out of range and falls to window 0, 1 is a
        // valid door, and the missing third also falls to window 0. Likewise colour 7, head -1 and
        // tail 40 fall to 0, while fin 2 is kept.
        saved.doorWindowType = [5, 1];
        var house = Houses.CanHouse;
        // The record was changed in memory after the map came up, so the house has to be told to
        // read it again.
        house.SetObject();
        Assert.Equal(house.sources.wallColorSprite[0], house.paintImage.Picture);
        Assert.Equal(house.sources.windowSprite[0], house.windowImage[0].Picture);
        Assert.Equal(house.sources.doorSprite[1], house.doorImage.Picture);
        Assert.Equal(house.sources.windowSprite[0], house.windowImage[1].Picture);
        Assert.Equal(house.sources.headSprite[0], house.headImage.Picture);
        Assert.Equal(house.sources.finSprite[2], house.finImage.Picture);
        Assert.Equal(house.sources.tailSprite[0], house.tailImage.Picture);
    });

    [Fact]
    public void A_window_held_when_an_interstitial_opens_goes_back_to_its_slot_and_what_the_finger_does_under_the_ad_drops_nothing() =>
        Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        var step = Steps.session3;
        child.Repeat(player.Act, () => Steps.levelControl.currentSession == 4 && Open(step.styleList), within: 200, what: "the windows");
        var (option, other) = (step.styleObjs[2].Node, step.styleObjs[1].Node);
        // Taken before the drag, as the values that the interrupted option and the record must
        // come back to.
        var (slot, size, before) = (option.Position, option.LocalScale, Houses.Record.level5.doorWindowType[0]);

        YOQ.Ads.AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 10, what: "an interstitial to be due");
        // Keeps the ad up until `CloseAd`, so the finger can be moved beneath it; it is set back
        // to true afterwards.
        child.ClosesAds = false;
        child.Press(option);
        child.MoveTo(Child.Where(option) + (0, -120));
        // A carried option is enlarged, which proves that the drag had really begun before the ad
        // opened.
        Assert.True(option.LocalScale.X > size.X);
        YOQ.Ads.AdsManager.Instance.ShowInterstitial();
        child.Until(() => child.IsAdUp, what: "an interstitial over the drag");
        // Moves onto the very outline where a drop would count, so an option still being dragged
        // would change the saved style.
        child.MoveTo(step.houseDashedLine.Node);
        child.CloseAd();
        child.ClosesAds = true;
        child.Frames(2);
        Assert.Equal((slot, size.X), (option.Position, option.LocalScale.X));
        Assert.Equal(before, Houses.Record.level5.doorWindowType[0]);

        // Taking another option up leaves nothing of the interrupted drag behind.
        child.Press(other);
        child.MoveTo(Child.Where(other) + (0, -120));
        child.Release();
        child.Frames(2);
        Assert.Equal((slot, size.X), (option.Position, option.LocalScale.X));
    });

    [Fact]
    public void An_interstitial_in_mid_level_holds_the_can_house_and_the_child_finishes_it_after() => Play.App(child =>
    {
        IntoCanHouse(child);
        var player = new CanHousePlayer(child);
        // Into the windows, past the chisel, the paint and the welder.
        child.Repeat(player.Act, () => Steps.levelControl.currentSession >= 4, within: 200, what: "the windows");
        // Unlike the test of the held window, this one meets the ad with no finger down.
        child.Release();
        YOQ.Ads.AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 10, what: "an interstitial to be due");
        var session = Steps.levelControl.currentSession;

        child.ClosesAds = false;
        YOQ.Ads.AdsManager.Instance.ShowInterstitial();
        child.Until(() => child.IsAdUp, what: "an interstitial in mid level");
        // Time passes under the ad; the session number compared below shows that the level did not
        // move on meanwhile.
        child.Wait(3);
        child.CloseAd();
        child.ClosesAds = true;

        Assert.True(Houses.InLevel);
        Assert.Equal(session, Steps.levelControl.currentSession);
        Houses.FinishLevel(child);
        Assert.True(Houses.Record.level5.isPlayed);
    });

    // The styles of the openings as the save file on disk holds them.
    static int[] SavedStyles()
    {
        using var file = File.OpenRead(DataFolder.FullPath(LocalDataManagerHM.FileName));
        var root = (ClassRecord)NrbfDecoder.Decode(file);
        var json = ((SZArrayRecord<string>)root.GetRawValue("data")!).GetArray().Single()!;
        return [.. JsonDocument.Parse(json).RootElement.GetProperty("level5").GetProperty("doorWindowType").EnumerateArray()
            .Select(style => style.GetInt32())];
    }

    /// <summary>
    /// A list counts as open once its last child has grown to full size. Activity is checked first,
    /// so an inactive list is never indexed; an active one must have at least one child.
    /// </summary>
    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    static void IntoCanHouse(Child child) => Houses.Into(child, Houses.CanIsland);

    /// <summary>
    /// Looked up afresh at each use. The cast throws if the level running is not the can house.
    /// </summary>
    static Lv5_Gameplay Steps => (Lv5_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
}
