/*
 * Plays physics scenes on a test stage and checks how bodies move and when colliders begin, go on
 * and end touching. Box builds colliders in world units, while nodes added straight to the canvas
 * are sized in canvas units. A Feeler beside a collider or a body writes contacts into a Diary
 * while child.Wait lets steps pass. Each diary.Expect covers just what was noted since the one
 * before, so the order of waits and expectations matters.
 */
using static Bramli.Engine.PointerKind;

namespace Bramli.Tests;

public class BodyTests
{
    /// <summary>Notes what its node's colliders, or its body's, begin, go on and end to touch.</summary>
    sealed class Feeler(Diary diary, bool countStays = false) : Component, ITriggerHandler
    {
        public int Stays;

        public void OnTriggerEnter(Collider other) => diary.Note($"{Node.Name} enters {other.Node.Name}");

        public void OnTriggerStay(Collider other)
        {
            Stays++;
            if (countStays) diary.Note($"{Node.Name} stays on {other.Node.Name}");
        }

        public void OnTriggerExit(Collider other) => diary.Note($"{Node.Name} leaves {other.Node.Name}");
    }

    /// <summary>
    /// World units per canvas unit, read from X alone, so it holds for both axes only while the
    /// canvas is scaled evenly.
    /// </summary>
    static float Unit(Child child) => child.Canvas.LocalScale.X;

    /// <summary>A box on the canvas, given in world units about a world point.</summary>
    static BoxCollider Box(Child child, string name, Vec2 world, Vec2 size)
    {
        // Size is divided by the canvas scale because the node inherits that scale: at a scale of
        // 0.01, a world width of 2 needs a size of 200.
        var node = child.Canvas.Add(name, size: size / Unit(child));
        node.Position = world;
        return node.Attach(new BoxCollider());
    }

    [Fact]
    public void A_body_moves_by_velocity_gravity_and_impulses_and_stops_dead_when_switched_off() => Play.Stage(child =>
    {
        var log = child.Canvas.Add("Log", size: (100, 50));
        var body = log.Attach(new Body { GravityScale = 3, Mass = 2 });
        log.Attach(new BoxCollider());
        body.AddImpulse((4, 0));
        body.AddTorqueImpulse(-0.5f);
        Assert.Equal((2, 0), body.Velocity);
        // Moment of inertia of a solid box, m(w² + h²) / 12, with the sides in world units; the
        // impulse divided by it gives radians a second, while the body reports degrees.
        var inertia = 2 * (MathF.Pow(100 * Unit(child), 2) + MathF.Pow(50 * Unit(child), 2)) / 12;
        Assert.Equal(float.RadiansToDegrees(-0.5f / inertia), body.AngularVelocity, 0.01);

        child.Wait(1);
        var fall = 9.81f * 3 * Clock.FixedDelta;
        var steps = MathF.Round(-body.Velocity.Y / fall);
        Assert.InRange(steps, 49, 51);
        Assert.Equal(2 * steps * Clock.FixedDelta, log.Position.X, 0.01);
        // Each step adds gravity to the velocity before moving, so step k falls k times the first
        // step's distance: fifty steps give 50 × 51 / 2 = 1275 of them, not 1250.
        Assert.Equal(-fall * Clock.FixedDelta * steps * (steps + 1) / 2, log.Position.Y, 0.01);
        Assert.Equal(Maths.Repeat(body.AngularVelocity * steps * Clock.FixedDelta, 360), log.Angle, 0.1);

        var sled = child.Canvas.Add("Sled").Attach(new Body { Kind = BodyKind.Kinematic, Velocity = (1, 0) });
        sled.AddImpulse((0, 50));
        sled.AddTorqueImpulse(5);
        child.Wait(0.5f);
        Assert.Equal((new Vec2(1, 0), 0f), (sled.Velocity, sled.AngularVelocity));
        Near.Equal((0.5f, 0), sled.Node.Position, within: 0.03f);

        // One is switched off through its node and the other through the component; velocities are
        // read after switching on again, so neither way may bring the old motion back.
        log.Active = false;
        sled.Enabled = false;
        log.Active = true;
        sled.Enabled = true;
        Assert.Equal((Vec2.Zero, 0f), (body.Velocity, body.AngularVelocity));
        Assert.Equal(Vec2.Zero, sled.Velocity);
    });

    [Fact]
    public void A_fast_body_cannot_pass_a_thin_trigger_unseen() => Play.Stage(child =>
    {
        var diary = new Diary();
        var gate = Box(child, "Gate", (3, 0), (0.8f, 4));
        var runner = Box(child, "Runner", (-8, 0), (0.1f, 0.1f));
        runner.Node.Attach(new Feeler(diary));
        runner.Node.Attach(new Body { GravityScale = 0, Velocity = (24, 0) });
        gate.Node.Attach(new Feeler(diary));

        child.Wait(1);
        diary.Expect("Gate enters Runner, Runner enters Gate, Gate leaves Runner, Runner leaves Gate");

        // Even much faster, and with the gate turned.
        gate.Node.Angle = 30;
        runner.Node.Position = (-8, 0);
        // At 300 units a second and about fifty steps a second, a step covers 6, so the runner can
        // go from -2 to 4 without standing in the gate at 3; the contact has to come from the path
        // between steps.
        runner.Node.Get<Body>().Velocity = (300, 0);
        child.Wait(0.1f);
        diary.Expect("Gate enters Runner, Runner enters Gate, Gate leaves Runner, Runner leaves Gate");
    });

