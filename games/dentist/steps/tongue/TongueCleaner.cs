namespace vendix.dentist;

/// <summary>The tongue scraper. It hooks itself at its start as well as at the hand-over, so every drag scrapes twice.</summary>
public sealed class TongueCleaner : DragTool
{
    public const float RestDegrees = 24;
    const float WorkDegrees = 80;

    // Seconds.
    const float Swing = 0.3f;
    const float HintDelay = 0.5f;

    public Node Edge => Node.Children[0];

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        eventTrigger.Node.TurnTo(WorkDegrees, Swing);
        FollowFinger();
        if (CheckRect.Ins.Under(Edge)?.Get<Food>() is not { } bit) return;

        bit.TimeDrag--;
        bit.CheckTime();
        if (CheckRect.Ins.CountDetectArea() == 0)
        {
            Remove();
            GoHome();
        }
        TongueCleaning.Ins?.RemoveHand();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        After(HintDelay, () => TongueCleaning.Ins?.CallHint());
        GoHome();
    }

    void GoHome()
    {
        Node.MoveTo(DefaultPos, Swing, Space.Local);
        Node.TurnTo(RestDegrees, Swing);
    }
}
