using YOQ.Tutorial;

namespace vendix.dentist;

/// <summary>The hint hand, as the steps use it. Hints often come due late, so one whose subject is gone shows nothing.</summary>
public static class Hint
{
    // Of a rub, in the rubbed area's own units: how far in from its sides the finger turns, and how far apart its strokes lie.
    const float RubInset = 40, RubStroke = 90;

    /// <summary>The hand carries something to its target, over and over, wherever the two have got to since the hint was armed.</summary>
    public static void Drag(Node? from, Node? to, bool isRight = true)
    {
        if (IsThere(from) && IsThere(to)) TutorialManager.Instance.StartPointer(from!, to!, Gesture.Hold, isRight);
    }

    /// <summary>
    /// The hand carries a tool from where it lies (or will lie, back in <paramref name="from"/>) until its tip is on a target, and
    /// stays there for as long as the tool must be held on it.
    /// </summary>
    public static void Hold(Component step, DragTool tool, Node? on, float seconds, Node? tip = null, Node? from = null)
    {
        if (!IsThere(tool.Node) || !IsThere(on)) return;
        Follow(step, Gesture.Hold, seconds,
            () => IsThere(on) && IsThere(tool.Node) ? [(from ?? tool.Node).Position, Carried(tool, tip, on!.Position)] : null);
    }

    /// <summary>
    /// The hand carries a tool onto an area and rubs it to and fro across the area, stroke under stroke, the finger on it.
    /// </summary>
    public static void Rub(Component step, DragTool tool, Node? area)
    {
        if (!IsThere(tool.Node) || !IsThere(area)) return;
        Follow(step, Gesture.Hold, 0, () => IsThere(area) && IsThere(tool.Node)
            ? [tool.Node.Position, .. TutorialTrail.Strokes(area!, RubInset, RubStroke, tool.Node.Position.Z)]
            : null);
    }

    /// <summary>
    /// The hand taps a thing and carries it to its place, over and over. The place may be one that shows itself only while the
    /// thing is held; its depth is not travelled.
    /// </summary>
    public static void Carry(Component step, Node? thing, Node to, bool isRight = true)
    {
        if (!IsThere(thing) || !to.IsAlive) return;
        Follow(step, Gesture.Click, 0,
            () => IsThere(thing) && to.IsAlive ? [thing!.Position, to.Position with { Z = thing.Position.Z }] : null, isRight);
    }

    public static void Click(Node? on, bool isRight = true)
    {
        if (IsThere(on)) TutorialManager.Instance.StartPointer(on!.Position, Gesture.Click, isRight);
    }

    public static void Stop() => TutorialManager.Instance.Stop();

    static bool IsThere(Node? node) => node is { ActiveInTree: true };

    // Where the finger takes a tool that follows it so that the tool's tip lies on a point.
    static Vec3 Carried(DragTool tool, Node? tip, Vec3 point)
    {
        var offset = (tip ?? tool.Tip).Position - tool.Node.Position;
        return new(point.X - offset.X, point.Y - offset.Y, tool.Node.Position.Z);
    }

    static void Follow(Component step, Gesture gesture, float stay, Func<Vec3[]?> route, bool isRight = true)
    {
        TutorialTrail.On(step.Node).Show(route, gesture, stay, isRight);
    }
}
