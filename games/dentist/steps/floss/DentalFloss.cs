namespace vendix.dentist;

/// <summary>The floss pick. The middle of its string is at its pivot, and it turns over for the upper jaw.</summary>
public sealed class DentalFloss : DragTool
{
    const float HintDelay = 0.35f;

    /// <summary>Drawn with its string up, as it fits the tray. At work it is turned round, to reach out from the mouth.</summary>
    public required Node figure;

    public override Node Tip => Node;

    public override void Rest() => (Node.LocalScale, figure.Angle) = (Vec3.One, 0);

    protected override void Dragged()
    {
        Carry();
        figure.Angle = 180;
        if (Pointer.World is { X: not 0, Y: not 0 and var y }) Node.LocalScale = (1, y > 0 ? -1 : 1, 1);
        CleanTeeth.Check?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, () => CleanTeeth.Tutorial?.Invoke());
}
