using YOQ.Common;

namespace vendix.dentist;

/// <summary>The tongs. They pick with one drag handler and carry with another, and have none while they close or let go.</summary>
public sealed class Tongs : TwoModeTool
{
    /// <summary>Where in the tongs' rectangle the tip is.</summary>
    public static readonly Vec2 TipPivot = (0.16f, 0.03f);

    // World units.
    const float DropReach = 1.4f;
    const float DropHop = 0.5f;

    const float ClosedDegrees = 9;
    const float PressedScale = 1.05f;

    // Seconds.
    const float Pulse = 0.3f;
    const float Reaching = 0.2f;
    const float Closing = 0.1f;
    const float Opening = 0.3f;
    const float Falling = 0.3f;
    const float PickAgainDelay = 0.02f;
    const float CountDelay = 0.4f;

    bool isCorrect = true;

    public bool IsCorrect { get => isCorrect; set => isCorrect = value; }

    /// <summary>The bit that the tongs have, from the touch until they let it fall.</summary>
    public Node? Held { get; private set; }

    public override Node Tip => Node.Children[1];

    static Leftovers Step => Leftovers.Ins;

    Node Arm => Node.Children[2];

    protected override void OnPointerDown(PointerEvent eventData) =>
        Node.ScaleTo((PressedScale, PressedScale, 1), Pulse).OnComplete(() => Node.ScaleTo(1, Pulse));

    protected override void Dragged()
    {
        Follow();
        if (TargetUnder() is { } bit) Pick(bit);
    }

    protected override void Dragged2()
    {
        Follow();
        if (Held is { } bit && Vec3.Distance(Tip.Position, Step.Tray.Position) < DropReach) Drop(bit);
    }

    void Follow()
    {
        Node.Pivot = Vec2.Half;
        FollowFinger();
    }

    async Timeline Pick(Node bit)
    {
        Held = bit;
        Step.TrayMove();
        Remove();
        Step.CheckLeftovers(bit);
        Node.Pivot = TipPivot;

        await Node.MoveTo(bit.Position, Reaching);
        AudioManager.Ins.PLAY_SFX_TONGS();
        Arm.TurnTo(ClosedDegrees, Closing).OnComplete(() => ParticleSource.Ins.star5.PlayOn(bit));
        bit.SetParent(Tip);
        Init2();
    }

    async Timeline Drop(Node bit)
    {
        Held = null;
        Remove();
        After(CountDelay, Step.CheckWin);
        Arm.TurnTo(0, Opening);

        await bit.JumpTo(Step.Tray.Position with { X = Tip.Position.X }, DropHop, hops: 1, Falling);
        ParticleSource.Ins.abc.PlayOn(bit);
        TweenManager.Instance.ScaleConfirm(Step.Tray);

        await After(PickAgainDelay);
        Step.Settle(bit);
        Init();
    }
}
