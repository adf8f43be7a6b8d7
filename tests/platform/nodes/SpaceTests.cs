namespace Bramli.Tests;

public class SpaceTests
{
    [Fact]
    public void World_local_and_anchored_positions_are_one_place() => Play.Stage(child =>
    {
        Assert.Equal(10 / Screen.Height, child.Canvas.LocalScale.X);
        var corner = child.Canvas.Add("Corner", at: (100, -21), size: (200, 100)).Anchored(0, 1);
        Near.Equal((-1004, 600), corner.LocalPosition);

        corner.Position = (0, 2.5f);
        Near.Equal((0, 310.5f), corner.LocalPosition);
        Near.Equal((1104, -310.5f), corner.AnchoredPosition);

        corner.Pivot = Vec2.Zero;
        Near.Equal((0, 2.5f), corner.Position);
        Near.Equal((0, 2.5f), corner.WorldBounds.Min);

        corner.Angle = -15;
        Assert.Equal(345, corner.Angle);
    });

    [Fact]
    public void Re_parenting_keeps_the_world_pose_through_any_turn_and_mirror() => Play.Stage(child =>
    {
        Func<Node, Node>[] poses =
        [
            node => node,
            node => node.Scaled(0.5f).Turned(30),
            node => node.Mirrored().Turned(70),
            node => node.Scaled(-2),
            node => { node.LocalAngles = (0, 180, 25); return node; },
            node => { node.LocalAngles = (180, 0, 40); return node.Mirrored(); },
        ];
        foreach (var (oldHome, newHome, own) in from a in poses from b in poses from c in poses select (a, b, c))
        {
            var thing = own(oldHome(child.Canvas.Add("Old", at: (200, 50), size: (300, 300))).Add("Thing").Stretched());
            var (lower, upper) = (thing.ToWorld(thing.Rect.Min), thing.ToWorld(thing.Rect.At((1, 0.3f))));
            thing.SetParent(newHome(child.Canvas.Add("New", at: (-400, 90))));
            Near.Equal(lower, thing.ToWorld(thing.Rect.Min));
            Near.Equal(upper, thing.ToWorld(thing.Rect.At((1, 0.3f))));
        }
    });

    [Fact]
    public void A_parent_of_no_size_spoils_nothing() => Play.Stage(child =>
    {
        var popup = child.Canvas.Add("Popup").Scaled(0);
        var medal = child.Canvas.Add("Medal", at: (50, 60), size: (100, 100));
        medal.SetParent(popup);
        medal.MoveTo((3, 3), 0.1f);
        child.Wait(0.2f);
        Assert.False(medal.Covers(Vec2.Zero));

        popup.Scaled(1);
        Assert.Equal((new Vec3(50, 60, 0), Vec3.One), (medal.LocalPosition, medal.LocalScale));
    });
}
