/*
 * Plays the snowman level by touch and checks how the ball grows, how the strip closes up, how
 * eyes are swapped and how a locked hand is bought. Level enters the game and opens level 8 from
 * the map. Except for the ball test, the tests then let PlayUntil drive Level8Player to a building
 * state with a strip in place, pick a part from that strip with Touchable, and drag or tap it by
 * hand. The base parts are tested in state 0, the hands in 1 and the eyes in 2.
 */
using Pordel.Camping.Level8;

namespace Bramli.Tests.Camping;

/// <summary>The snowman's rules, played through the real screen.</summary>
public class CampingLevel8Tests
{
    static Level8_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 8);
        return Level8Player.Level!;
    }

    /// <summary>Plays on until the building has reached a state.</summary>
    static void PlayUntil(Child child, Level8_Controller level, int state) =>
        child.Repeat(new Level8Player(child).PlayOn, until: () => level.State == state && level.Strip is not null, within: 120,
            what: $"state {state}");

    /// <summary>
    /// Needs a strip that is already there, which PlayUntil waits for. The search runs afresh on
    /// each poll, so a part that is not yet under a finger's reach is picked up once it can be
    /// touched.
    /// </summary>
    static SnowManBodyPart Touchable(Child child, Level8_Controller level, Func<SnowManBodyPart, bool> which)
    {
        SnowManBodyPart? Find() => level.Strip!.MaskTrans.Children.Select(node => node.Look<SnowManBodyPart>()).OfType<SnowManBodyPart>()
            .FirstOrDefault(item => which(item) && Child.CanTouch(item.Node));
        child.Until(() => Find() is not null, what: "a part to touch");
        return Find()!;
    }

    [Fact]
    public void A_drag_while_the_ball_still_rolls_in_starts_its_growth_instead_of_finishing_it() => Play.App(child =>
    {
        var level = Level(child);
        var ball = level._snowBall0;
        child.Until(() => ball.AllowedDrag, within: 3);
        // The drag starts as soon as the ball allows it rather than when it has come to rest,
        // since that early grab is what is being tested.
        var at = child.Aim(ball.Node);
        child.Press(at);
        child.MoveTo(at + new Vec2(120, 0));
        child.Frames(3);
        Assert.False(ball.IsDone);
        Assert.True(ball.IsDrag);
        child.Release();
        child.Wait(0.3f);
        // Both growth and rolling must show: a scale above 1 means the drag enlarged the ball, and
        // a changed angle means it turned while moving.
        Assert.True(ball._snowImage.LocalScale.X > 1);
        Assert.InRange(ball._snowImage.LocalAngles.Z, 1, 120);
    });

    [Fact]
    public void The_base_parts_left_in_their_strip_close_up_in_its_middle_after_each_drop() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, level, 0);
        var mask = level._bodyPartScrollInfinity.MaskTrans;
        // Each value is the number of parts expected after that round's drop, so three shown parts
        // go down to 2 and then to 1.
        foreach (var left in (int[])[2, 1])
        {
            var part = Touchable(child, level, item => item.Node.Active);
            child.Drag(Child.Reach(part.Node)!.Value, Child.Where(level._snowMan.Node));
            child.Wait(0.6f);
            // Hidden children are left out, because a dropped part may stay under the mask without
            // being shown.
            var shown = mask.Children.Where(item => item.Active).ToList();
            Assert.Equal(left, shown.Count);
            var middle = Child.Where(mask).Y;
            // The average of the centres must match the mask's middle to one decimal place. With
            // one part left, that part itself must sit in the middle.
            Assert.Equal(middle, shown.Average(item => Child.Where(item).Y), 1);
            // Edge to edge, with the strip's own spacing between them: no hole where the part was.
            if (left == 2)
                Assert.Equal(shown[0].Size.Y + level._bodyPartScrollInfinity.spacing,
                    (shown[0].Position.Y - shown[1].Position.Y) / mask.WorldScale.Y, 1);
        }
    });

    [Fact]
    public void A_second_eye_dropped_before_the_accept_replaces_the_first() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, level, 2);
        var first = Touchable(child, level, item => item.IsUnlocked);
        var firstPicture = first.imageFront.Picture;
        child.Drag(Child.Reach(first.Node)!.Value, Child.Where(level._snowMan.Node));
        child.Wait(0.5f);
        Assert.Equal(firstPicture, level._snowMan.eye.Picture);

        // The second eye must have a different picture, or the check below would pass even if the
        // first eye had stayed.
        var second = Touchable(child, level, item => item.IsUnlocked && item.imageFront.Picture != firstPicture);
        var secondPicture = second.imageFront.Picture;
        child.Drag(Child.Reach(second.Node)!.Value, Child.Where(level._snowMan.Node));
        child.Wait(0.5f);
        Assert.Equal(secondPicture, level._snowMan.eye.Picture);
        // Dropping eyes does not move the building on by itself: after two drops the state is
        // still 2.
        Assert.Equal(2, level.State);
    });

    [Fact]
    public void An_eye_let_go_beside_the_snowman_before_any_was_dropped_goes_away_again() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, level, 2);
        var eye = Touchable(child, level, item => item.IsUnlocked);
        // The release point is a fixed spot away from the snowman, so the eye ends neither on the
        // face nor offered for acceptance.
        child.Drag(Child.Reach(eye.Node)!.Value, new Vec2(300, 450));
        child.Wait(0.3f);
        Assert.False(level._snowMan.eye.Node.Active);
        Assert.False(level._acceptButton.Node.Active);
    });

    [Fact]
    public void A_locked_hand_is_bought_for_fifteen_stars_and_stays_open() => Play.App(child =>
    {
        var level = Level(child);
        // The wallet holds exactly the price, so a total of 0 after the tap proves that all
        // fifteen stars were taken.
        Camp.Record._starTotal = 15;
        PlayUntil(child, level, 1);
        var locked = Touchable(child, level, item => !item.IsUnlocked);
        child.Tap(Child.Reach(locked.Node)!.Value);
        Assert.True(locked.IsUnlocked);
        Assert.Equal(0, Camp.Record._starTotal);
        // Item records are indexed from zero, so level 8 keeps its purchases under 7.
        Assert.Contains(locked.BuyIndex, Camp.Record.ItemsOf(7)._listIdItem);
    });
}
