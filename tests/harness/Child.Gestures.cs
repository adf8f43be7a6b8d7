namespace Bramli.Tests;

// Points are on the logical screen.
public sealed partial class Child
{
    /// <summary>Canvas units a second.</summary>
    public const float FingerSpeed = 1800;

    // Where on a graphic to try a touch, as fractions of its rectangle: the middle first.
    static readonly Vec2[] Aims =
        [.. from y in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f] from x in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f] select new Vec2(x, y)];

    public Vec2 Finger { get; private set; }
    public bool IsPressing { get; private set; }

    /// <summary>Where a node's pivot is on the screen.</summary>
    public static Vec2 Where(Node node) => Camera.Main.WorldToScreen(node.Position);

    /// <summary>A point at which a touch would reach the node or something in it; null while it is hidden or covered.</summary>
    public static Vec2? Reach(Node node)
    {
        foreach (var graphic in node.All<Graphic>().Where(graphic => graphic.Touchable))
            foreach (var aim in Aims)
            {
                var point = Camera.Main.WorldToScreen(graphic.Node.ToWorld(graphic.Node.Rect.At(aim)));
                if (HitTest.At(point)?.IsWithin(node) == true) return point;
            }
        return null;
    }

    public static bool CanTouch(Node? node) => node is not null && Reach(node) is not null;

    /// <summary>Waits until a touch would reach the node, and returns where.</summary>
    public Vec2 Aim(Node node, float within = Patience)
    {
        Until(() => CanTouch(node), within, $"\"{node.Name}\" to be touchable");
        return Reach(node)!.Value;
    }

    /// <summary>Waits until a touch would reach one of the nodes of that name, and returns that one.</summary>
    public Node Touchable(string name, float within = Patience)
    {
        Node? Reachable() => Scenes.Root.Tree().Concat(Node.Persistent.Tree()).FirstOrDefault(node => node.Name == name && CanTouch(node));
        Until(() => Reachable() is not null, within, $"\"{name}\" to be touchable");
        return Reachable()!;
    }

    public void Press(Vec2 point)
    {
        Release();
        Pointer.Press(Finger = point);
        IsPressing = true;
        Frames(1);
    }

    public void Press(Node node)
    {
        Release();
        Press(Aim(node));
    }

    public void Press(string name) => Press(Touchable(name));

    /// <summary>Lifts the finger, if it is down.</summary>
    public void Release()
    {
        if (!IsPressing) return;
        Pointer.Release(Finger);
        IsPressing = false;
        Frames(1);
    }

    public void Tap(Vec2 point)
    {
        Press(point);
        Frames(2);
        Release();
    }

    public void Tap(Node node)
    {
        Release();
        Tap(Aim(node));
    }

    public void Tap(string name) => Tap(Touchable(name));

    /// <summary>Slides the finger in a straight line, a little each frame.</summary>
    public void MoveTo(Vec2 point, float speed = FingerSpeed)
    {
        var from = Finger;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vec2.Distance(from, point) / (speed * FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Finger = Vec2.Lerp(from, point, (float)frame / frames));
            Frames(1);
        }
    }

    public void MoveTo(Node target, float speed = FingerSpeed) => MoveTo(Where(target), speed);

    /// <summary>Slides the finger until a part of the thing it holds, such as a tool's tip, is over the target.</summary>
    public void Steer(Node part, Node target, float speed = FingerSpeed)
    {
        // What is held may snap to the finger only once the drag has begun.
        MoveTo(Finger + (Where(target) - Finger).Normalized * 24, speed);
        MoveTo(Finger + Where(target) - Where(part), speed);
    }

    /// <summary>Moves the finger in a single frame, touching nothing on the way.</summary>
    public void Leap(Vec2 point) => MoveTo(point, float.MaxValue);

    public void Leap(Node target) => Leap(Where(target));

    /// <summary>Keeps the held finger trembling on the spot: one drag event every frame.</summary>
    public void Wiggle(float seconds, float reach = 8)
    {
        var centre = Finger;
        for (var frame = 0; frame < seconds / FrameSeconds; frame++) MoveTo(centre + Vec2.FromAngle(frame * 75) * reach);
        MoveTo(centre);
    }

    public void Drag(Vec2 from, Vec2 to, float speed = FingerSpeed)
    {
        Press(from);
        MoveTo(to, speed);
        Release();
    }

    public void Drag(Node thing, Node target)
    {
        Press(thing);
        MoveTo(target);
        Release();
    }

    /// <summary>Runs the held finger to and fro over a node's rectangle from top to bottom, in rows this many canvas units apart.</summary>
    public void Scrub(Node area, float rowHeight = 60, Func<bool>? until = null)
    {
        var bounds = Rect.Between(Camera.Main.WorldToScreen(area.WorldBounds.Min), Camera.Main.WorldToScreen(area.WorldBounds.Max));
        var rows = Math.Max(1, (int)MathF.Ceiling(bounds.Height / rowHeight));
        for (var turn = 0; turn < 2 * rows && until?.Invoke() != true; turn++)
            MoveTo(bounds.At(((turn + 1) / 2 % 2, 1 - (turn / 2 + 0.5f) / rows)));
    }

    /// <summary>Picks a tool up, scrubs an area with it and lets go.</summary>
    public void Scrub(string area, string with)
    {
        Press(with);
        Scrub(See(area));
        Release();
    }
}
