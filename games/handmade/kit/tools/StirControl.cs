using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1;

/// <summary>
/// A stirring tool: the child drags it about inside an area, and only the frames in which it moves count towards the
/// stirring time. Once enough has been stirred, <see cref="OnDone"/> is told, once.
/// </summary>
public sealed class StirControl : Component
{
    /// <summary>Told at every press, then at the start of every drag, at every release and once when the stirring is done.</summary>
    public Action? OnPress, OnBeginStir, OnRelease, OnDone;

    public required EventTrigger trigger;
    public required Node area;

    /// <summary>Seconds of moving that finish the stirring.</summary>
    public float mixTime = 3.5f;

    public float currentMixTime;
    public bool isDone;

    // Of the stirring that the hint hand shows: how far outside the tool's area its loop goes, as a share of the area's half
    // height, so that it never passes over a place where the tool may lie; the degrees between the places it passes; and the
    // seconds it stirs beyond what is still to stir.
    const float LoopOut = 0.6f, LoopStep = 15, StirOver = 1.5f;

    RectDetect? rect;
    Vec3 grip;
    long lastStirFrame = -1;
    Routine? hintWait;

    /// <summary>Makes the tool ready to stir from nothing, inside the area as it is now.</summary>
    public void Setup()
    {
        (currentMixTime, isDone, lastStirFrame) = (0, false, -1);
        rect = new(area);
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.BeginDrag, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(trigger, kind);
        Master.AddEventTriggerListener(trigger, PointerKind.Down, e => Press(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => BeginStir());
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, e => Stir(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => OnRelease?.Invoke());
    }

    /// <summary>
    /// After <paramref name="delay"/> seconds the hand takes the tool and stirs with it, round and round, for as long as the
    /// stirring still takes and a little more, then waits and stirs again, until a press or <see cref="StopHint"/>. Copied,
    /// one pass finishes the stirring.
    /// </summary>
    public void ShowHint(Node end0, Node end1, float delay)
    {
        StopHint();
        hintWait = Run(DelayCallMaster.WaitAndDoIE(delay, () =>
        {
            if (!isDone) TutorialManager.Instance.Trace(HintRoute(end0.Position, end1.Position), () => ShowHint(end0, end1, delay));
        }));
    }

    public void StopHint()
    {
        hintWait?.Stop();
        hintWait = null;
        TutorialManager.Instance.StopPointer();
    }

    /// <summary>
    /// The hand's way: from the tool round a loop just outside the tool's area, which the tool follows inside it, setting off
    /// on the side of the stroke's end (<paramref name="end0"/> or <paramref name="end1"/>) farther from the tool.
    /// </summary>
    public Vec3[] HintRoute(Vec3 end0, Vec3 end1)
    {
        var (at, box) = (Node.Position, area.WorldBounds);
        var margin = box.Height / 2 * LoopOut;
        var (middle, reach) = (box.Centre, new Vec2(box.Width / 2 + margin, box.Height / 2 + margin));
        var far = Vec2.Distance(at.XY, end0.XY) > Vec2.Distance(at.XY, end1.XY) ? end0 : end1;
        var length = (mixTime - currentMixTime + StirOver) * TutorialManager.Speed;
        List<Vec3> route = [at];
        for (var (degrees, gone) = (far.X < middle.X ? 180f : 0f, -1f); gone < length; degrees += LoopStep)
        {
            var turn = float.DegreesToRadians(degrees);
            var place = new Vec3(middle.X + reach.X * MathF.Cos(turn), middle.Y + reach.Y * MathF.Sin(turn), at.Z);
            // The way onto the loop does not count: only the loop stirs.
            gone = gone < 0 ? 0 : gone + Vec3.Distance(route[^1], place);
            route.Add(place);
        }
        return [.. route];
    }

    void Press(Vec2 finger)
    {
        hintWait?.Stop();
        OnPress?.Invoke();
        if (!isDone) grip = Node.Position - (finger.X, finger.Y, Node.Position.Z);
    }

    void BeginStir()
    {
        if (!isDone) OnBeginStir?.Invoke();
    }

    void Stir(Vec2 finger)
    {
        if (isDone) return;
        Node.Position = rect!.NearPos((finger.X, finger.Y, Node.Position.Z) + grip);
        // A frame counts once, however many drag events it brings.
        if (Clock.Frame == lastStirFrame) return;
        lastStirFrame = Clock.Frame;
        currentMixTime += Clock.Delta;
        if (currentMixTime <= mixTime) return;
        isDone = true;
        StopHint();
        OnDone?.Invoke();
    }
}
