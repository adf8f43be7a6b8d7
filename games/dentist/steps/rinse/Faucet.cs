namespace vendix.dentist;

/// <summary>The suction tube. It keeps within a box and leans the way it is pulled. Like the water pistol, it is hooked twice.</summary>
public sealed class Faucet : DragTool
{
    const float LeanDegrees = 40;

    // Seconds.
    const float Leaning = 1;
    const float Straightening = 0.3f;
    const float HintDelay = 0.3f;

    /// <summary>The lower left and the upper right corner of its box.</summary>
    public required Node pos1, pos2;

    public required Particles bubbles;

    Vec2 _currentMousePos;
    Tween? turn;

    /// <summary>Leaning, it would not fit the tray.</summary>
    public override void Rest() => TurnTo(0, Straightening);

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        var (finger, now, low, high) = (Pointer.World, Node.Position, pos1.Position, pos2.Position);
        Node.Position = now with
        {
            X = low.X < finger.X && finger.X < high.X ? finger.X : now.X,
            Y = low.Y < finger.Y && finger.Y < high.Y ? finger.Y : now.Y,
        };

        if (finger.X != _currentMousePos.X) TurnTo(finger.X > _currentMousePos.X ? -LeanDegrees : LeanDegrees, Leaning);
        _currentMousePos = finger;
        WashDirt.CheckFaucet?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        LetGo(HintDelay, () => WashDirt.TutorialFaucet?.Invoke());
        WashDirt.PointerUp2?.Invoke();
    }

    void TurnTo(float degrees, float seconds)
    {
        turn?.Kill();
        turn = Node.TurnTo(degrees, seconds);
    }
}
