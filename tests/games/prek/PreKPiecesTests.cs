/*
 * Tests small components on nodes built on a bare canvas, then some of them together in the flower
 * shop. DraggableItem carries a node under the finger and on release leaves it or sends it to
 * DefaultPos, GORandomizer switches on one of its objects, and ProjectionConstraint holds a node
 * at the nearest point of a line. The shop's pot joins them: it shows one flower, is dragged, and
 * has a shadow that follows it along the shelf.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The small pieces that scenes are put together with: carrying, chance, tints, start-up calls and lines.</summary>
public class PreKPiecesTests
{
    /// <summary>
    /// Builds a 160-unit square that can be touched and dragged. The home node is where it hops
    /// back to, which need not be where it starts.
    /// </summary>
    static (Node Item, DraggableItem Drag) Item(Child child, string name, Vec2 at, Node home, bool correct)
    {
        var item = child.Canvas.Add(name, at: at, size: (160, 160));
        item.Attach(new TouchArea());
        return (item, item.Attach(new DraggableItem { CorrectItem = correct, DefaultPos = home }));
    }

    [Fact]
    public void A_right_item_stays_where_it_is_dropped_and_any_other_hops_home_in_a_second() => Play.Stage(child =>
    {
        var home = child.Canvas.Add("Home", at: (-400, 0));
        var (right, _) = Item(child, "Right", (-400, 0), home, correct: true);
        // It starts 800 units from home, so ending at home shows that it goes to DefaultPos and
        // not back to where it was picked up.
        var (wrong, wrongDrag) = Item(child, "Wrong", (400, 0), home, correct: false);
        var other = child.Canvas.Add("Other", at: (400, -300));
        child.Frames(2);

        child.Press(right);
        child.MoveTo((700, 400));
        // While carried, the item is moved to the end of its siblings, and its group lets touches
        // through so that what lies beneath can be hit.
        Assert.Equal(right.Parent!.Children[^1], right);
        Assert.False(right.Get<CanvasGroup>().BlocksTouches);
        var dropped = right.Position;
        child.Release();
        child.Wait(seconds: 1.5f);
        Assert.Equal(dropped, right.Position);
        Assert.True(right.Get<CanvasGroup>().BlocksTouches);

        child.Press(wrong);
        child.MoveTo(Child.Where(other));
        Assert.InRange(Vec3.Distance(wrong.Position, other.Position), 0, 0.05f);
        child.Release();
        Assert.True(wrongDrag.CanvasGroup!.BlocksTouches);
        child.Wait(seconds: 0.5f);
        // Half a second into the hop it is still on its way; at about 1.05 s it must be home
        // exactly.
        Assert.True(Vec3.Distance(wrong.Position, home.Position) > 0.1f);
        child.Wait(seconds: 0.55f);
        Assert.Equal(home.Position, wrong.Position);

        // Picked up again on its way home, it follows the finger and not the hop.
        child.Press(wrong);
        child.MoveTo(Child.Where(other));
        child.Release();
        child.Wait(seconds: 0.3f);
        child.Press(wrong);
        child.MoveTo(Child.Where(other));
        // The interrupted hop had about 0.7 s left, so if it were still running it would have
        // pulled the item home by now.
        child.Wait(seconds: 1);
        Assert.InRange(Vec3.Distance(wrong.Position, other.Position), 0, 0.05f);
        child.Release();
    });

    [Fact]
    public void The_chooser_shows_exactly_one_each_time_it_is_switched_on_and_a_lone_object_always() => Play.Stage(child =>
    {
        var three = Enumerable.Range(0, 3).Select(i => child.Canvas.Add($"Choice {i}")).ToArray();
        var chooser = child.Canvas.Add("Chooser").Attach(new GORandomizer { randomObjects = three });
        var seen = new HashSet<Node>();
        // If the three are equally likely, the chance that 40 turns miss one of them is about 3 ×
        // (2/3)^40, less than one in a million.
        for (var turn = 0; turn < 40; turn++)
        {
            // The choice is made on being switched on, so each turn goes off and on to force a new
            // one.
            chooser.Enabled = false;
            chooser.Enabled = true;
            Assert.Single(three, node => node.Active);
            seen.Add(chooser.Shown!);
        }
        Assert.Equal(3, seen.Count);

        // It starts switched off, so its being active later is the chooser's doing.
        var lone = child.Canvas.Add("Lone", active: false);
        var single = child.Canvas.Add("Single").Attach(new GORandomizer { randomObjects = [lone] });
        for (var turn = 0; turn < 5; turn++)
        {
            single.Enabled = false;
            single.Enabled = true;
            Assert.True(lone.Active);
        }

        // With no objects given, the chooser must only log a line and not throw.
        child.Canvas.Add("Empty").Attach(new GORandomizer());
        Assert.Contains(child.Logged, line => line.Contains("nothing to choose from"));
    });

    [Fact]
    public void A_constraint_keeps_its_node_on_the_line_and_takes_itself_off_a_frame_after_an_end_is_gone() => Play.Stage(child =>
    {
        // Turned by 90 degrees, the axis is the upright line x = 100. The target at (400, 300)
        // therefore puts the follower at (100, 300), with x from the axis and y from the target.
        var axis = child.Canvas.Add("Axis", at: (100, 100)).Turned(90);
        var target = child.Canvas.Add("Target", at: (400, 300));
        var follower = child.Canvas.Add("Follower");
        var constraint = follower.Attach(new ProjectionConstraint { axis = axis, projected = target });
        child.Frames(1);
        Assert.InRange(follower.Position.X - axis.Position.X, -0.001f, 0.001f);
        Assert.InRange(follower.Position.Y - target.Position.Y, -0.001f, 0.001f);

        // A direction with no length leaves the node on the axis's own point.
        Assert.Equal(new Vec3(1, 2, 0), ProjectionConstraint.Nearest(new(1, 2, 0), Vec2.Zero, new(5, 5, 0)));

        target.Destroy();
        // The constraint takes itself off a frame after the loss, so one frame would be too few.
        // Its node must stay.
        child.Frames(2);
        Assert.False(constraint.IsAlive);
        Assert.True(follower.IsAlive);
        Assert.Null(follower.Look<ProjectionConstraint>());
    });

    [Fact]
    public void The_flower_shop_greets_with_a_hop_and_glows_and_its_own_pot_hops_home_with_its_shadow_on_the_shelf() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Flower);
        var pot = Scenes.Find(FlowerLayout.ShopPot)!;
        var shelf = Scenes.Find(FlowerLayout.SillShelf)!;
        var shadow = Scenes.Find("Shop pot shadow")!;
        var home = Scenes.Find("Shop pot place")!.Position;
        Assert.Single(pot.Get<GORandomizer>().randomObjects, flower => flower.Active);

        // The hop of the opening lifts it and puts it back.
        var highest = home.Y;
        // The height is read in each frame, because a single look could miss the top of the hop.
        for (var frame = 0; frame < 40; frame++)
        {
            child.Frames(1);
            highest = Math.Max(highest, pot.Position.Y);
        }
        Assert.True(highest > home.Y + 0.1f);
        child.Wait(seconds: 0.5f);
        Assert.Equal(home, pot.Position);

        var badge = Scenes.Find("Score")!.Tree().Select(node => node.Look<ImageColorTween>()).OfType<ImageColorTween>().Single();
        Assert.NotEqual(Color.White, badge.image.Color);

        child.Press(pot);
        child.MoveTo((300, 100));
        child.Frames(1);
        // The shadow takes its height from the shelf and its x from the pot, even while the pot is
        // carried below its home.
        Assert.InRange(shadow.Position.Y - shelf.Position.Y, -0.001f, 0.001f);
        Assert.InRange(shadow.Position.X - pot.Position.X, -0.001f, 0.001f);
        Assert.True(pot.Position.Y < home.Y);
        child.Release();
        // The hop home takes a second; the extra 0.05 s lets it finish before the exact
        // comparison.
        child.Wait(seconds: 1.05f);
        Assert.Equal(home, pot.Position);
        Assert.InRange(shadow.Position.X - home.X, -0.001f, 0.001f);
    });
}
