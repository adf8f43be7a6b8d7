/*
 * Checks the parts that a step of a level is built from: carrying a tool and finding what lies
 * under it, the tray that hands tools over, the sequence of steps, save slots and goals on scratch
 * cards. Tests that need touches press and drag on the child's canvas, and callbacks are counted
 * in a list or a number. The tray's prompts and the sequence hang on an owner component; when its
 * node is destroyed, whatever they had still to do must not happen. Scratch goals judge either
 * during strokes or only when their Release is called.
 */
using YOQ.BinaryData;
using YOQ.Steps;

namespace Bramli.Tests;

public class StepPartsTests
{
    // A tip that the child carries with the real pointer: it follows the finger and hops home when let go.
    static (ToolDrag drag, Node tip) Tool(Node canvas, Vec2 at)
    {
        var tool = canvas.Add("Tool", at: at, size: (120, 120));
        var drag = new ToolDrag(tool, tool.AddTouchArea(120, 120));
        drag.Hook(drag: _ => drag.Follow(), up: _ => drag.GoHome(), down: null);
        return (drag, tool);
    }

    [Fact]
    public void The_registry_finds_what_a_carried_tip_lies_on_in_the_order_of_registration_at_the_canvas_scale() => Play.Stage(child =>
    {
        var canvas = child.Canvas;
        var registry = new TargetRegistry { Canvas = canvas.Look<Canvas>() };
        var (wide, small, other) = (canvas.Add("Wide", at: (300, 0), size: (400, 200)), canvas.Add("Small", at: (300, 0), size: (40, 40)),
            canvas.Add("Other", at: (-300, 300), size: (100, 100)));
        // The target's own scale does not count: only its size at the canvas's scale.
        small.LocalScale = (5, 5, 1);
        registry.Replace([small, wide, other]);
        // An empty list changes nothing: the three targets are still found below.
        registry.Replace([]);
        var (_, tip) = Tool(canvas, (-600, -300));

        child.Press((-600, -300));
        child.MoveTo((300, 0));
        // Both lie under the tip, and Small comes first because it was registered first.
        Assert.Equal(["Small", "Wide"], registry.Under(tip).Select(target => target.Name));
        child.MoveTo((450, 0));
        // Wide reaches from 100 to 500, so 450 is on it; Small, 40 wide at the canvas's scale,
        // ends at 320.
        Assert.Equal(wide, registry.FirstUnder(tip));
        Assert.True(registry.Touches(other, tip) is false && registry.Touches(wide, tip));

        // Half the scale, half the rectangle in the world.
        Assert.False(TargetRegistry.Touches(wide, tip, canvas.LocalScale.X / 2));
        // With alone the former targets are dropped, leaving a count of 1.
        registry.Add(tip, alone: true);
        Assert.Equal((1, tip), (registry.Count, registry.First));
        child.Release();
    });

    [Fact]
    public void A_drag_follows_the_finger_hops_home_and_once_retired_hears_nothing() => Play.Stage(child =>
    {
        var (drag, tool) = Tool(child.Canvas, (-400, 0));
        var rested = 0;
        child.Press((-400, 0));
        child.MoveTo((200, 150));
        Near.Equal((200, 150), tool.LocalPosition, 0.5f);
        child.Release();
        child.Wait(ToolDrag.HomeSeconds + 0.1f);
        Near.Equal((-400, 0), tool.LocalPosition, 0.01f);

        child.Press((-400, 0));
        // Retired in mid-press: the callback comes once even though the tool is already at home,
        // and the move and release that follow are not heard.
        drag.Retire(() => rested++);
        child.MoveTo((0, 0));
        child.Release();
        Assert.Equal((false, 1), (drag.IsHooked, rested));
        Near.Equal((-400, 0), tool.LocalPosition, 0.01f);
    });

