namespace vendix.dentist;

/// <summary>The mouth guard. It lies small in the tray and grows in the hand; the step judges where it is dropped.</summary>
public sealed class MouthGuard : DragTool
{
    public const float TrayScale = 0.25f;

    const float ResizeSeconds = 0.2f;

    /// <summary>The outline on the mouth, shown when the guard is picked up.</summary>
    public required Node check;

    /// <summary>Shrinks and jumps back into the tray.</summary>
    public Tween GoHome()
    {
        Node.ScaleTo(TrayScale, ResizeSeconds);
        return JumpHome();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        check.Active = true;
        Node.ScaleTo(1, ResizeSeconds);
        Hint.Stop();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
    }

    protected override void OnPointerUp(PointerEvent pointer) => HeatMouth.CheckMouth?.Invoke(Node);
}
