/*
 * Checks that the tools of the houses work where they appear to, and that the hint hand can be
 * obeyed literally. Each test plays a house up to a tool, then either compares positions or waits
 * for the hand and repeats what it shows. ShownPress reads presses and holds from the hand,
 * HintCopier watches and repeats drags, and SprayingGun brings the egg house or the can house to
 * its paint gun. The hand is shared through HintHand.Instance, so a finger left down from an
 * earlier move affects what it shows.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level0;
using Korvane.Handmade1.Level3;
using Korvane.Handmade1.Level4;
using Korvane.Handmade1.Level5;
using Gesture = YOQ.Tutorial.Gesture;
using HintHand = Korvane.Handmade1.Tutorial.TutorialManager;

namespace Bramli.Tests.Handmade;

/// <summary>The houses' tools, where they are worked and what the hint shows of them.</summary>
public sealed class HandmadeHintTests
{
    [Fact]
    public void Each_nail_of_the_garden_window_is_driven_on_its_own_spot() => Play.App(child =>
    {
        Houses.Into(child);
        var player = new GardenHousePlayer(child);
        var steps = (Lv0_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
        var hammer = steps.dialogMiniGames.minigame1;
        // The nails are awaited in order, and the player goes on from where the last check
        // stopped.
        for (var nail = 0; nail < 3; nail++)
        {
            child.Repeat(player.Act, () =>
                hammer.clickable && hammer.currentPos == nail, within: 200, what: $"nail {nail} under the hammer");
            // The spots are grouped by window style, so the style the player happened to choose,
            // read from the record, selects the group.
            var spot = hammer.bgMove.Children[Houses.Record.level0.windowStyle].Children[nail];
            Assert.Equal($"Spot {nail}", spot.Name);
            // Both points are compared on the screen, with less than 5 units of tolerance, because
            // they hang under different parents.
            Assert.True(Vec2.Distance(Child.Where(spot), Child.Where(hammer.centerPos)) < 5,
                $"nail {nail}: its spot is at {Child.Where(spot)}, the working point at {Child.Where(hammer.centerPos)}");
        }
    });

    [Fact]
    public void The_wrench_and_the_hammer_show_a_hand_pressing_where_a_press_works_them() => Play.App(child =>
    {
        Houses.Into(child);
        var player = new GardenHousePlayer(child);
        var steps = (Lv0_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
        var (wrench, hammer) = (steps.dialogMiniGames.minigame0, steps.dialogMiniGames.minigame1);

        child.Repeat(player.Act, () => wrench.holdable, within: 120, what: "the wrench on the first screw");
        var hand = ShownPress(child);
        Assert.Equal(Gesture.Hold, hand.Gesture);
        Assert.True(HitTest.At(hand.At)?.IsWithin(wrench.eventTrigger.Node), "the hand holds where the wrench's touch area is");
        // Presses the very point the hand shows rather than the wrench's node, so a hand drawn
        // beside the touch area would fail.
        child.Press(hand.At);
        child.Frames(1);
        Assert.False(HintHand.Instance.pointer.ActiveInTree, "the hand goes at the press");
        child.Until(() => !wrench.holdable, within: 5, what: "the screw to go in while the hand's hold is held");
        child.Release();

        child.Repeat(player.Act, () => hammer.clickable, within: 200, what: "the hammer over the first nail");
        hand = ShownPress(child);
        Assert.Equal(Gesture.Click, hand.Gesture);
        child.Tap(hand.At);
        // The swing is recognised by the hammer's animation order turning to 1.
        child.Until(() => hammer.hammerControl.CurrentAnimOrder == 1, within: 2, what: "a swing at the hand's tap");
    });

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_paint_gun_s_hand_draws_it_by_its_grip_over_all_the_house_and_one_copied_pass_paints_it(int island) => Play.App(child =>
    {
        // The tuple is evaluated from left to right: the copier is made after the gun has begun to
        // spray.
        var (gun, copier) = (SprayingGun(child, island), new HintCopier(child));
        var shown = copier.Watch(within: 8);
        Assert.True(shown is { Kind: HintKind.Drag }, $"the hand drags the gun, where it shows {shown?.ToString() ?? "nothing"}");
        Assert.NotNull(shown);
        Assert.True(HitTest.At(shown.From)?.IsWithin(gun.w_paintGunTrigger.Node), $"the hand comes down on the gun, at {shown.From}");
        copier.Copy(shown);
        // The shown pass is copied once with no further strokes, so its path alone has to cover
        // enough of the house to end the step.
        Assert.True(gun.w_isDone, $"{gun.w_scratchManager!.Progress:P0} of the house is bare after {shown} over {shown.Path.Count} frames");
    });

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_stirring_let_go_part_way_off_the_middle_is_finished_by_copying_one_pass_of_the_hand(int island) => Play.App(child =>
    {
        Houses.Into(child, island);
        var player = Houses.Player(child);
        // Asks the running level each time, since the two houses keep their stirring tool in
        // different fields.
        StirControl Stirrer() => GameplayManager.Instance!.Level.gameplayObj switch
        {
            Lv3_Gameplay ice => ice.session1.m_shovel,
            Lv4_Gameplay egg => egg.session1.m_shovelTrans,
            _ => throw new InvalidOperationException("not a level that stirs"),
        };
        child.Repeat(player.Act, () => Stirrer() is { Node.ActiveInTree: true } tool && Child.CanTouch(tool.Node), within: 200,
            what: "the stirring tool");

        // Stirred a while to one side, where the tool is let go.
        var stirrer = Stirrer();
        child.Press(stirrer.Node);
        var aside = child.Finger - (100, 0);
        // Jumps 30 units from side to side on each frame for a second and a half, about a point
        // 100 left of where the tool was taken.
        for (var frame = 0; frame < 1.5f * Clock.FramesPerSecond; frame++) child.Leap(aside + (frame % 2 == 0 ? 15 : -15, 0));
        child.Release();
        // The range shows that stirring off the middle has counted; the copied pass has to supply
        // the rest.
        Assert.InRange(stirrer.currentMixTime, 1, 2);

        Assert.True(new HintCopier(child).CopyOnce(8), "a stirring hand within 8 s of the release");
        Assert.True(stirrer.isDone, $"stirred {stirrer.currentMixTime:0.00} s of {stirrer.mixTime} s");
    });

    [Fact]
    public void A_dragging_hand_that_another_hint_takes_away_comes_back_at_the_next_pass() => Play.App(child =>
    {
        var gun = SprayingGun(child, 4);
        var hand = HintHand.Instance.pointer;
        child.Until(() => hand.Active, within: 8, what: "the gun's hand");
        child.Wait(1);
        // Stands in for another hint taking the hand away, without telling the gun's step.
        HintHand.Instance.StopPointer();
        // The wait allows a full HintDelay and two seconds more for the gun's step to call the
        // hand back.
        child.Until(() => hand.Active, within: PaintGunStep.HintDelay + 2, what: "the gun's hand again");
        var shown = new HintCopier(child).Watch(within: 1);
        Assert.True(shown is { Kind: HintKind.Drag } && HitTest.At(shown.From)?.IsWithin(gun.w_paintGunTrigger.Node) == true,
            $"the hand drags the gun again, where it shows {shown?.ToString() ?? "nothing"}");
    });

    // Builds the house on an island up to its paint gun, and answers the gun once it sprays.
    static PaintGunStep SprayingGun(Child child, int island)
    {
        Houses.Into(child, island);
        IHousePlayer player = island == 4 ? new EggHousePlayer(child) : new CanHousePlayer(child);
        // A level other than the egg house is taken to be the can house, and the cast throws if it
        // is neither.
        static PaintGunStep Gun() => GameplayManager.Instance!.Level.gameplayObj switch
        {
            Lv4_Gameplay egg => egg.session2,
            var can => ((Lv5_Gameplay)can).session1,
        };
        child.Repeat(player.Act, () => PaintGunHands.Spraying(Gun()), within: 300, what: "the gun to spray");
        return Gun();
    }

    // Keeps still until the hand shows a press, and says where and which.
    static (Vec2 At, Gesture Gesture) ShownPress(Child child)
    {
        // The finger is lifted first, because the hand goes away while the child presses.
        child.Release();
        // Pressing is null while no press is shown. Its value is read straight after this wait,
        // with no frame between, so it is still set.
        child.Until(() => HintHand.Instance.Pressing is not null, within: 6, what: "the hand to show a press");
        return (Child.Where(HintHand.Instance.pointer), HintHand.Instance.Pressing!.Value);
    }
}