    [Fact]
    public void A_handler_hooked_twice_runs_twice_and_is_unhooked_as_one_while_the_others_stay_until_all_go() => Play.Stage(child =>
    {
        var tool = child.Canvas.Add("Tool", at: (-400, 0), size: (120, 120));
        var drag = new ToolDrag(tool, tool.AddTouchArea(120, 120));
        var heard = new List<string>();
        Action<PointerEvent> down = _ => heard.Add("down"), up = _ => heard.Add("up");
        // Each tap clears and returns the same list, so a result must be checked before the next
        // tap.
        List<string> Tap()
        {
            heard.Clear();
            child.Press((-400, 0));
            child.Release();
            return heard;
        }

        drag.Hook(drag: null, up: up, down: down);
        drag.Hook(drag: null, up: null, down: down);
        // Handlers for down and up alone do not count as hooked.
        Assert.False(drag.IsHooked);
        Assert.Equal(["down", "down", "up"], Tap());
        // One unhooking removes both copies of down, though it was hooked twice; up stays.
        drag.Unhook(drag: null, up: null, down: down);
        Assert.Equal(["up"], Tap());
        drag.UnhookAll();
        Assert.Empty(Tap());
    });

    [Fact]
    public void A_carried_thing_keeps_its_grip_and_depth_and_hops_home_over_an_arc() => Play.Stage(child =>
    {
        var thing = child.Canvas.Add("Thing", at: (-400, 0), size: (200, 200));
        // A depth other than 0 would be lost if following the finger set the whole position.
        thing.Position = thing.Position with { Z = 3 };
        var (home, grip, heights) = (thing.Position, Vec2.Zero, new List<float>());
        var trigger = thing.AddTouchArea(200, 200);
        // The grip is the finger's offset within the thing, taken at the press and used by each
        // drag after it.
        trigger.Add(PointerKind.Down, pointer => grip = thing.GripOf(pointer.World));
        trigger.Add(PointerKind.Drag, pointer => thing.FollowFinger(pointer.World, grip));
        trigger.Add(PointerKind.Up, _ => thing.HopHome(home, 0.5f).OnUpdate(() => heights.Add(thing.Position.Y)));

        // Pressed off centre, it stays held there.
        child.Press((-350, 50));
        // The press was 50 right and 50 above the centre, so a finger at (250, 50) puts the centre
        // at (200, 0).
        child.MoveTo((250, 50));
        Near.Equal((200, 0), thing.LocalPosition.XY, 0.5f);
        Assert.Equal(3, thing.Position.Z);
        child.Release();
        child.Wait(0.6f);
        Near.Equal(home, thing.Position, 0.001f);
        // The hop starts and ends at the same height, so what rises above home is the arc alone; a
        // tenth is allowed for a peak that falls between two frames.
        Assert.True(heights.Max() > home.Y + Carry.HopHeight * 0.9f);
    });

    [Fact]
    public void The_tray_hands_a_tool_over_with_its_hint_and_line_after_an_ad_and_takes_it_back() => Play.Stage(child =>
    {
        var tray = child.Canvas.Add("Tray", at: (0, -900), size: (300, 300)).Anchored(0.5f, 0.5f);
        var adUp = true;
        var trayParts = new ToolTray(tray, tray.Add("Slot", at: (0, 40)), shownY: -400, hiddenY: -900) { HoldsPrompts = () => adUp };
        // Inactive and of no size, the tool shows only if the tray switches it on and lets it
        // grow.
        var tool = child.Canvas.Add("Tool", at: (800, 500), size: (80, 80), active: false);
        tool.LocalScale = Vec3.Zero;
        List<string> heard = [];
        var owner = child.Canvas.Add("Step").Attach(new Spot());

        trayParts.HandOver(owner, tool, ready: () => heard.Add("ready"), hint: () => heard.Add("hint"), line: () => heard.Add("line"));
        child.Wait(3);
        Assert.Equal((true, true, 1f), (trayParts.IsIn, tool.ActiveInTree, tool.LocalScale.X));
        Near.Equal(trayParts.Slot.Position, tool.Position);
        // The tool arrives and ready is called during the ad; only the hint and the line wait.
        Assert.Equal(["ready"], heard);
        adUp = false;
        child.Wait(1.1f);
        Assert.Equal(["ready", "hint", "line"], heard);

        tool.Position = (2, 2, 0);
        trayParts.TakeBack(tool);
        child.Wait(2);
        Assert.Equal((false, 0f), (trayParts.IsIn, tool.LocalScale.X));

        // A step that has ended gives no instructions.
        trayParts.Instruct(owner, () => heard.Add("late"), null);
        // The prompt has been asked for but not given; the two seconds that follow are longer than
        // the 1.1 that sufficed above.
        owner.Node.Destroy();
        child.Wait(2);
        Assert.DoesNotContain("late", heard);
    });

