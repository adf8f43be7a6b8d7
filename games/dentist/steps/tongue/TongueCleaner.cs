namespace vendix.dentist;

/// <summary>The tongue scraper. It hooks itself at its start as well as at the hand-over, so every drag scrapes twice.</summary>
public sealed class TongueCleaner : DragTool
{
    public const float RestDegrees = 24;
    const float WorkDegrees = 80;

    // Seconds.
    const float Swing = 0.3f;
    const float HintDelay = 0.5f;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    protected override void Dragged()
    {
        eventTrigger.Node.TurnTo(WorkDegrees, Swing);
        Carry();
        if (Hit<Food>() is not { } bit) return;

        bit.CheckTime();
        if (!HasTargets)
        {
            Remove();
            SlideHome();
        }
        TongueCleaning.Ins.RemoveHand();
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        After(HintDelay, TongueCleaning.Ins.CallHint);
        SlideHome();
    }

    void SlideHome()
    {
        Node.MoveTo(DefaultPos, Swing, Space.Local);
        Node.TurnTo(RestDegrees, Swing);
    }
}
