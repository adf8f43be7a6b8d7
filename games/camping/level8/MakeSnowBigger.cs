namespace Pordel.Camping.Level8;

/// <summary>A snowball that rolls in and grows as the child spins it by dragging over it.</summary>
public sealed class MakeSnowBigger : Component
{
    // Seconds, degrees and growth per spin.
    const float RollIn = 2, Wobble = 0.08f, Settle = 0.1f, SpinsAfter = 1.5f, Turn = 0.2f, Step = 20, Full = 340, Growth = 0.017f, Done = 2;

    public required EventTrigger _eventTrigger;
    public required Node _snowImage;

    bool _isDrag, _isDone, _allowedDrag, rolling;
    Tween? rollIn;

    public bool IsDrag => _isDrag;
    public bool IsDone => _isDone;
    public bool AllowedDrag => _allowedDrag;

    protected override void OnStart()
    {
        _eventTrigger.Add(PointerKind.Drag, Dragged);
        _eventTrigger.Add(PointerKind.EndDrag, EndDrag);
        _allowedDrag = _isDrag = _isDone = false;
    }

    protected override void OnDestroy()
    {
        _eventTrigger.Remove(PointerKind.Drag, Dragged);
        _eventTrigger.Remove(PointerKind.EndDrag, EndDrag);
    }

    /// <summary>Rolls the ball in from the x of <paramref name="snowBall"/>; it can be spun before it has stopped.</summary>
    public void ShowBall(Node snowBall)
    {
        Node.Position = Node.Position with { X = snowBall.Position.X };
        Node.Active = true;
        rolling = true;
        Node.MoveXTo(0, RollIn).Eased(Ease.Linear).OnStart(() =>
        {
            rollIn = new Sequence(this)
                .Append(_snowImage.TurnTo(360, RollIn, RotateMode.Beyond360).Eased(Ease.Linear))
                .Append(_snowImage.TurnTo(5, Wobble).Eased(Ease.Linear))
                .Append(_snowImage.TurnTo(0, Settle).Eased(Ease.Linear))
                .OnComplete(() => rolling = false);
        });
        After(SpinsAfter, () => _allowedDrag = true);
    }

    void Dragged(PointerEvent pointer)
    {
        if (!_allowedDrag) return;
        // A drag during the roll-in would read the roll's own turn: the ball starts its growth from upright.
        if (rolling)
        {
            rolling = false;
            rollIn?.Kill();
            Tweens.Kill(_snowImage);
            _snowImage.Angle = 0;
        }
        var angle = _snowImage.LocalAngles.Z;
        if (angle < Full)
        {
            _isDrag = true;
            _snowImage.RotateTo(_snowImage.LocalAngles with { Z = angle + Step }, Turn);
            _snowImage.ScaleTo(_snowImage.LocalScale + Vec3.All(Growth), Turn);
            return;
        }
        _allowedDrag = _isDrag = false;
        _isDone = true;
        After(Done, () => Level8_Controller.Ins?.MakeSnowBallBigger());
    }

    void EndDrag(PointerEvent pointer)
    {
        if (_allowedDrag) _isDrag = false;
    }
}
