/*
 * Runs the sugar step's two props: a spoon that swings between the poses pos0 and pos1, and a heap
 * that shrinks as the spoon fills. The spoon's Setup must run before anything that touches its
 * images, since it looks them up. The animations report back through callbacks and never change
 * currentState, so the caller has to move the state on between them.
 */
using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Common;

namespace korvane.birthday.MakeCake;

/// <summary>The wooden spoon: it scoops sugar from the pot and tips it into the bowl.</summary>
public sealed class MakeFlour_Spoon : Component
{
    public enum State { DragToFill, Fill, DragToThrow, Throw }

    // Seconds.
    const float Tip = 0.4f;
    const float SugarFrames = 0.5f;

    public required DragObject dragObj;
    public required Node bodyTrans;
    public required Node sugerImageTrans;
    public required Image sugerThrowImage;
    public required Node pos0, pos1;

    public State currentState;
    public Image? bodyImage, sugerImage;

    public DragObject DragObj => dragObj;
    public Node SugerImageTrans => sugerImageTrans;
    public State CurrentState { get => currentState; set => currentState = value; }

    public void Setup()
    {
        (bodyImage, sugerImage) = (bodyTrans.Get<Image>(), sugerImageTrans.Get<Image>());
        Master.ChangeAlpha(sugerImage, 0);
        sugerThrowImage.Node.Active = false;
        bodyTrans.Position = pos0.Position;
        bodyTrans.LocalAngles = pos0.LocalAngles;
        currentState = State.DragToFill;
    }

    public void InitDrag() => dragObj.Init();

    /// <summary>
    /// Needs Setup first, because bodyImage is null until then.
    /// </summary>
    public void SetRaycast(bool b)
    {
        bodyImage!.Touchable = b;
        dragObj.IsDragable = b;
    }

    /// <summary>The spoon dips into the heap and comes up full.</summary>
    public void PlayAnimFill(int order, MakeFlour_SugerBox box, Action? onComplete)
    {
        AudioCustomManager.Instance.PlayPew();
        // Append starts a new step and Join runs beside it: 0.4 s down to pos1, then 0.4 s in
        // which the return, the sugar's fade-in and the shrinking heap share the time. onComplete
        // comes after about 0.8 s.
        new Sequence(this)
            .Append(bodyTrans.MoveTo(pos1.Position, Tip))
            .Join(bodyTrans.RotateTo(pos1.LocalAngles, Tip, RotateMode.Shortest))
            .Append(bodyTrans.MoveTo(pos0.Position, Tip).Eased(Ease.OutBack))
            .Join(bodyTrans.RotateTo(pos0.LocalAngles, Tip, RotateMode.Shortest).Eased(Ease.OutBack))
            .Join(TweenManager.Instance.TweenChangeAlphaImage(sugerImage!, 1, Tip).Eased(Ease.OutCubic))
            .Join(box.DecreaseSuger(order, Tip))
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Leaves the spoon tipped at pos1; PlayAnimRotateToDefault brings it back.
    /// </summary>
    public void PlayAnimThrow(Action? onComplete) => new Sequence(this)
        .Append(bodyTrans.MoveTo(pos1.Position, Tip))
        .Join(bodyTrans.RotateTo(pos1.LocalAngles, Tip, RotateMode.Shortest))
        .OnComplete(onComplete);

    public Node PlaySugerAnim()
    {
        // The sugar on the spoon vanishes as the falling sugar appears, so it is not seen twice.
        // The node is returned for the caller to move.
        Master.ChangeAlpha(sugerImage!, 0);
        sugerThrowImage.Node.Active = true;
        AnimationSheetManager.PlayAnimationTime(sugerThrowImage, GameSources.Instance.SugerSheet.ListSprites, SugarFrames, isLoop: false,
            this);
        return sugerThrowImage.Node;
    }

    /// <summary>
    /// Two Appends, so the spoon moves first and turns afterwards, 0.8 s in all.
    /// </summary>
    public void PlayAnimRotateToDefault(Action? onComplete) => new Sequence(this)
        .Append(bodyTrans.MoveTo(pos0.Position, Tip).Eased(Ease.OutBack))
        .Append(bodyTrans.RotateTo(pos0.LocalAngles, Tip, RotateMode.Shortest))
        .OnComplete(onComplete);
}

/// <summary>The sugar pot, whose heap shrinks a little with each spoonful.</summary>
public sealed class MakeFlour_SugerBox : Component
{
    public required Node sugerImageTrans;

    public RectDetection? detectControl;

    public void Setup() => sugerImageTrans.LocalScale = Vec3.One;

    public bool CheckIn(Node trans)
    {
        // Built at the first test and then kept, because CanvasScale needs the Manager instance to
        // exist.
        detectControl ??= new RectDetection(sugerImageTrans, Manager.CanvasScale);
        return detectControl.CheckIn(trans);
    }

    /// <summary>
    /// The target counts from full size, not from the present scale: number 0 gives 0.9, 1 gives
    /// 0.8, 2 gives 0.7. Repeating a number shrinks nothing further.
    /// </summary>
    public Tween DecreaseSuger(int number, float animTime) =>
        TweenManager.Instance.TweenScale(sugerImageTrans, 1 - 0.1f * (number + 1), animTime);
}
