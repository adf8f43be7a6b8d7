namespace vendix.dentist;

/// <summary>The floss pick. The middle of its string is at its pivot, and it turns over for the upper jaw.</summary>
public sealed class DentalFloss : DragTool
{
    const float HintDelay = 0.35f;

    /// <summary>Drawn with its string up, as it fits the tray. At work it is turned round, to reach the teeth from inside the mouth.</summary>
    public required Node figure;

    public void StandUpright() => (Node.LocalScale, figure.Angle) = (Vec3.One, 0);

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
        figure.Angle = 180;
        if (Pointer.World is { X: not 0, Y: not 0 and var y }) Node.LocalScale = (1, y > 0 ? -1 : 1, 1);
        CleanTeeth.Check?.Invoke(Node);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        After(HintDelay, () => CleanTeeth.Tutorial?.Invoke());
        StandUpright();
        JumpHome();
    }
}
