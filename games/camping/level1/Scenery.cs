namespace Pordel.Camping.Level1;

public enum LoopingGOType { Horizontal, Vertical }

/// <summary>
/// A strip of scenery that slides left at a share of the run's speed for ever: a mirrored copy follows it, and whichever
/// leaves on the left comes back in on the right of the other.
/// </summary>
public sealed class LoopingGO : Component
{
    // Canvas units by which the two halves overlap at the seam.
    const float Seam = 20;

    public float idleForce = 0.2f;
    public LoopingGOType _loopType = LoopingGOType.Horizontal;

    Body _rigidbody2d = null!;
    Node? _cloneGO;
    bool moving;

    public Node? Clone => _cloneGO;

    float Width => Node.Size.X;

    protected override void OnCreate() => _rigidbody2d = Node.Get<Body>();

    public void HorizontalLoopingGO()
    {
        var clone = Node.Copy();
        clone.LocalScale = clone.LocalScale with { X = -clone.LocalScale.X };
        clone.SiblingIndex = Node.SiblingIndex + 1;
        clone.AnchoredPosition = (Width, Node.AnchoredPosition.Y);
        _cloneGO = clone;
        StartMove();
        clone.Look<LoopingGO>()?.StartMove();
    }

    public void StartMove() => moving = true;

    protected override void OnUpdate()
    {
        if (!moving) return;
        MoveGO();
        ResetGO();
    }

    public void MoveGO()
    {
        if (Level1_Controller.Ins is not { } level || level.IsDone) _rigidbody2d.Velocity = Vec2.Zero;
        else _rigidbody2d.Velocity = -Node.Right * level.SpeedForce * idleForce;
    }

    public void ResetGO()
    {
        if (Node.AnchoredPosition.X <= Seam - Width) Node.AnchoredPosition = Node.AnchoredPosition with { X = Width };
    }
}

/// <summary>A tuft of grass poking through the snow, passing at the run's full speed and coming round again at the spawn point.</summary>
public sealed class GrassController : Component
{
    public bool _isReverted;
    public int _id;

    Body _rigidBody2d = null!;

    public int Id => _id;

    protected override void OnStart() => _rigidBody2d = Node.Get<Body>();

    protected override void OnUpdate()
    {
        MoveGrass();
        ResetGrass();
    }

    public void MoveGrass()
    {
        if (Level1_Controller.Ins is not { } level || level.IsDone) _rigidBody2d.Velocity = Vec2.Zero;
        else _rigidBody2d.Velocity = (_isReverted ? 1 : -1) * Node.Right * level.SpeedForce;
    }

    public void ResetGrass()
    {
        if (Level1_Controller.Ins is not { IsDone: false } level) return;
        var (at, end) = (Node.Position, level.EndPos.Position);
        if (at.X <= end.X || at.Y >= end.Y) Node.Position = level.SpawnPos.Position;
    }
}
