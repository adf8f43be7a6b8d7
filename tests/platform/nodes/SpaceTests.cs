/*
 * Checks the geometry of nodes: world, local and anchored positions, turns, mirroring, and what
 * becomes of them when a node changes its parent. The tests set a pose through one property or
 * method and read it back through another, with Near.Equal where rounding is to be expected. They
 * also cover the awkward cases, such as a parent of scale 0, half turns about x or y, and angles
 * that round up to 360.
 */
namespace Bramli.Tests;

public class SpaceTests
{
    [Fact]
    public void World_local_and_anchored_positions_are_one_place() => Play.Stage(child =>
    {
        Assert.Equal(10 / Screen.Height, child.Canvas.LocalScale.X);
        // The expected numbers follow from a canvas of 2208 by 1242 with its origin in the middle.
        // Its upper left corner is at (-1104, 621), so the anchored (100, -21) is the local
        // (-1004, 600).
        var corner = child.Canvas.Add("Corner", at: (100, -21), size: (200, 100)).Anchored(0, 1);
        Near.Equal((-1004, 600), corner.LocalPosition);

        // One world unit is 124.2 canvas units, so a height of 2.5 becomes 310.5, and seen from
        // the upper anchor 310.5 - 621 = -310.5.
        corner.Position = (0, 2.5f);
        Near.Equal((0, 310.5f), corner.LocalPosition);
        Near.Equal((1104, -310.5f), corner.AnchoredPosition);

        // A new pivot leaves the position alone and shifts the rectangle instead: its lower left
        // corner now lies at that position.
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
        // Takes the six poses for the old parent, the new parent and the node itself, which makes
        // 6 * 6 * 6 = 216 cases.
        foreach (var (oldHome, newHome, own) in from a in poses from b in poses from c in poses select (a, b, c))
        {
            var thing = own(oldHome(child.Canvas.Add("Old", at: (200, 50), size: (300, 300))).Add("Thing").Stretched());
            // Two points of the rectangle are compared, since the position alone would not show a
            // lost turn or scale.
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
        // No local pose under a parent of scale 0 can keep the world pose, and dividing by that
        // scale would give no usable numbers. The medal keeps its local position and scale
        // instead, and the tween towards (3, 3) does not change them either.
        medal.SetParent(popup);
        medal.MoveTo((3, 3), 0.1f);
        child.Wait(0.2f);
        Assert.False(medal.Covers(Vec2.Zero));

        popup.Scaled(1);
        Assert.Equal((new Vec3(50, 60, 0), Vec3.One), (medal.LocalPosition, medal.LocalScale));
    });

    [Fact]
    public void Half_a_turn_about_x_or_y_mirrors_and_combines_with_the_turn_about_z() => Play.Stage(child =>
    {
        (Vec3 Angles, Vec3 Scale, Vec2 Right, Vec2 Up)[] poses =
        [
            ((0, 180, -100), Vec3.One, (0.1736f, -0.9848f), (-0.9848f, -0.1736f)),
            ((180, 0, 90), Vec3.One, (0, -1), (-1, 0)),
            ((180, 180, 30), Vec3.One, (-0.866f, -0.5f), (0.5f, -0.866f)),
            ((0, 0, 90), (-2, 3, 1), (0, 1), (-1, 0)),
            ((0, 180, 0), (-1, 1, 1), (-1, 0), (0, 1)),
        ];
        // The turn about z comes first and the half turn then flips an axis. For (0, 180, -100), z
        // alone gives a right of (-0.1736, -0.9848), and the half turn about y negates its x.
        // Right and Up leave the scale out, so -2 shows only in ToWorld.
        foreach (var (angles, scale, right, up) in poses)
        {
            var node = child.Canvas.Add("Node", at: (100, 50), size: (40, 20));
            (node.LocalAngles, node.LocalScale) = (angles, scale);
            Near.Equal(right, node.Right);
            Near.Equal(up, node.Up);

            // A point on the local x axis lands where the scaled and mirrored axis says.
            Near.Equal(node.Position.XY + right * (10 * scale.X * child.Canvas.LocalScale.X), node.ToWorld((10, 0)));
            // Half the size is 20 by 10, so (19, 9) is just inside and (21, 0) just outside.
            Assert.True(node.Covers(node.ToWorld((19, 9))) && !node.Covers(node.ToWorld((21, 0))));
        }
    });

    [Fact]
    public void Angles_read_back_in_0_to_360_and_exactly_0_after_a_reset() => Play.Stage(child =>
    {
        var parent = child.Canvas.Add("Parent").Turned(30);
        var node = parent.Add("Node");
        node.LocalAngles = (0, 180, -100);
        Assert.Equal(new Vec3(0, 180, 260), node.LocalAngles);
        // The tiny negative angle is the hard case: 360 - 0.00001 rounds to 360 as a float, which
        // must then read as 0.
        foreach (var degrees in (float[])[-720, -0.00001f, 360, 720.5f])
        {
            node.Angle = degrees;
            Assert.InRange(node.Angle, 0, 359.9999f);
        }

        // Sets the world angles under a parent turned by 30, and they must still read back as
        // exactly 0, without a rounding remainder.
        node.Angles = Vec3.Zero;
        Assert.Equal(Vec3.Zero, node.Angles);

        // A sauce turned by a tween and then set straight; a ball turned on in steps of 20 until it comes round.
        node.TurnTo(160, 0.2f);
        child.Wait(0.3f);
        node.LocalAngles = default;
        Assert.Equal(0f, node.Angle);
        node.Angle = 340;
        node.TurnTo(node.Angle + 20, 0.2f);
        child.Wait(0.3f);
        Assert.Equal(0f, node.Angle);
    });
}
