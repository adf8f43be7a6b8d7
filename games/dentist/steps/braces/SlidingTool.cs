namespace vendix.dentist;

/// <summary>What a wire and a band do alike on their way from the tray to the teeth, where a slider takes over.</summary>
public abstract class SlidingTool : DropTool
{
    const float Swell = 1.1f;

    // Seconds.
    const float SwellSeconds = 0.2f;
    const float ShrinkSeconds = 0.1f;
    const float HintDelay = 0.5f;

    protected override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        Hint.Stop();
        Node.ScaleTo(Swell, SwellSeconds).OnComplete(() => Node.ScaleTo(1, ShrinkSeconds));
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, () => Braces.Ins.TutorialClick(Node));
}
