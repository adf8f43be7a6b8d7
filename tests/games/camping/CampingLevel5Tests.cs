/*
 * Plays the tent level by touch: raising and fixing the tents, choosing their looks, and bringing
 * the campers in. Level opens the level, and PlayUntil has a Level5Player play through whatever
 * comes first until the part under test is ready. Step and IsOn find a part by tent and step
 * number, whichever tent the level shows first. From there the tests use their own presses and
 * drags, and read the step controllers, the tents and the saved record. Steps refuse input while
 * they animate, so the tests wait for AllowsDrag or IsReady before they touch anything.
 */
using Pordel.Camping.Level5;
using Pordel.Camping.Level5.FirstTent;
using Pordel.Camping.Level5.SecondTent;
using Stake = Pordel.Camping.Level5.FirstTent.Step1.Step1Controller;
using RopeStep = Pordel.Camping.Level5.FirstTent.Step0.Step0Controller;
using TapeStep = Pordel.Camping.Level5.SecondTent.Step1.Step1Controller;
using PoleStep = Pordel.Camping.Level5.SecondTent.Step0.Step0Controller;
using Pole = Pordel.Camping.Level5.SecondTent.Step0.Wood;

namespace Bramli.Tests.Camping;

/// <summary>The tents' rules, played through the real screen. The tents come in a random order, so each test plays on to its own.</summary>
public class CampingLevel5Tests
{
    /// <summary>
    /// Level5Player.Level is read only after the level is chosen, and its controller is what every
    /// test below inspects.
    /// </summary>
    static Level5_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 5);
        return Level5Player.Level!;
    }

    /// <summary>
    /// Stops playing as soon as the condition holds, which leaves the awaited step untouched for
    /// the test. The 200 seconds cover other tents coming first.
    /// </summary>
    static void PlayUntil(Child child, Func<bool> until, string what) =>
        child.Repeat(new Level5Player(child).PlayOn, until, within: 200, what);

    /// <summary>
    /// Each tent has its own controller type with its own list of steps, hence one arm per tent. A
    /// tent number other than 0 or 1 falls to the third.
    /// </summary>
    static Node Step(Level5_Controller level, int tent, int step) => tent switch
    {
        0 => level._gameplayPanelList[0].Get<FirstTentController>()._stepList[step],
        1 => level._gameplayPanelList[1].Get<SecondTentController>()._stepList[step],
        _ => level._gameplayPanelList[2].Get<Pordel.Camping.Level5.ThirdTent.ThirdTentController>()._stepList[step],
    };

    /// <summary>
    /// The panel is asked first, so the step of a tent that is not on show is not even looked up.
    /// </summary>
    static bool IsOn(Level5_Controller level, int tent, int step) =>
        level._gameplayPanelList[tent].ActiveInTree && Step(level, tent, step).ActiveInTree;

    /// <summary>
    /// The two heights close in on the mark from either side: 490 is still too low and 510 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(490, false)]
    [InlineData(510, true)]
    public void The_rope_lifts_the_tent_only_when_let_go_at_or_above_the_mark(float height, bool rises) => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => IsOn(level, 0, 0) && Step(level, 0, 0).Get<RopeStep>().AllowsDrag, "the rope");
        var rope = Step(level, 0, 0).Get<RopeStep>();
        child.Press(child.Aim(rope._hang));
        // The height is given in the space of the handle's parent, while the finger moves on the
        // screen, so it goes through world space first. The next check confirms that the handle
        // really got there.
        child.MoveTo(Camera.Main.WorldToScreen(rope._hang.Parent!.ToWorld((0, height))));
        Assert.Equal(height, rope._hang.AnchoredPosition.Y, 0.5f);
        child.Release();
        // Dragging is shut off at the moment of release in both cases. After two seconds it is
        // open again only if the handle fell back.
        Assert.False(rope.AllowsDrag);
        child.Wait(2);
        Assert.Equal(rises, rope.IsRisen);
        Assert.Equal(!rises, rope.AllowsDrag);
        if (!rises)
        {
            // The handle's resting height before the tent is raised; a failed pull must bring it
            // back here for another try.
            Assert.Equal(145, rope._hang.AnchoredPosition.Y, 0.5f);
            return;
        }
        // Two seconds after the release the rise is still going on, which gives the loop below
        // something to watch.
        Assert.False(Step(level, 0, 1).ActiveInTree);
        // The handle stays above the tent's top as it rises, rather than being left on the cloth.
        for (var rising = 0f; !Step(level, 0, 1).ActiveInTree; rising += Child.FrameSeconds)
        {
            // A limit of six seconds keeps a rise that does not end from running the loop forever.
            Assert.True(rising < 6, "the stakes do not come");
            Assert.True(rope._hang.Position.Y > rope._tentPart.Position.Y, $"the handle is under the tent's top at {rising:0.00} s");
            child.Frames(1);
        }
        // The handle settles at 140 and the tent's top at 412, both in their own anchored
        // coordinates, so the two numbers cannot be compared with each other.
        Assert.Equal(140, rope._hang.AnchoredPosition.Y, 0.5f);
        Assert.Equal(412, rope._tentPart.AnchoredPosition.Y, 0.5f);
    });

    [Fact]
    public void A_stake_sinks_three_times_however_quickly_it_is_tapped_and_then_the_next_one_comes_once() => Play.App(child =>
    {
        var level = Level(child);
        // The pattern also covers the time before any stake is current: a null Current simply
        // counts as not ready.
        PlayUntil(child, () => IsOn(level, 0, 1) && Step(level, 0, 1).Get<Stake>().Current is { IsReady: true }, "the first stake");
        var stakes = Step(level, 0, 1).Get<Stake>();
        var first = stakes.Current!;
        var top = first._nail.AnchoredPosition.Y;
        var zone = child.Aim(first.Node);
        // Eight taps are more than twice what the stake needs, and at 0.17 seconds apart some may
        // land while it is still sinking. The count must stop at three all the same.
        for (var tap = 0; tap < 8; tap++)
        {
            child.Tap(zone);
            child.Wait(0.17f);
        }
        child.Wait(0.5f);
        Assert.Equal(3, first.TapCount);
        // Ties the picture to the count: three taps lower the nail by exactly three times Sink,
        // with nothing added by the surplus taps.
        Assert.Equal(top - 3 * Pordel.Camping.Level5.FirstTent.Step1.Step.Sink, first._nail.AnchoredPosition.Y, 0.5f);
        child.Until(() => stakes.Current is { IsReady: true }, within: 3, what: "the second stake");
        // The surplus taps must not carry over. The second stake is current with no taps of its
        // own, and the third is not yet out, so the change happened once.
        Assert.Same(stakes._stepList[1], stakes.Current);
        Assert.Equal(0, stakes.Current!.TapCount);
        Assert.False(stakes._stepList[2].Node.Active);
    });

    [Fact]
    public void A_look_bought_with_every_last_star_is_saved_worn_only_on_the_next_tap_and_a_dearer_one_stays_locked() => Play.App(child =>
    {
        var level = Level(child);
        // Waits for the second look in particular, since the test buys that one and it has to be
        // within reach.
        PlayUntil(child, () =>
            level.Node.All<TentSkinChoice>().Any(choice => choice.Node.ActiveInTree && choice._tentList[1].Node.ActiveInTree
            && Child.CanTouch(choice._tentList[1].Node)), "a choice of looks");
        var choice = level.Node.All<TentSkinChoice>().Single(choice => choice.Node.ActiveInTree);
        var (free, cheap, dear) = (choice._tentList[0], choice._tentList[1], choice._tentList[2]);
        Assert.True(free.IsUnlocked);
        Assert.False(cheap.IsUnlocked);
        // Exactly the price, the tightest case: the purchase must go through and leave zero.
        Camp.Record._starTotal = cheap.StarNeed;

        child.Tap(cheap.Node);
        Assert.True(cheap.IsUnlocked);
        Assert.Equal(0, Camp.Record._starTotal);
        Assert.Contains(choice.SaveId(cheap.Id), Camp.Record.ItemsOf(4)._listIdItem);
        // The purchase alone wears nothing, so the chosen id is still -1 and there is nothing to
        // accept yet.
        Assert.Equal(-1, choice.ChosenSkinId);
        Assert.False(choice._acceptButton.Node.Active);

        child.Tap(cheap.Node);
        Assert.Equal(cheap.Id, choice.ChosenSkinId);
        // With the stars spent, the dearer look can be neither bought nor worn, and the tap must
        // not disturb the look already chosen.
        child.Tap(dear.Node);
        Assert.False(dear.IsUnlocked);
        Assert.Equal(cheap.Id, choice.ChosenSkinId);
        Assert.DoesNotContain(choice.SaveId(dear.Id), Camp.Record.ItemsOf(4)._listIdItem);
        // Three free looks and the one just bought make four. This level's items are kept under
        // index 4, and SaveId turns a look's own id into the one that is stored.
        Assert.Equal(4, Camp.Record.ItemsOf(4)._listIdItem.Count);

        // The column of looks scrolls without end: pushed up, the top look comes in again below the last.
        Node Slot(TentSkin look) => look.Node.Parent!.Parent!;
        // Local heights are compared within the column: at first the top look is above the last
        // one.
        Assert.True(Slot(free).LocalPosition.Y > Slot(choice._tentList[^1]).LocalPosition.Y);
        // The press starts on a look but travels 400 upwards, which the column takes as a scroll.
        // Afterwards the two heights compare the other way round.
        child.Press(dear.Node);
        child.MoveTo(child.Finger + (0, 400));
        child.Release();
        Assert.True(Slot(free).LocalPosition.Y < Slot(choice._tentList[^1]).LocalPosition.Y);
    });

    [Fact]
    public void The_tape_needs_nine_tenths_of_the_way_and_binds_a_new_strip_after_the_second_fourth_and_fifth_pull() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => IsOn(level, 1, 1) && Step(level, 1, 1).Get<TapeStep>().AllowsDrag, "the tape");
        var tape = Step(level, 1, 1).Get<TapeStep>();
        // The roll starts at this x and is drawn to the same distance on the other side of zero.
        var right = tape._rightPos.AnchoredPosition.X;

        void Pull(float progress)
        {
            // After a pull the roll needs time to return, and a press before AllowsDrag is set
            // would not take hold of it.
            child.Until(() => tape.AllowsDrag, within: 3, what: "the roll back");
            child.Press(child.Aim(tape._tape));
            // The way is 2 * right long. If right were 100, a progress of 0.85 would end at -70
            // and a full pull at -100. The finger goes at half speed.
            child.MoveTo(Camera.Main.WorldToScreen(tape._rightPos.Parent!.ToWorld((right - progress * 2 * right,
                tape._rightPos.AnchoredPosition.Y))), Child.FingerSpeed / 2);
            child.Release();
        }

        // Just under nine tenths: the pull is not counted, and the strip's mask is closed to zero
        // width again.
        Pull(0.85f);
        Assert.Equal(0, tape.DragTapeCount);
        Assert.Equal(0, tape._mask.Size.X);
        var strips = new List<Picture?>();
        for (var pull = 1; pull <= 5; pull++)
        {
            Pull(1);
            Assert.Equal(pull, tape.DragTapeCount);
            // Noted right after the release, before the next pull can change the picture.
            strips.Add(tape._tapeImage.Picture);
        }
        var set = tape._tapeChangedSpriteList;
        // Read in order of pulls: the first still shows picture 0, the second brings 1, the third
        // keeps it, the fourth brings 2 and the fifth 3.
        Assert.Equal([set[0], set[1], set[1], set[2], set[3]], strips);
        child.Until(() => IsOn(level, 1, 2), within: 4, what: "the looks");
        Assert.Equal(5, tape.DragTapeCount);
    });

    [Fact]
    public void Once_a_pole_is_on_the_frame_the_hint_sets_out_from_a_pole_still_lying() => Play.App(child =>
    {
        var level = Level(child);
        // Waits for all the poles and not just the first, because the test also drags one out of
        // turn.
        PlayUntil(child, () => IsOn(level, 1, 0) && Step(level, 1, 0).All<Pole>().All(pole => pole.AllowsDrag), "the poles");
        var step = Step(level, 1, 0);
        var poles = step.All<Pole>().ToList();
        var frame = step.Get<PoleStep>()._woodDrop;
        // With nothing placed the hint runs from the first pole to the frame, the starting point
        // for the two checks that follow.
        child.ExpectHint(poles[0].Node, frame);

        child.Drag(child.Aim(poles[0].Node), Child.Where(frame));
        Assert.True(poles[0].IsInRightPos);
        child.ExpectHint(poles[1].Node, frame);
        // One placed out of turn leaves the hint on the first still lying.
        child.Drag(child.Aim(poles[3].Node), Child.Where(frame));
        Assert.True(poles[3].IsInRightPos);
        child.ExpectHint(poles[1].Node, frame);
    });

    [Fact]
    public void A_pole_let_go_off_the_frame_flies_back_out_of_reach_and_the_tape_comes_half_a_second_after_the_last() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => IsOn(level, 1, 0) && Step(level, 1, 0).All<Pole>().All(pole => pole.AllowsDrag), "the poles");
        var step = Step(level, 1, 0);
        var poles = step.All<Pole>().ToList();
        var controller = step.Get<PoleStep>();
        var frame = controller._woodDrop;
        var pole = poles[2];
        // Kept before the drag, as the place to which the pole must return.
        var home = pole.Node.Position;

        // The point is given in world space and lies off the frame, so letting go there must count
        // as a miss.
        child.Drag(child.Aim(pole.Node), Camera.Main.WorldToScreen(new Vec3(-720, 350, 0)));
        Assert.False(pole.IsInRightPos);
        Assert.False(pole.AllowsDrag);
        // On its way back the finger goes through it.
        child.Press(Child.Where(pole.Node));
        // Had the press caught the returning pole, this leap would carry it onto the frame and the
        // release would place it there.
        child.Leap(Child.Where(frame));
        child.Release();
        Assert.False(pole.IsInRightPos);
        child.Until(() => pole.AllowsDrag, within: 0.6f, what: "the pole home");
        // Only x and y are compared; depth is left out.
        Assert.Equal(home.XY, pole.Node.Position.XY);

        // The last pole first: each shows its own picture, whatever the order.
        foreach (var (i, next) in poles.Index().Reverse())
        {
            child.Drag(child.Aim(next.Node), Child.Where(frame));
            // Picture i belongs to pole i. Going through the poles backwards would reveal pictures
            // that were merely switched on in order of arrival.
            Assert.True(controller._woodList[i].Active);
            Assert.False(IsOn(level, 1, 1));
        }
        // Until gives back the seconds it waited, here counted from the last pole's release. The
        // tolerance is one and a half frames, as the change can only be seen at a frame.
        Assert.Equal(0.5f, child.Until(() => IsOn(level, 1, 1), within: 1), Child.FrameSeconds * 1.5f);
    });

    [Fact]
    public void A_second_camper_for_the_one_place_tent_walks_back_shaking_its_head_and_can_be_dragged_again() => Play.App(child =>
    {
        var level = Level(child);
        // Two campers are needed, one to fill the tent and one to be refused, so both must be
        // ready to drag.
        PlayUntil(child, () => level._characterPanel.ActiveInTree && level._characterList.Take(2).All(camper => camper.AllowsDrag),
            "the campers");
        var dome = level.Tents[1]!.Get<Tent>();
        var (first, second) = (level._characterList[0], level._characterList[1]);
        child.Drag(child.Aim(first.Node), Child.Where(dome.Node));
        Assert.True(first.IsInPos);
        // A placed camper's Id becomes the index of its tent, here 1. For one without a tent it
        // stays at -1, as checked for the second camper below.
        Assert.Equal(1, first.Id);
        Assert.Equal(1, dome.CountCharacter);

        var home = second.Node.Position;
        child.Drag(child.Aim(second.Node), Child.Where(dome.Node));
        Assert.False(second.IsInPos);
        Assert.Equal(-1, second.Id);
        Assert.Equal(1, dome.CountCharacter);
        // On the walk back the camper cannot be caught. After 0.6 seconds it stands exactly where
        // it began and can be dragged again.
        Assert.False(second.AllowsDrag);
        child.Wait(0.6f);
        Assert.Equal(home, second.Node.Position);
        Assert.True(second.AllowsDrag);
        child.Wait(1);
        // By now the first camper has had over a second and a half to go inside, and its node is
        // switched off.
        Assert.False(first.Node.Active);
    });

    [Fact]
    public void A_camper_runs_into_its_tent_through_the_doorway_and_fades_there() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level._characterPanel.ActiveInTree && level._characterList[0].AllowsDrag, "the campers");
        var ridge = level.Tents[0]!.Get<Tent>();
        var camper = level._characterList[0];
        child.Drag(child.Aim(camper.Node), Child.Where(ridge.Node));
        Assert.True(camper.IsInPos);

        // The figure stands on its node and fills its touch area.
        var figure = camper.Node.Find("Touch area")!;
        // Kept outside the loop so that the final values can still be read after the camper is
        // gone.
        var (last, alpha) = (figure.WorldBounds, 1f);
        // Bounds and alpha are noted before each frame passes. When the node goes inactive, they
        // therefore hold the last state in which the camper could be seen.
        child.Repeat(() =>
        {
            (last, alpha) = (figure.WorldBounds, camper._canvasGroup.Alpha);
            child.Frames(1);
        }, until: () => !camper.Node.Active, within: 5, what: "the camper to be in");
        var tent = ridge.Picture.Node.WorldBounds;
        // For an upright box it is enough that its lowest and highest corners are inside the
        // tent's picture.
        Assert.True(tent.Contains(last.Min) && tent.Contains(last.Max), $"The camper stands at {last}, outside the tent at {tent}.");
        Assert.True(alpha < 0.25f, $"The camper is still at alpha {alpha} as it goes in.");
    });

    /// <summary>
    /// Each case has one number out of range and the other valid: looks 4 and -1 for the first
    /// tent, then tents 3 and -1 with the first look. Both ends of both ranges are covered.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void A_finished_tent_out_of_bounds_changes_nothing(int tent, int skin) => Play.App(child =>
    {
        var level = Level(child);
        child.Until(() => level._gameplayPanelList.Any(panel => panel.ActiveInTree), within: 10, what: "a tent's panel");
        // Remembers which panel was open, as it differs from run to run, so the test can tell that
        // the level did not move on.
        var open = level._gameplayPanelList.FindIndex(panel => panel.ActiveInTree);
        level.ShowTent(tent, skin);
        // Leaves time for a delayed change of panel to show itself, not only an immediate one.
        child.Wait(1.5f);
        Assert.All(level.Tents, Assert.Null);
        Assert.True(level._gameplayPanelList[open].ActiveInTree);
    });

    [Fact]
    public void Once_all_campers_are_in_confetti_bursts_in_both_places_the_second_turned_about_gone_in_four_seconds() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.IsPaying, "every camper in a tent");
        var places = level._confettiContainer.Children;
        child.Until(() => places.All(place => place.Children.Count > 0), within: 3, what: "the confetti");
        // Single also checks that each place got one burst and no more.
        var (left, right) = (places[0].Children.Single(), places[1].Children.Single());
        Assert.True(left.Get<Particles>().IsPlaying && right.Get<Particles>().IsPlaying);
        Assert.Equal((0, 180), (places[0].LocalAngles.Y, places[1].LocalAngles.Y));

        // Together the two waits make 4.2 seconds, so the end must fall between 3.8 and 4.2,
        // counted from when both bursts were seen.
        child.Wait(seconds: 3.8f);
        Assert.True(left.IsAlive && right.IsAlive, "the confetti lasts four seconds");
        child.Wait(seconds: 0.4f);
        Assert.False(left.IsAlive || right.IsAlive);
        Assert.All(places, place => Assert.Empty(place.Children));
    });

    [Fact]
    public void A_save_without_the_tents_entry_gets_the_free_looks_back_and_the_level_plays_to_its_end() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Entry 4 is this level's. It is removed with the map open and before the level is chosen,
        // so the level has to cope with its absence on the way in.
        Camp.Record.unlockedAllLevelItems.RemoveAll(entry => entry._levelId == 4);
        Camp.Choose(child, 5);
        var level = Level5Player.Level!;
        PlayUntil(child, () => level.Node.All<TentSkinChoice>().Any(choice => choice.Node.ActiveInTree), "a choice of looks");
        var choice = level.Node.All<TentSkinChoice>().Single(choice => choice.Node.ActiveInTree);
        Assert.True(choice._tentList[0].IsUnlocked);
        // The entry is back with one id for each tent, 10, 20 and 30, which matches the first look
        // being unlocked.
        Assert.Equal([10, 20, 30], Camp.Record.ItemsOf(4)._listIdItem);
        // Playing on to the map shows that the restored entry is good for the whole level and not
        // just for the first choice.
        new Level5Player(child).Finish();
        Camp.ReachMap(child);
        Assert.Equal(5, Camp.Record._starTotal);
    });
}
