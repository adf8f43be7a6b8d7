namespace vendix.dentist;

/// <summary>A pick with a soft tip. It stands head down in the medicine, and turns over in the hand.</summary>
public sealed class ToothPick : DragTool
{
    // Degrees.
    public const float RestAngle = 180;
    const float WorkAngle = 30;

    const float TurnSeconds = 0.3f;

    /// <summary>What takes the touches.</summary>
    public required Graphic grip;

    public Node Tip => Node.Children[0];

    public void OnPointerClick(PointerEvent pointer) { }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        Node.BringToFront();
        Node.TurnTo(WorkAngle, TurnSeconds);
        Hint.Stop();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
        HeatMouth.CheckHeat?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        // Not at once: a last drag in this same frame has stopped the hints, and would take the new one with it.
        JumpHome().OnComplete(() => HeatMouth.TutorialToothPick1?.Invoke());
        Node.TurnTo(RestAngle, TurnSeconds);
        Node.SiblingIndex = 0;
    }
}
