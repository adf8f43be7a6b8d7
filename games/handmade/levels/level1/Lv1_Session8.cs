/*
 * Mends the ladder by leaving the order of play to a NailLoop and supplying the stage moves it
 * asks for. Setup builds the loop, resets the props, drops the ladder, opens the panel and then
 * starts the session; Bring gives DoTransitionEffect a nail's number and a callback for when the
 * stage is ready. That number holds both rung and place: its half is the rung, its remainder the
 * nail on it. At the end ClosePanel hides the scene and shows the ladder on the watermelon before
 * OnComplete is called.
 */
namespace Korvane.Handmade1.Level1;

/// <summary>
/// Mend the ladder rung by rung: the backdrop slides to the rung, the rung turns straight, a nail hops onto it and the
/// hammer comes over; each press swings the hammer. Two nails a rung.
/// </summary>
public sealed class Lv1_Session8 : Component
{
    const float DropSeconds = 1.5f, FlySeconds = 0.5f, SlideSpeed = 4000, TurnSeconds = 0.2f, RungDegrees = 7;
    const float HopPower = 2, HopSeconds = 0.5f;

    public Action? OnComplete;

    public required Node session8;
    public required Node frameBg;
    public required EventTrigger eventTrigger;
    public required Node bgMove;
    public required Node bgPos;
    public required Node[] horizontalElement;
    public required Node nailBgTrans;
    public required NailControl[] nailsControl;
    public required Node nailPos;
    public required HammerControl hammerControl;
    public required Node hammerStartPos;
    public required Node brokenLadder;
    public required Node[] ladderPos;
    public required Lv1_Gameplay gameplay;

    public NailLoop? loop;
    public Vec2 startPos;

    /// <summary>
    /// There is no loop before Setup, so this reads false and currentPos reads 0, while Loop must
    /// not be used until then.
    /// </summary>
    public bool clickable => loop?.clickable == true;
    public int currentPos => loop?.done ?? 0;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    NailLoop Loop => loop!;

    public void Setup()
    {
        startPos = frameBg.AnchoredPosition;
        loop = new(this, hammerControl, nailsControl, bgMove)
        {
            Bring = DoTransitionEffect,
            OnDone = () => ClosePanel(() =>
            {
                Loop.tutorial.StopTutorial();
                OnComplete?.Invoke();
            }),
        };
        Loop.tutorial.StartTutorial();
        SetDefault();
        OpenPanel(Loop.StartSession);
        Loop.Listen(eventTrigger);
    }

    public void SetDefault()
    {
        // Setup runs this, so a handler assigned earlier is dropped: callers must set OnComplete
        // after Setup returns.
        OnComplete = null;
        bgMove.AnchoredPosition = bgPos.Children[0].AnchoredPosition;
        Loop.SetDefault();
        foreach (var marker in nailBgTrans.Children) marker.Active = true;
        hammerControl.Node.Position = hammerStartPos.Position;
    }

    public void OpenPanel(Action onComplete)
    {
        session8.Active = true;
        // Hidden while the ladder falls; the fall's callback shows it and flies it in.
        frameBg.Active = false;
        brokenLadder.Active = true;
        brokenLadder.Position = ladderPos[0].Position;
        Tweener.TweenMoveTime(brokenLadder, ladderPos[1].Position, DropSeconds, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                frameBg.Active = true;
                Tweener.TweenMoveAnchorTime(frameBg, Vec2.Zero, FlySeconds);
                Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), FlySeconds).OnComplete(onComplete);
            });
    }

    public void ClosePanel(Action onComplete)
    {
        Tweener.TweenMoveAnchorTime(frameBg, startPos, FlySeconds);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
        {
            (session8.Active, brokenLadder.Active) = (false, false);
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            gameplay.Watermelon.SetLadder(true);
            onComplete();
        });
    }

    /// <summary>
    /// Each move starts when the one before ends, so the nail aims at its spot after the backdrop
    /// has stopped. Both nails of a rung ask for the same backdrop place and angle.
    /// </summary>
    public void DoTransitionEffect(int order, Action onComplete) =>
        MoveBg(order, () =>
            Tweener.TweenRotate(horizontalElement[order / 2], (0, 0, RungDegrees), TurnSeconds).OnComplete(() =>
                GetNail(order, () => MoveHammer(order, onComplete))));

    public void MoveBg(int order, Action onComplete) =>
        Tweener.TweenMoveAnchorVelocity(bgMove, bgPos.Children[order / 2].AnchoredPosition, SlideSpeed).OnComplete(onComplete);

    /// <summary>
    /// Nail 3 gives rung 3 / 2 = 1 and place 3 % 2 = 1, the second spot on the second rung.
    /// </summary>
    Node Spot(int order) => nailPos.Children[order / 2].Children[order % 2];

    public void GetNail(int order, Action onComplete)
    {
        nailBgTrans.Children[order].Active = false;
        var nail = nailsControl[order].Node;
        Tweener.TweenJumpTime(nail, Spot(order).Position, HopPower, 1, HopSeconds, isLocal: false);
        // The hop and the growth both last half a second, so one callback, on the growth, is
        // enough to mark the end.
        Tweener.TweenScale(nail, 1, HopSeconds).Eased(Ease.OutBack).OnComplete(onComplete);
        // As a child of the backdrop the nail slides along with its rung when the next one is
        // brought up.
        nail.SetParent(bgMove);
    }

    public void MoveHammer(int order, Action onComplete)
    {
        hammerControl.Node.Active = true;
        hammerControl.ResetPos();
        hammerControl.MoveTo(Spot(order).Position, onComplete);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(frameBg);
        Tweens.Kill(bgMove);
        Tweens.Kill(brokenLadder);
    }
}
