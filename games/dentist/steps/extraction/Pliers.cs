using YOQ.Common;

namespace vendix.dentist;

/// <summary>The pliers. Brought to a bad tooth they pull it by themselves, and the child then carries it to the dish.</summary>
public sealed class Pliers : DragTool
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

    /// <summary>False while a tooth is falling into the dish.</summary>
    public bool IsCorrect { get; set; } = true;

    public bool IsCarrying => Jaws.Children.Count > 0;

    /// <summary>The tip. It has no child but the tooth that it holds; before and after it come the two handles.</summary>
    public Node Jaws => Node.Children[1];

    static ToothExtraction Step => ToothExtraction.Ins;

    /// <summary>Hooks the handlers for carrying a tooth.</summary>
    public void Init2() => Hook(OnDrag2, OnPointerUp2, OnPointerDown);

    public override void Remove()
    {
        base.Remove();
        Unhook(OnDrag2, OnPointerUp2, down: null);
    }

    protected override void Dragged()
    {
        Follow();
        if (CheckRect.Ins.Under(Jaws) is { } tooth) Pull(tooth);
    }

    protected override void OnPointerUp(PointerEvent pointer) => GoHome(HintAfterRelease, Step.CallHint);

    void OnPointerUp2(PointerEvent pointer) => GoHome(HintAfterCarrying, Step.CallHint2);

    void OnDrag2(PointerEvent pointer)
    {
        if (!Move) return;
        Follow();
        if (IsCorrect && Step.ListTray[0] is { Parent: { } dish } place && Vec3.Distance(Jaws.Position, dish.Position) < DishReach)
            Drop(place, dish);
    }

    void Follow()
    {
        Hint.Stop();
        Master.SetPivot(Node, Vec2.Half);
        FollowFinger();
    }

    void GoHome(float hintDelay, Action hint)
    {
        Master.SetPivot(Node, Vec2.Half);
        JumpHome();
        After(hintDelay, hint);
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
        tooth.SetParent(Jaws);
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

        var tooth = Jaws.Children[0];
        tooth.SetParent(place);
        await tooth.JumpTo(place.Position, DropHop, hops: 1, DropSeconds);
        tooth.Get<Skeleton>().Play("asleep", loop: true);
        AudioManager.Ins.PLAY_SFX_DROP();
        IsCorrect = true;
        TweenManager.Instance.ScaleConfirm(dish);
        Step.NextStep1();
    }
}