    [Fact]
    public void A_sequence_runs_its_steps_in_turn_with_the_ads_and_flashes_that_it_is_given() => Play.Stage(child =>
    {
        var owner = child.Canvas.Add("Level").Attach(new Spot());
        Node[] steps = [.. Enumerable.Range(0, 4).Select(i => child.Canvas.Add($"Step {i}"))];
        List<string> happened = [];
        Action? coveredChange = null;
        // An ad follows step 0, and a flash follows each later step. The flash here keeps the
        // callback it is given, so the test chooses when the screen counts as covered.
        var sequence = new StepSequence(owner)
        {
            Steps = steps,
            AdAfter = index => index == 0,
            ShowAd = () => happened.Add("ad"),
            FlashAfter = index => index >= 1,
            Flash = next => (coveredChange, _) = (next, happened.Append("flash")),
        };
        sequence.Passed += index => happened.Add($"passed {index}");
        sequence.Won += () => happened.Add("won");
        string Active() => string.Concat(steps.Select(step => step.Active ? "1" : "0"));

        sequence.Begin();
        Assert.Equal("1000", Active());
        // The ad is shown before Passed is raised, and the next step opens at once.
        sequence.Complete();
        Assert.Equal(("0100", "ad passed 0"), (Active(), string.Join(' ', happened)));
        // This step ends in a flash, so it stays active until the callback runs; then Index is 2.
        sequence.Complete();
        Assert.Equal("0100", Active());
        coveredChange!();
        Assert.Equal(("0010", 2), (Active(), sequence.Index));

        // A flash that outlives its level starts nothing.
        sequence.Complete();
        owner.Node.Destroy();
        child.Frames(1);
        coveredChange();
        Assert.Equal(("0010", false), (Active(), sequence.IsWon));

        // Starting at the last index, it wins without Begin and with the ad and flash options left
        // unset.
        var last = new StepSequence(owner) { Steps = steps, Index = 3 };
        last.Won += () => happened.Add("won");
        last.Complete();
        Assert.Equal((true, "won"), (last.IsWon, happened[^1]));
    });

    [Fact]
    public void A_save_slot_loads_on_first_use_and_saves_when_paused_and_when_asked() => Play.Stage(child =>
    {
        const string Name = "slot.yoq";
        var repaired = 0;
        var slot = SaveSlot.Of<LocalData>(Name, _ => repaired++);
        Assert.False(slot.IsLoaded || DataFolder.Exists(Name));
        // Reading Record loads the file, which writes the start values and runs the repair once.
        // The 3 is only in memory, so the disk still holds 10.
        slot.Record.SampleInt = 3;
        Assert.Equal((1, 10), (repaired, BinaryDataManager.LoadData<LocalData>(Name).SampleInt));

        // Earned: on the disk at once, as the next start would find it after a crash.
        Assert.True(slot.Save());
        Assert.Equal(3, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        slot.Record.SampleInt = 4;
        Loop.Pause(true);
        Loop.Pause(false);
        Assert.Equal(4, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);

        child.SavingFails = true;
        slot.Record.SampleInt = 5;
        Assert.False(slot.Save());
        child.SavingFails = false;
        // The slot holds 5, but the disk keeps the last good save.
        Assert.Equal(4, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        Assert.Contains(Name, Assert.Single(child.Errors));
    });

    [Fact]
    public void A_save_slot_keeps_a_record_of_a_fixed_shape_too() => Play.Stage(_ =>
    {
        const string Name = "tally.dat";
        var slot = SaveSlot.Of(Name, global::Camping.LocalData.Shape, () => new Tally { stars = 1 });
        Assert.Equal(1, slot.Record.stars);
        slot.Record.stars = 7;
        Assert.True(slot.Save());
        // A new Tally has 0 stars, so the 7 must come from the file.
        Assert.Equal(7, RecordFile.Load(Name, global::Camping.LocalData.Shape, () => new Tally()).stars);
    });

    [Fact]
    public void A_scratch_goal_counts_once_when_enough_is_rubbed_off_and_only_while_armed() => Play.Stage(child =>
    {
        // The left half is opaque: a stroke a brush wide down x = -100 takes half of it.
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.LeftHalf, brushRadius: 50);
        var reached = 0;
        var goal = ScratchGoal.RubbedOff(card, 0.7f, () => reached++);
        // A brush of radius 50 rubs from -150 to -50, half of the part from -200 to 0, short of
        // 0.7.
        child.Drag((-100, -300), (-100, 300), speed: 1e6f);
        Assert.Equal((0, false), (reached, goal.IsReached));

        // Disarmed, the goal ignores a stroke that adds another quarter and passes 0.7.
        goal.Disarm();
        child.Drag((-175, -300), (-175, 300), speed: 1e6f);
        Assert.True(card.Progress > 0.7f);
        Assert.Equal(0, reached);

        goal.Arm();
        goal.Arm();
        child.Drag((-25, -300), (-25, 300), speed: 1e6f);
        Assert.Equal((1, true, 1f), (reached, goal.IsReached, card.Progress));

        // Reached, it stays deaf.
        card.Clear();
        goal.Arm();
        child.Drag((-100, -300), (-100, 300), speed: 1e6f);
        Assert.Equal(1, reached);
    });

    [Fact]
    public void A_painted_on_goal_counts_when_little_is_missing_and_shows_the_layer_whole() => Play.Stage(child =>
    {
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.RedOverBlue, brushRadius: 50);
        // The card starts with its top layer gone, and strokes bring it back; Progress is then the
        // share still missing.
        card.Fill();
        card.Mode = ScratchMode.Restore;
        List<float> missingWhenReached = [];
        var goal = ScratchGoal.PaintedOn(card, 0.3f, () => missingWhenReached.Add(card.Progress));
        child.Drag((-150, -300), (-150, 300), speed: 1e6f);
        Assert.Empty(missingWhenReached);

        child.Press((-150, 150));
        child.Scrub(card.Node, until: () => goal.IsReached);
        child.Release();
        // Progress is already 0 inside the callback: the rest of the layer is filled in before it
        // is called.
        Assert.Equal(0f, Assert.Single(missingWhenReached));
        Near.Equal(new Color(1, 0, 0), child.ColorAt((150, 150)));
    });

