namespace vendix.dentist;

/// <summary>A bracket, which fits the slot of its own name.</summary>
public sealed class Shape : DropTool
{
    /// <summary>A bracket ends up turned by its slot's world z less this, so an upright slot lies at this depth.</summary>
    public const float UprightZ = 90;

    // It is large in the tray, to be known under the hint's hand, and smaller where it would hide the slots.
    const float HeldScale = 0.65f;
    const float PlacedScale = 0.42f;

    // Seconds.
    const float HintDelay = 0.31f;
    const float SettleSeconds = 0.3f;
    const float ClickSeconds = 0.2f;

    public override void Rest() => Node.ScaleTo(1, SettleSeconds);

    protected override void OnPointerDown(PointerEvent eventData)
    {
        Hint.Stop();
        Tweens.Kill(Node);
        Node.ScaleTo(HeldScale, ClickSeconds);
    }

    protected override void Dragged() => FollowFinger();

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, () => Braces.Ins.TutorialClick(Node));

    protected override void OnEndDrag(PointerEvent eventData)
    {
        foreach (var slot in TargetsUnder())
        {
            if (slot.Name == Node.Name)
            {
                Settle(slot);
                return;
            }
            Praise.Wrong();
        }
    }

    async Timeline Settle(Node slot)
    {
        Remove();
        Tweens.Kill(Node);
        After(ClickSeconds, () => Node.SetParent(slot));
        Braces.Ins.RemoveItem(slot);
        await Node.MoveTo(slot.Position, SettleSeconds).Eased(Ease.InBack);

        Praise.Correct();
        slot.Get<Image>().FadeTo(0, ClickSeconds);
        Node.TurnTo(slot.Position.Z - UprightZ, ClickSeconds);
        Node.ScaleTo(PlacedScale, ClickSeconds);
        ParticleSource.Ins.star6.PlayOn(Node);
    }
}