    [Fact]
    public void Contacts_follow_a_drag_a_tween_and_a_child_collider_and_stay_goes_on_at_rest() => Play.Stage(child =>
    {
        var diary = new Diary();
        var slot = Box(child, "Slot", (0, 0), (1, 1));
        var feeler = slot.Node.Attach(new Feeler(diary));

        // A sauce dragged by the finger onto the slot and held still there.
        var sauce = child.Canvas.Add("Sauce", at: (-500, 0)).AddTouchArea(100, 100);
        sauce.Add(Drag, pointer => sauce.Node.Position = pointer.World);
        // The collider sits on the touch area, a child that moves only because its parent is
        // dragged, and there is no body at all.
        sauce.Node.Find("Touch area")!.Attach(new BoxCollider());
        child.Press((-500, 0));
        child.MoveTo((0, 0));
        diary.Expect("Slot enters Touch area");
        var stays = feeler.Stays;
        child.Wait(0.2f);
        // 0.2 seconds hold about ten steps, and a stay must come in each although nothing moves;
        // one step of slack is left either way.
        Assert.InRange(feeler.Stays - stays, 9, 11);
        child.MoveTo((400, 0));
        child.Release();
        diary.Expect("Slot leaves Touch area");

        // A log whose piece is a child of its body, moved by a tween: the piece, and the body above it, both hear of it.
        var log = child.Canvas.Add("Log", at: (0, 400));
        log.Attach(new Body { Kind = BodyKind.Kinematic });
        log.Attach(new Feeler(diary));
        var piece = log.Add("Piece", size: (80, 80));
        piece.Attach(new BoxCollider());
        piece.Attach(new Feeler(diary));
        log.MoveTo((0, 0), 0.2f);
        child.Wait(0.3f);
        diary.Expect("Slot enters Piece, Piece enters Slot, Log enters Slot");
    });

    [Fact]
    public void Turned_boxes_touch_only_where_their_outlines_do() => Play.Stage(child =>
    {
        var diary = new Diary();
        var diamond = Box(child, "Diamond", (0, 0), (2, 2));
        diamond.Node.Angle = 45;
        diamond.Node.Attach(new Feeler(diary));

        // Inside the upright box around the diamond, but outside the diamond itself.
        var corner = Box(child, "Corner", (1.2f, 1.2f), (0.2f, 0.2f));
        child.Wait(0.1f);
        diary.Expect("");
        // Turned by 45 degrees, the box covers |x| + |y| up to √2, about 1.414: 0.75 + 0.75 = 1.5
        // lies outside and 0 + 1.35 inside.
        Assert.Null(Contacts.At((0.75f, 0.75f)));
        Assert.Same(diamond, Contacts.At((0, 1.35f)));

        corner.Node.MoveTo((0.6f, 0.6f, 0), 0.1f);
        child.Wait(0.2f);
        diary.Expect("Diamond enters Corner");

        // A mirrored, turned box reports just as well.
        corner.Node.LocalScale = (-1, 1, 1);
        corner.Node.LocalAngles = (0, 180, -100);
        child.Wait(0.1f);
        diary.Expect("");
        Assert.True(Contacts.AreTouching(diamond, corner));
    });

    [Fact]
    public void Layers_choose_who_meets_and_what_a_point_query_finds() => Play.Stage(child =>
    {
        const int Targets = 3, Scenery = 5;
        var diary = new Diary();
        // Layer holds a number and Meets a mask with one bit a layer, so 1 << 3 lets the blade
        // meet the log; the hill overlaps it too but must stay out of the notes.
        var blade = Box(child, "Blade", (0, 0), (0.5f, 0.5f));
        (blade.Layer, blade.Meets) = (1, 1 << Targets);
        blade.Node.Attach(new Feeler(diary));
        var log = Box(child, "Log", (0.1f, 0), (1, 1));
        (log.Layer, log.Node.Tag) = (Targets, "Target");
        var hill = Box(child, "Hill", (0, 0.1f), (3, 3));
        hill.Layer = Scenery;
        child.Wait(0.1f);
        diary.Expect("Blade enters Log");

        Assert.Same(log, Contacts.At((0.4f, 0), 1 << Targets));
        Assert.Same(hill, Contacts.At((0.4f, 0), 1 << Scenery));
        Assert.Null(Contacts.At((3, 3), ~0));
        Assert.Equal(["Blade", "Log", "Hill"], Contacts.AllAt((0.1f, 0.1f)).Select(collider => collider.Node.Name));
        Assert.Equal("Target", Contacts.At((0.4f, 0), 1 << Targets)!.Node.Tag);
    });

    [Fact]
    public void A_collider_switched_off_ends_its_contacts_and_switched_on_begins_new_ones() => Play.Stage(child =>
    {
        var diary = new Diary();
        var saw = Box(child, "Saw", (0, 0), (1, 1));
        saw.Node.Attach(new Feeler(diary));
        var top = Box(child, "Top", (0.2f, 0), (1, 1));
        child.Wait(0.1f);
        diary.Expect("Saw enters Top");

        top.Enabled = false;
        // No wait stands before this: switching off ends the contact at once, while a new one
        // begins only in a later step.
        diary.Expect("Saw leaves Top");
        top.Enabled = true;
        child.Wait(0.1f);
        diary.Expect("Saw enters Top");

        // Off and on between two steps still begins anew.
        top.Enabled = false;
        top.Enabled = true;
        child.Wait(0.1f);
        diary.Expect("Saw leaves Top, Saw enters Top");

        top.Node.Destroy();
        child.Wait(0.1f);
        diary.Expect("Saw leaves Top");
    });
}
