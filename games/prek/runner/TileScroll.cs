namespace Belmira.PreK;

/// <summary>A backdrop that drifts and wraps vertically; while a finger rests on it, the finger moves it instead.</summary>
public sealed class TileScroll : Component
{
    public bool vertical = true;

    /// <summary>The height of one repeat, in the node's parent's units.</summary>
    public required float tileSize;

    /// <summary>Units a second.</summary>
    public float autoSpeed;

    public bool inside;

    protected override void OnCreate()
    {
        var trigger = Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        trigger.Add(PointerKind.Enter, _ => inside = true);
        trigger.Add(PointerKind.Exit, _ => inside = false);
        trigger.Add(PointerKind.Drag, pointer =>
        {
            Log.Info("OK");
            if (vertical) SetY(Node.LocalPosition.Y + pointer.Delta.Y);
        });
    }

    protected override void OnUpdate()
    {
        if (!inside) SetY(Node.LocalPosition.Y + autoSpeed * Clock.Delta);
    }

    float Wrap(float value) => (value % tileSize + tileSize) % tileSize;

    void SetY(float y) => Node.LocalPosition = Node.LocalPosition with { Y = Wrap(y) };
}
