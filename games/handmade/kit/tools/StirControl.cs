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

    RectDetect? rect;
    Vec3 grip;
    long lastStirFrame = -1;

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

    void Press(Vec2 finger)
    {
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
        OnDone?.Invoke();
    }
}
