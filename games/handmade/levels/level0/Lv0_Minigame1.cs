namespace Korvane.Handmade1.Level0;

/// <summary>
/// The hammer game: for each nail the backdrop slides its spot to the middle, the nail hops there, and each press of the
/// panel swings the hammer and drives the nail a stage deeper.
/// </summary>
public sealed class Lv0_Minigame1 : MiniGameBase
{
    const float FlySeconds = 0.5f, HopPower = 2, HopSeconds = 0.5f;
    const float SlideSpeed = 12;

    public required Node objTrans;
    public required EventTrigger eventTrigger;
    public required Node bgMove;
    public required Node nailBgTrans;
    public required NailControl[] nailsControl;
    public required HammerControl hammerControl;
    public required Node hammerStartPos;
    public required Node centerPos;

    public NailLoop? loop;
    public Vec2 startPos;

    public bool clickable => loop?.clickable == true;
    public int currentPos => loop?.done ?? 0;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    static int WindowStyle => LocalDataManagerHM.Instance.userData.level0.windowStyle;

    NailLoop Loop => loop!;

    public override void Init()
    {
        startPos = objTrans.AnchoredPosition;
        loop = new(this, hammerControl, nailsControl, bgMove) { Bring = BringNail, OnDone = FlyOut };
        SetDefault();
        Tweener.TweenMoveAnchorTime(objTrans, Vec2.Zero, FlySeconds);
        Tweener.TweenScaleTime(objTrans, Vec3.Zero, (1, 1, 0), FlySeconds).OnComplete(Loop.StartSession);
        Loop.Listen(eventTrigger);
    }

    public override void Deactive() => objTrans.Active = false;

    public void SetDefault()
    {
        OnComplete = null;
        objTrans.Active = true;
        bgMove.AnchoredPosition = Vec2.Zero;
        for (var i = 0; i < bgMove.Children.Count; i++) bgMove.Children[i].Active = i == WindowStyle;
        Loop.SetDefault();
        foreach (var marker in nailBgTrans.Children) marker.Active = true;
        hammerControl.Node.Position = hammerStartPos.Position;
        Loop.tutorial.StartTutorial();
    }

    // The hammer comes to the working point while the backdrop brings the nail's spot there and the nail hops onto it.
    void BringNail(int order, Action onComplete)
    {
        ResetHammer(null);
        MoveBg(order, () => GetNail(order, onComplete));
    }

    public void ResetHammer(Action? onComplete)
    {
        hammerControl.Node.Active = true;
        hammerControl.ResetPos();
        hammerControl.MoveTo(centerPos.Position, onComplete);
    }

    /// <summary>Slides the backdrop so that nail spot <paramref name="order"/> lands on the working point.</summary>
    public void MoveBg(int order, Action onComplete)
    {
        var spot = bgMove.Children[WindowStyle].Children[order].Position;
        Tweener.TweenMoveVelocity(bgMove, bgMove.Position + (centerPos.Position - spot), SlideSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void GetNail(int order, Action onComplete)
    {
        nailBgTrans.Children[order].Active = false;
        var nail = nailsControl[order].Node;
        Tweener.TweenJumpTime(nail, centerPos.Position, HopPower, 1, HopSeconds, isLocal: false);
        Tweener.TweenScale(nail, 1, HopSeconds).Eased(Ease.OutBack).OnComplete(onComplete);
        nail.SetParent(bgMove);
    }

    void FlyOut()
    {
        Tweener.TweenMoveAnchorTime(objTrans, startPos, FlySeconds);
        Tweener.TweenScaleTime(objTrans, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
        {
            Loop.tutorial.StopTutorial();
            Deactive();
            OnComplete?.Invoke();
        });
    }

    protected override void OnDestroy() => Tweens.Kill(objTrans);
}
