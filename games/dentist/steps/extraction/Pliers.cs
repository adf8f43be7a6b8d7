using YOQ.Common;

namespace vendix.dentist;

/// <summary>The pliers. Brought to a bad tooth they pull it by themselves, and the child then carries it to the dish.</summary>
public sealed class Pliers : TwoModeTool
{
    // Degrees.
    const float GripAngle = -33;
    const float SqueezeAngle = 6;

    // World units.
    const float PullDepth = 1.3f;
    const float DishReach = 3;
    const float DropHop = 0.5f;

    // Seconds.
    const float TurnSeconds = 0.3f;
    const float SqueezeSeconds = 0.2f;
    const float GripSeconds = 0.6f;
    const float PullSeconds = 0.7f;
    const float DropSeconds = 0.5f;
    const float RehookDelay = 0.1f;
    const float HintAfterRelease = 0.4f;
    const float HintAfterCarrying = 1;
    const float HintAfterGrip = 2;

    /// <summary>Where the jaws lie in the pliers' rectangle.</summary>
    public static readonly Vec2 JawTip = (0.05f, 0.84f);

    bool isCorrect = true;

    /// <summary>False while a tooth is falling into the dish.</summary>
    public bool IsCorrect { get => isCorrect; set => isCorrect = value; }

    public bool IsCarrying => Tip.Children.Count > 0;

    /// <summary>The jaws. They have no child but the tooth that they hold; before and after them come the two handles.</summary>
    public override Node Tip => Node.Children[1];

    static ToothExtraction Step => ToothExtraction.Ins;

    public override void Rest() => Master.SetPivot(Node, Vec2.Half);

    protected override void Dragged()
    {
        Follow();
        if (TargetUnder() is { } tooth) Pull(tooth);
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintAfterRelease, Step.CallHint);

    protected override void OnPointerUp2(PointerEvent eventData) => LetGo(HintAfterCarrying, Step.CallHint2);

    protected override void Dragged2()
    {
        Follow();
        if (IsCorrect && Step.ListTray[0] is { Parent: { } dish } place && Vec3.Distance(Tip.Position, dish.Position) < DishReach)
            Drop(place, dish);
    }

    void Follow()
    {
        Master.SetPivot(Node, Vec2.Half);
        Carry();
    }

    async Timeline Pull(Node tooth)
    {
        Remove();
        Step.MouthTrue();
        Node.TurnTo(GripAngle, TurnSeconds).OnComplete(() =>
        {
            Squeeze(Node.Children[0], SqueezeAngle);
            Squeeze(Node.Children[2], -SqueezeAngle);
        });
        Master.SetPivot(Node, JawTip);
        After(GripSeconds, () =>
        {
            CheckRect.Ins.DetectArea.Remove(tooth);
            Hint.Stop();
            After(HintAfterGrip, Step.CallHint2);
        });

        // The tooth already belongs to the jaws, so it is put back in its place after every move of theirs.
        var place = tooth.Position;
        tooth.SetParent(Tip);
        tooth.Get<Skeleton>().Play("pulled");
        var closing = Node.MoveTo(place, GripSeconds).OnUpdate(() => tooth.Position = place);
        tooth.RotateTo(Vec3.Zero, GripSeconds, local: false);
        await closing;

        Step.TrayMove();
        await Node.MoveYTo(place.Y - PullDepth, PullSeconds).Eased(Ease.InOutQuint);
        Step.Mouth();
        Init2();
    }

    static async Timeline Squeeze(Node handle, float degrees)
    {
        await handle.TurnTo(degrees, SqueezeSeconds).Looped(2);
        await handle.TurnTo(0, SqueezeSeconds);
    }

    async Timeline Drop(Node place, Node dish)
    {
        IsCorrect = false;
        Remove();
        Step.Mouth();
        new Sequence(this).Interval(RehookDelay).Call(Init);

        var tooth = Tip.Children[0];
        tooth.SetParent(place);
        await tooth.JumpTo(place.Position, DropHop, hops: 1, DropSeconds);
        tooth.Get<Skeleton>().Play("asleep", loop: true);
        AudioManager.Ins.PLAY_SFX_DROP();
        IsCorrect = true;
        TweenManager.Instance.ScaleConfirm(dish);
        Step.NextStep1();
    }
}
