namespace Belmira.PreK;

/// <summary>A tile that runs along a segment and jumps back to its start when it passes the end, so that a strip never ends.</summary>
public sealed class TileTween : Component
{
    public required Vec3 start, end;

    /// <summary>World units a second along the segment; negative runs it backwards.</summary>
    public float speed;

    protected override void OnUpdate()
    {
        var way = end - start;
        var length = way.Length;
        if (length <= 0) return;
        var from = Node.Position - start;
        var progress = MathF.Abs(from.X * way.X + from.Y * way.Y + from.Z * way.Z) / (length * length);
        var next = (progress + speed * Clock.Delta / length) % 1;
        if (next < 0) next += 1;
        Node.Position = start + way * next;
    }
}
