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

    public void OnPointerClick(PointerEvent eventData) { }

    public override void Rest()
    {
        Node.TurnTo(RestAngle, TurnSeconds);
        Node.SiblingIndex = 0;
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        Node.BringToFront();
        Node.TurnTo(WorkAngle, TurnSeconds);
        Hint.Stop();
    }

    protected override void Dragged()
    {
        Carry();
        HeatMouth.CheckHeat?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        // Not at once: a last drag in this same frame has stopped the hints, and would take the new one with it.
        LetGo().OnComplete(() => HeatMouth.TutorialToothPick1?.Invoke());
    }
}
