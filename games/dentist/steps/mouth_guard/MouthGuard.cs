namespace vendix.dentist;

/// <summary>The mouth guard. It lies small in the tray and grows in the hand; the step judges where it is dropped.</summary>
public sealed class MouthGuard : DragTool
{
    public const float TrayScale = 0.25f;

    const float ResizeSeconds = 0.2f;

    /// <summary>The outline on the mouth, shown when the guard is picked up.</summary>
    public required Node check;

    /// <summary>For a miss, which only the step can tell from a hit.</summary>
    public Tween GoHome() => LetGo();

    public override void Rest() => Node.ScaleTo(TrayScale, ResizeSeconds);

    protected override void OnPointerDown(PointerEvent eventData)
    {
        check.Active = true;
        Node.ScaleTo(1, ResizeSeconds);
        Hint.Stop();
    }

    protected override void OnPointerUp(PointerEvent eventData) => HeatMouth.CheckMouth?.Invoke(Node);
}