    [Fact]
    public void A_goal_on_release_is_judged_only_when_the_tool_is_let_go_and_counts_once() => Play.Stage(child =>
    {
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.LeftHalf, brushRadius: 50);
        var reached = 0;
        var goal = ScratchGoal.RubbedOffOnRelease(card, 0.7f, () => reached++);
        Assert.Equal((false, 0f), (goal.Release(), goal.Progress));

        // Half is short of the reach: the release changes nothing and the next stroke goes on from there.
        child.Drag((-100, -300), (-100, 300), speed: 1e6f);
        Assert.Equal((false, false, 0), (goal.IsEnough, goal.Release(), reached));
        Assert.InRange(card.Progress, 0.4f, 0.6f);

        // Enough while the finger is still down is not yet reached; the release is.
        child.Press((-175, -300));
        child.Scrub(card.Node, until: () => goal.IsEnough);
        Assert.Equal((0, false), (reached, goal.IsReached));
        child.Release();
        // Release gives the verdict, counts it and clears the rest, so Progress is 1 though
        // scrubbing stopped at enough.
        Assert.Equal((true, 1, 1f), (goal.Release(), reached, card.Progress));
        // A second release still says true but does not count again.
        Assert.Equal((true, 1), (goal.Release(), reached));
    });

    [Fact]
    public void A_painted_on_goal_on_release_takes_no_tap_for_a_coat_and_shows_the_layer_whole() => Play.Stage(child =>
    {
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.RedOverBlue, brushRadius: 50);
        card.Fill();
        card.Mode = ScratchMode.Restore;
        var reached = 0;
        var goal = ScratchGoal.PaintedOnOnRelease(card, 0.3f, () => reached++);
        Assert.False(goal.Release());
        child.Tap((150, 150));
        Assert.Equal((false, 0), (goal.Release(), reached));
        // One dab leaves over 0.9 missing, far from the 0.3 allowed.
        Assert.True(goal.Progress > 0.9f);

        child.Press((-150, 150));
        child.Scrub(card.Node, until: () => goal.IsEnough);
        child.Release();
        Assert.True(goal.Release());
        Assert.Equal((1, 0f), (reached, card.Progress));
        Near.Equal(new Color(1, 0, 0), child.ColorAt((150, 150)));
    });

    sealed class Tally
    {
        public int stars;
    }

    /// <summary>
    /// A bare component to act as owner; destroying its node ends the step or level.
    /// </summary>
    sealed class Spot : Component;
}
