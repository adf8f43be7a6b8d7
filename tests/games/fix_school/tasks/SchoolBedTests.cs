/*
 * Checks the stain in the bed-making game, from the spray can through the brush to the win. Each
 * test enters the game through Open, moves a simulated finger, and reads the stain's own fields:
 * its step, its running time and its alpha. Spraying takes the step to 2 and brings the brush in
 * place of the can, and brushing takes it on to 5. Where a test is about the brush or its hint,
 * one Act of the task's player does the spraying first.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolBedTests
{
    [Fact]
    public void Short_sprays_add_up_and_the_foam_grows_three_blobs_at_a_time() => Play.Stage(child =>
    {
        var bed = Open(child);
        var stain = bed._aerosolDetect;
        // Counts the foam images that have begun to grow, since those at scale 0 are in the tree
        // but not to be seen.
        int Grown() => stain.Node.All<Image>().Count(image => image.Node.Name.StartsWith("Foam") && image.Node.LocalScale.X > 0);

        var strokes = 0;
        // The limit of six strokes keeps the loop from running on if the spray stops counting; the
        // range after it then fails the test.
        while (stain._step < 2 && strokes < 6)
        {
            var can = child.See<Aerosol>();
            child.Until(() => TaskPlayer.IsReady(can));
            child.Press(can.Node);
            child.Steer(can.FollowObj, stain.Rect);
            child.Wait(seconds: 0.2f);
            child.Release();
            // Only the first stroke goes on to the checks below; later ones return to the loop's
            // condition.
            if (++strokes > 1) continue;

            // Released, the count waits where it was.
            var left = stain._timeDrag;
            child.Wait(seconds: 0.5f);
            Assert.Equal(left, stain._timeDrag);
            Assert.InRange(left, 0.05f, 0.7f);
            Assert.Equal((1, 3), (stain._step, Grown()));
        }
        // At least two strokes shows that the times add up, because a single short one left the
        // step at 1.
        Assert.InRange(strokes, 2, 5);
        Assert.Equal(2, stain._step);
        // Time for the second three blobs to grow before all six are counted.
        child.Wait(seconds: 0.5f);
        Assert.Equal(6, Grown());
        child.Until(() => Scenes.All<SmallBrush>().Any() && !Scenes.All<Aerosol>().Any(), within: 3);
    });

    [Fact]
    public void A_can_carried_by_its_middle_onto_the_stain_and_held_with_a_trembling_finger_sprays_it_clean_beside_the_finger()
        => Play.Stage(child =>
    {
        var stain = Open(child)._aerosolDetect;
        var can = child.See<Aerosol>();
        child.Until(() => TaskPlayer.IsReady(can));

        // As a child takes it: pressed in the middle, carried by the finger to the middle of the stain, held there.
        child.Press(Child.Where(can.Node));
        child.MoveTo(stain.Rect);
        // Taken once, so that the trembling stays around one point. Adding to the moving finger
        // instead would let the offsets pile up and drift away.
        var finger = child.Finger;
        // The offsets run (-4, 0), (0, 4), (4, 0), (-4, 4) and so on, a few units to either side.
        // Ninety frames is the most it may take.
        for (var frame = 0; frame < 90 && stain._step < 2; frame++)
            child.MoveTo(finger + new Vec2(frame % 3 - 1, frame % 2) * 4);

        Assert.Equal(2, stain._step);
        // The spray lands under the finger, and the can stands aside, off the stain's middle.
        Assert.True(Vec2.Distance(Child.Where(can.FollowObj), child.Finger) < 8);
        // Together with the check before it, this shows that the can has moved off to the side
        // while its spray stays by the finger.
        Assert.True(Vec2.Distance(Child.Where(can.Node), Child.Where(stain.Rect)) > 150);
        child.Release();
        child.Until(() => Scenes.All<SmallBrush>().Any() && !Scenes.All<Aerosol>().Any(), within: 3);
    });

    [Fact]
    public void The_brush_counts_by_its_own_place_and_the_stain_fades_in_three_steps_to_the_win() => Play.Stage(child =>
    {
        var bed = Open(child);
        var stain = bed._aerosolDetect;
        TaskPlayer.For(child, bed).Act();
        var brush = child.See<SmallBrush>();
        // The time is compared exactly, so a count that came to rest a little past 1.6 would run
        // into the limit here.
        child.Until(() => TaskPlayer.IsReady(brush) && stain._timeDrag == 1.6f, within: 4);

        child.Press(brush.Node);
        child.Steer(brush.Node, stain.Rect);
        // The brush is not let go between the checks, so the times add up: step 3 after 0.5
        // seconds, step 4 after 1.2, and step 5 within another second.
        child.Wait(seconds: 0.5f);
        Assert.Equal((3, 0.7f), (stain._step, stain._canvasGroup.Alpha));
        child.Wait(seconds: 0.7f);
        Assert.Equal((4, 0.3f), (stain._step, stain._canvasGroup.Alpha));
        child.Until(() => stain._step == 5, within: 1);
        child.Release();
        child.Until(() => School.Launcher._blockImg.Touchable, within: 4);
        Assert.Equal(0, stain._canvasGroup.Alpha);
    });

    [Fact]
    public void A_tap_on_the_can_or_the_brush_brings_back_a_hint_that_taps_it_and_goes_on_to_where_it_counts_on_the_stain()
        => Play.Stage(child =>
    {
        var bed = Open(child);
        var stain = bed._aerosolDetect;
        // The order matters: the brush comes only after the spraying, which the last line of the
        // first round does.
        foreach (var step in (string[])["spray", "brush"])
        {
            var tool = step == "spray" ? (Tool)child.See<Aerosol>() : child.See<SmallBrush>(within: 5);
            child.Until(() => TaskPlayer.IsReady(tool), within: 4);
            child.Tap(tool.Node);
            child.Until(() => HintCopier.Hand is not null, within: 12, what: $"the {step}'s hint after a tap");

            // Tapping all along: a moment on the tool's middle first, where a finger takes it, then on the middle of the stain, where the
            // can puts its spray under the finger and the brush counts at its middle.
            var start = HintCopier.Hand!.Value.At;
            Assert.True(Vec2.Distance(start, Child.Where(tool.Node)) < 10 && HitTest.At(start)?.IsWithin(tool.Node) == true,
                $"the {step}'s hint starts at {start}, off the middle of the tool at {Child.Where(tool.Node)}");
            child.Wait(seconds: 0.9f);
            Assert.True(HintCopier.Hand is { Kind: HintKind.Tap } still && Vec2.Distance(still.At, start) < 4,
                $"the {step}'s hint taps the tool a moment before it sets out");
            var toStain = Child.Where(stain.Rect);
            // Starts as far off as can be, so if no tapping hint is seen the check after the loop
            // fails.
            var nearest = float.MaxValue;
            // Four seconds' worth of frames, cut short when the hint goes or stops tapping. The
            // nearest distance is kept because the hint only passes the stain and need not be
            // there at the last frame.
            for (var frame = 0; frame < 4 / Child.FrameSeconds && HintCopier.Hand is { Kind: HintKind.Tap } hand; frame++)
            {
                nearest = MathF.Min(nearest, Vec2.Distance(hand.At, toStain));
                child.Frames(1);
            }
            Assert.True(nearest < 10, $"the {step}'s hint comes no nearer than {nearest} to where it counts");
            if (step == "spray") TaskPlayer.For(child, bed).Act();
        }
    });

    /// <summary>
    /// The school has to be open before a game can be entered. The cast gives the tests the manager
    /// whose fields they read.
    /// </summary>
    static MakeTheBed_Manager Open(Child child)
    {
        School.Open(child);
        return (MakeTheBed_Manager)School.Enter(child, HasReward.MiniGame.MakeTheBed);
    }
}
