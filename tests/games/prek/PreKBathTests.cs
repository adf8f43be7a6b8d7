/*
 * Follows the friend through the bathroom and checks the ending, the curtain, what the hands hold,
 * and the hints. The tests open PreKGame.Bath first and then read the scene's single
 * FirstSequence, whose fields give them the friend, the props and the bubbles. BathPlayer.Step
 * makes one tap or a short wait at a time, and Repeat calls it until the state under test is
 * reached. There are two figures: story.animator plays until the friend is dressed, and
 * story.reborn then takes its place and walks to the door.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The bathroom story and its props.</summary>
public class PreKBathTests
{
    [Fact]
    public void The_washing_way_ends_when_the_dressed_friend_reaches_the_door_and_stands_there() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        var door = story.exit.Position;
        child.Repeat(() => BathPlayer.Step(child), () => story.reborn.Node.ActiveInTree, within: 120, what: "the friend to dress");
        // The undressed figure must be gone by the time the dressed one shows, and the win must
        // wait for the walk to the door.
        Assert.False(story.animator.IsAlive);
        Assert.False(PreKPlay.IsWon);
        child.Until(() => PreKPlay.IsWon, within: 20);
        Near.Equal(door, story.reborn.Node.Position);
        // Nothing walks on under the win: the friend stands at the door.
        Assert.Equal(story.reborn.idleAnim.animName, story.reborn.skeletonController.CurrentAnim);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
        Assert.True(story.dirtyClothes.rootObject.LocalScale.X < 0.4f);
    });

    // Canvas units.
    const float FriendHalfWidth = 175;

    /// <summary>
    /// The smallest rectangle that holds both. Aggregate folds it over the curtain's pieces to get
    /// the bounds of the whole.
    /// </summary>
    static Rect Union(Rect a, Rect b) => Rect.Between(
        (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), (MathF.Max(a.Max.X, b.Max.X), MathF.Max(a.Max.Y, b.Max.Y)));

    [Fact]
    public void The_closed_curtain_hides_the_friend_from_head_to_foot() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        child.Repeat(() => BathPlayer.Step(child), () => story.blindButton.Enabled, within: 60, what: "the curtain");
        child.Tap(story.blindButton.Node);
        // Lets the curtain finish closing, since its bounds are only worth measuring at rest.
        child.Wait(seconds: 2.8f);
        // The friend's feet, and its spines either side, at the scale that the bathroom gives it.
        var (feet, halfWide) = (story.animator.Node.Position.XY, FriendHalfWidth * Camera.Main.WorldUnitsPerCanvasUnit);
        var curtain = story.tubBlind.Node.All<Image>().Select(fold => fold.Node.WorldBounds).Aggregate(Union);
        Assert.True(curtain.Min.X <= feet.X - halfWide && curtain.Max.X >= feet.X + halfWide && curtain.Min.Y <= feet.Y,
            $"The friend standing at {feet} shows beside or below the closed curtain at {curtain}.");
    });

    [Fact]
    public void What_the_friend_holds_with_its_back_turned_is_drawn_behind_it_and_in_front_again_when_it_turns() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        var friend = story.animator;
        var body = friend.skeletonController.Skeleton;
        HashSet<string> poses = [];
        List<string> wrong = [];
        // The frame step is wrapped so that the drawing order is checked after every frame,
        // including those that pass inside a tap or a wait. The old step is put back once the loop
        // ends.
        var frame = child.Step;
        child.Step = () =>
        {
            frame();
            // The figure is destroyed when the dressed one replaces it, and nothing on it may be
            // read after that.
            if (!friend.IsAlive) return;
            var drawn = Scenes.Root.All<Graphic>().ToList();
            foreach (var hand in (HandController[])[story.rightHand, story.leftHand])
            {
                if (hand.hand.All<Graphic>().FirstOrDefault() is not { } thing) continue;
                var pose = friend.skeletonController.CurrentAnim;
                // Graphics are compared by their place in the scene's list, where a later one is
                // drawn over an earlier one.
                var over = drawn.IndexOf(thing) > drawn.IndexOf(body);
                if (friend.IsBackTurned) poses.Add(pose);
                // The held thing belongs over the friend when it faces us and under it when its
                // back is turned, so equal values mean a wrong order.
                if (over == friend.IsBackTurned)
                    wrong.Add($"{thing.Node.Name} is drawn {(over ? "over" : "under")} the friend in the pose {pose}");
            }
        };
        child.Repeat(() => BathPlayer.Step(child), () => !friend.IsAlive, within: 120, what: "the friend to wash, brush and bathe");
        child.Step = frame;
        // One wrong pose lasts many frames, and Distinct reports it once.
        Assert.Empty(wrong.Distinct());
        // Guards against an empty success: the friend must really have held something with its
        // back turned, both while washing and while brushing.
        Assert.Contains(friend.backWashAnim.animName, poses);
        Assert.Contains(friend.backBrushAnim.animName, poses);
    });

    [Fact]
    public void Each_thing_wanted_stays_in_view_beside_the_bubble_and_the_hand_points_at_it_where_it_lies() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        var things = new[]
        {
            story.soap, story.cloth, story.paste, story.dirtyClothes, story.sponge, story.sanitizer, story.bodycloth, story.clothes,
        };
        var seen = new HashSet<UsableObject>();
        child.Repeat(() =>
        {
            if (PreKPlay.ClearTheWay(child)) return;
            // A thing already checked is skipped, so the loop goes on playing until the next new
            // one is wanted.
            if (things.FirstOrDefault(thing => thing.takeButton.Enabled && !seen.Contains(thing)) is not { } wanted)
            {
                BathPlayer.Step(child);
                return;
            }
            seen.Add(wanted);
            // Two bubbles share the story, and only the one in use has a scale above zero. Single
            // fails if both show or neither does.
            var bubble = new[] { story.thoughtBubble, story.thoughtBubble2 }.Single(thought => thought.largeBubble.LocalScale.X > 0);
            // Measured while still growing, the bubble would be too small to reveal an overlap.
            child.Until(() => !Tweens.IsTweening(bubble.largeBubble), what: "the bubble to grow");
            var name = wanted.rootObject.Name;
            Assert.False(bubble.largeBubble.WorldBounds.Overlaps(wanted.rootObject.WorldBounds), $"the bubble covers the {name}");
            Assert.True(child.SeeHinted()?.IsWithin(wanted.rootObject), $"the hand points beside the {name}");
            BathPlayer.Step(child);
        }, () => PreKPlay.IsWon, within: 150, what: "the friend to be ready for school");
        // Shows that all eight things were wanted and checked, and that none was passed over on
        // the way to the win.
        Assert.Equal(things.Length, seen.Count);
    });

    [Fact]
    public void The_toilet_way_comes_back_to_the_sink_and_the_soap() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        child.Tap(child.Touchable(BathLayout.ToiletChoice));
        // One choice must switch off the other at once, or a second tap could start both ways.
        Assert.False(Scenes.Find(BathLayout.WashChoice)!.Get<Button>().Enabled);
        child.Until(() => story.toilPP.takeButton.Enabled, within: 20);
        Assert.Equal("Toilet paper", story.thoughtBubble.currentThought!.Name);

        var paper = story.toilPP.takeButton;
        child.Tap(paper.Node);
        Assert.False(paper.Enabled);
        child.Until(() => story.soap.takeButton.Enabled, within: 20);
        // After the toilet the story joins the washing way, with the friend back at the sink and
        // the soap as its next wish.
        Near.Equal(story.sink.Position, story.animator.Node.Position);
        Assert.Equal("Soap", story.thoughtBubble.currentThought!.Name);
        Assert.Equal("back-idle", story.animator.skeletonController.CurrentAnim);
    });

    [Fact]
    public void A_choice_during_the_hints_delay_stops_the_hint_for_good_and_the_panel_goes_with_its_dimmer() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        var hint = Scenes.All<MultipleSelectionTutorial>().Single();
        child.Until(() => Child.CanTouch(Scenes.Find(BathLayout.WashChoice)), within: 10);
        // Taken before the choice, so that a hint which starts after its delay shows up as a
        // change of place.
        var resting = hint.Node.LocalPosition;
        child.Tap(BathLayout.WashChoice);
        child.Wait(seconds: 3);
        Assert.Equal(resting, hint.Node.LocalPosition);
        Assert.False(hint.Enabled);
        Assert.False(story.selectionMenu.screenDimmer.Enabled);
        Near.Equal(story.selectionMenu.firstPoint.Position, story.selectionMenu.Node.Position);
    });

    [Fact]
    public void A_tap_before_the_hand_comes_leaves_no_hand_pointing_at_what_was_taken() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        child.Tap(child.Touchable(BathLayout.WashChoice));
        child.Until(() => story.soap.takeButton.Enabled, within: 20);
        child.Tap(story.soap.takeButton.Node);
        var soap = Child.Where(story.soap.Node);
        // Six seconds are checked frame by frame, so that even a hand that shows for a moment is
        // caught. With no hand on screen the hint is null and the frame passes.
        for (var frame = 0; frame < 6 / Child.FrameSeconds; frame++)
        {
            child.Frames(1);
            Assert.False(child.Hint is { } hint && Vec2.Distance(hint, soap) < 150, "The hand points at the soap that was taken.");
        }
    });

    [Fact]
    public void The_folds_of_a_curtain_spread_evenly_between_its_ends() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Bath);
        var story = BathPlayer.Story;
        story.tubBlind.Close();
        child.Wait(seconds: 1);
        var blind = story.tubBlind.Node.Get<BlindController>();
        var (first, last) = (blind.blinds[0].Position, blind.blinds[^1].Position);
        // The folds run from end2 to end1, so the last fold is the one that ends at the closing
        // point.
        Near.Equal(blind.end2.Position, first);
        Near.Equal(blind.end1.Position, last);
        Near.Equal(story.tubBlind.closeTween.point.Position, last);
        var middle = blind.blinds[2].Position;
        // Fold 2 lies at 0.4 of the way, which is 2 / 5, the even spacing of six folds.
        Near.Equal(first + (last - first) * 0.4f, middle);
    });
}
