namespace vendix.dentist.Wingame;

/// <summary>A diamond of the shower. Its second child is the bubble that carries it, which a pop bursts for good.</summary>
public sealed class DiamondObj : Component
{
    // Seconds of real time from a pop until the diamond may be used again.
    const float PoppedSeconds = 6;

    public required Image image;
    public required EventTrigger et;
    public required Particles bubblePar, bubblePar1, bubblePar2;

    Action? onEnd;

    public void Setup(SpawnDiamondControl control, Picture sprite, Action? onEnd)
    {
        (image.Picture, this.onEnd) = (sprite, onEnd);
        image.Enabled = image.Touchable = true;
        MoveUp(control);
        et.RemoveAll(PointerKind.Down);
        et.Add(PointerKind.Down, Callback_PointerDown);
    }

    public void MoveUp(SpawnDiamondControl control) =>
        Node.MoveYTo(control.Pos2.Position.Y, seconds: Dice.Game.Range(4, 6)).Eased(Ease.Linear).OnComplete(onEnd);

    public void Callback_PointerDown(PointerEvent data)
    {
        et.RemoveAll(PointerKind.Down);
        Tweens.Kill(Node);
        Node.Children[1].Active = false;
        bubblePar.Play();
        bubblePar1.Play();
        bubblePar2.Play();
        image.Enabled = image.Touchable = false;
        After(PoppedSeconds, onEnd);
    }
}
