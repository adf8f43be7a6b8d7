/*
 * Fills three paper cups with batter from the bowl that the flour step already used. Init parks
 * the bar and the cups out of sight; Setup brings them in and hooks up the bowl's drag events.
 * Those events go by currentState: dragging over the cups starts Pour, and Fill then raises
 * currentThrowProcess frame by frame until Full ends the cup. Full sends the bowl home and lets
 * the bar light a star, whose completion runs NextCup, which brings the next cup or hands over to
 * the oven step. The cup manager draws the progress it is given and runs the splash.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The bowl dragged over a paper cup pours by itself until the cup is full; three cups, one after the other.</summary>
public sealed class GriddleCake_0 : Component
{
    /// <summary>
    /// None waits for a drag, Drag means the bowl is held, Throwing runs from reaching the cups
    /// until the cup is full, and Done covers the pause before the bowl hops home.
    /// </summary>
    public enum BasketState { None, Drag, Throwing, Done }

    public const int Cups = 3;

    // Seconds.
    const float Tilt = 0.5f, TiltBack = 0.25f;
    /// <summary>
    /// Longer than TiltBack, so the bowl is upright again before it hops home.
    /// </summary>
    const float BeforeBack = 1;
    const float BeforeOven = 1;

    // The share of a cup filled in a second of pouring.
    const float FillPerSecond = 0.25f;

    // World units a second.
    const float Speed = 20, CupSpeed = 10;

    const float HopPower = 3;
    /// <summary>
    /// A duration in seconds, unlike the speeds above.
    /// </summary>
    const float Hop = 0.5f;

    public BasketState currentState;
    public required Node obj;
    public required GriddleCake_ThrowProgress throwProgress;
    public required Node throwProgress_showPos, throwProgress_hidePos;
    public required GriddleCake_PaperMoldManager paperMold;
    public required Node paperMold_showPos, paperMold_hidePos;
    public required Node basket0_showPos, basket0_throwPos, basket0_hidePos;
    public required Clip throwWaterS;

    /// <summary>
    /// The filled share of the current cup, from 0 to 1; NextCup sets it back to 0.
    /// </summary>
    public float currentThrowProcess;
    /// <summary>
    /// Index of the cup being filled, 0 to 2. After the last cup it equals Cups and no longer
    /// indexes an element.
    /// </summary>
    public int currentPaperMold;
    public MakeFlour_Basket0? basket0;
    public Node? basketTrans;
    public Routine? throwProcessCorou;
    public Sequence? throwFlourS;

    public void Init()
    {
        obj.Active = false;
        throwProgress.Node.Position = throwProgress_hidePos.Position;
        paperMold.Node.Position = paperMold_hidePos.Position;
    }

    public void Setup()
    {
        obj.Active = true;
        var bowl = basket0 = MakeFlour.Instance!.Session0.Basket0;
        basketTrans = bowl.Node;
        // The bowl comes from the flour step. Under this node it is shown and hidden with the
        // pouring step, as the layout uses one node for both obj and this component.
        bowl.Node.SetParent(Node);
        throwProgress.SetDefault();
        paperMold.SetImage(0);
        Manager.Instance!.PlayIntroAudio(3);
        // The bar arrives first, then the cups, and then the listeners are added. The bowl becomes
        // touchable last, so no drag can start before there is a cup on show.
        TweenManager.Instance.TweenMoveVelocity(throwProgress.Node, throwProgress_showPos.Position, Speed, isLocal: false).OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(paperMold.Node, paperMold_showPos.Position, CupSpeed, isLocal: false)
                .Eased(Ease.OutBack).OnComplete(() =>
                {
                    StartTut();
                    bowl.DragController.Init();
                    var trigger = bowl.DragController.EventTrigger;
                    Master.AddEventTriggerListener(trigger, PointerKind.Down, _ =>
                    {
                        TutorialManager.Instance.Stop();
                        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
                    });
                    Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => bowl.ActiveShadow = false);
                    Master.AddEventTriggerListener(trigger, PointerKind.Drag, Dragged);
                    Master.AddEventTriggerListener(trigger, PointerKind.Up, Released);
                    bowl.Raycast = true;
                }));
    }

    /// <summary>
    /// The first drag event just marks the bowl as held; the test against the cups begins with the
    /// second. Once the state is Throwing, further drag events fall through the guard, so one drag
    /// starts one pour.
    /// </summary>
    void Dragged(PointerEvent _)
    {
        if (currentState == BasketState.None)
        {
            currentState = BasketState.Drag;
            return;
        }
        if (currentState != BasketState.Drag || !paperMold.CheckIn(basketTrans!)) return;
        currentState = BasketState.Throwing;
        Pour();
    }

    /// <summary>
    /// Takes the bowl out of the child's hand, moves it to the pouring mark and then tips it to
    /// that mark's angles. Fill starts from the callback given to ThrowFlour, not with the tilt.
    /// </summary>
    void Pour()
    {
        basket0!.Raycast = false;
        throwFlourS = new Sequence(this)
            .Append(TweenManager.Instance.TweenMoveVelocity(basketTrans!, basket0_throwPos.Position, Speed, isLocal: false))
            .Append(basketTrans!.RotateTo(basket0_throwPos.Angles, Tilt, RotateMode.Shortest, local: false));
        throwFlourS.OnComplete(() =>
        {
            basket0.ThrowFlour(() => throwProcessCorou = Run(Fill()));
            AudioPlayer.Instance.PlaySound(throwWaterS, loop: true);
        });
    }

    /// <summary>
    /// Adds the frame's share and caps it at 1, so the last frame can't overfill. At 0.25 a second
    /// a cup takes four seconds; a frame of 0.02 seconds adds 0.005.
    /// </summary>
    IEnumerator<Wait> Fill()
    {
        while (currentThrowProcess < 1)
        {
            currentThrowProcess = MathF.Min(1, currentThrowProcess + Clock.Delta * FillPerSecond);
            paperMold.FillAnim(currentPaperMold, currentThrowProcess);
            if (currentThrowProcess >= 1) break;
            yield return Wait.Frame;
        }
        Full();
    }

    /// <summary>
    /// Stops the stream and its looping sound, then chains pause, hop, bar and NextCup through
    /// completions. The bowl stays untouchable during all of this, since Pour turned touch off and
    /// NextCup turns it on again.
    /// </summary>
    void Full()
    {
        currentState = BasketState.Done;
        basket0!.StopThrowFlour();
        AudioPlayer.Instance.StopSound(throwWaterS);
        TweenManager.Instance.KillTween(throwFlourS);
        basketTrans!.RotateTo(Vec3.Zero, TiltBack);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        ParticleCustomManager.Instance.HeartExplode.PlayOn(paperMold.Node);
        After(BeforeBack, () =>
        {
            currentState = BasketState.None;
            TweenManager.Instance.TweenJumpTime(basketTrans!, basket0_showPos.Position, HopPower, 1, Hop, isLocal: false).OnComplete(() =>
            {
                basket0.ActiveShadow = true;
                // Passes the index before NextCup raises it, so the first full cup lights star 0.
                throwProgress.MoveProgress(currentPaperMold, NextCup);
            });
        });
    }

    /// <summary>
    /// Clears the fill before raising the index, so the new cup starts empty. After the third cup
    /// the index is 3, the comparison fails, and the step leaves instead.
    /// </summary>
    void NextCup()
    {
        currentThrowProcess = 0;
        currentPaperMold++;
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        if (currentPaperMold < Cups)
        {
            TweenManager.Instance.TweenMoveVelocity(paperMold.Node, paperMold_hidePos.Position, CupSpeed, isLocal: false).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    // The picture is swapped while the cups are at their hidden place, so the
                    // change isn't seen.
                    paperMold.SetImage(currentPaperMold);
                    TweenManager.Instance.TweenMoveVelocity(paperMold.Node, paperMold_showPos.Position, CupSpeed, isLocal: false)
                        .Eased(Ease.OutBack).OnComplete(() =>
                    {
                        basket0!.Raycast = true;
                        StartTut();
                    });
                });
            return;
        }
        TutorialManager.Instance.Stop();
        TweenManager.Instance.TweenMoveVelocity(paperMold.Node, paperMold_hidePos.Position, CupSpeed, isLocal: false).Eased(Ease.InBack);
        TweenManager.Instance.TweenMoveVelocity(throwProgress.Node, throwProgress_hidePos.Position, CupSpeed, isLocal: false)
            .Eased(Ease.InBack);
        // The hand-over hangs on the bowl's exit alone. A second after it the step is hidden and
        // the oven step set up.
        TweenManager.Instance.TweenMoveVelocity(basketTrans!, basket0_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() =>
            After(BeforeOven, () =>
            {
                obj.Active = false;
                GriddleCake.Instance!.Session1.Setup();
            }));
    }

    /// <summary>
    /// A release without a drag changes nothing. Letting go once the pour has begun doesn't
    /// interrupt it; letting go before the cups counts as a miss, and the bowl jumps back,
    /// untouchable until it lands.
    /// </summary>
    void Released(PointerEvent _)
    {
        if (currentState == BasketState.None) return;
        basket0!.Raycast = false;
        if (currentState != BasketState.Drag) return;
        currentState = BasketState.None;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        TweenManager.Instance.JumpTo(basketTrans!, basket0_showPos.Position).OnComplete(() =>
        {
            basket0.ActiveShadow = true;
            basket0.Raycast = true;
            StartTut();
        });
    }

    /// <summary>
    /// Points from the bowl to the current cup, and is skipped when the bowl is already in use.
    /// </summary>
    void StartTut()
    {
        if (currentState == BasketState.None)
            TutorialManager.Instance.StartPointer(basketTrans!.Position, paperMold.Elements[currentPaperMold].Node.Position, Gesture.Hold,
                isRight: true, LoopType.Restart);
    }
}

/// <summary>The bar of three stars that counts the full cups.</summary>
public sealed class GriddleCake_ThrowProgress : Component
{
    // Seconds.
    const float Advance = 0.5f, Light = 0.3f;

    /// <summary>
    /// Fill per cup: 0.33, 0.66, then 0.99. The layout places the stars with the same 0.33, so
    /// change both together.
    /// </summary>
    const float Step = 0.33f;

    public required Image progressImage;
    public required Image[] mileStoneImages;
    public required Color defaultColor;

    public void SetDefault()
    {
        progressImage.Fill = 0;
        foreach (var star in mileStoneImages) star.Color = defaultColor;
    }

    /// <summary>
    /// Fills the bar up to the star of this cup, then lights it, then calls onComplete. The order
    /// counts from 0 and must be below the number of stars.
    /// </summary>
    public void MoveProgress(int order, Action? onComplete) =>
        TweenManager.Instance.TweenFillImageTime(progressImage, (order + 1) * Step, Advance).OnComplete(() =>
            TweenManager.Instance.TweenColorImage(mileStoneImages[order], Color.White, Light).OnComplete(onComplete));
}

/// <summary>The paper cups, one shown at a time, with the pouring splash at the cup.</summary>
public sealed class GriddleCake_PaperMoldManager : Component
{
    // Seconds after the last fill before the splash stops.
    const float FillPause = 0.1f;

    public required GriddleCake_PaperMold[] elements;
    public required Node detectArea;
    public required Particles eff;

    public YOQ.ActionLib.RectDetection? detectInControl;
    public bool isFilling;
    public Routine? waitFillCorou;

    public GriddleCake_PaperMold[] Elements => elements;

    /// <summary>
    /// Shows the one cup asked for and hides its batter, so a cup used before comes back empty.
    /// </summary>
    public void SetImage(int order)
    {
        for (var i = 0; i < elements.Length; i++) elements[i].Node.Active = i == order;
        elements[order].SetDefault();
    }

    /// <summary>
    /// The detector is built at the first test and kept for later ones.
    /// </summary>
    public bool CheckIn(Node trans)
    {
        detectInControl ??= new YOQ.ActionLib.RectDetection(detectArea, Manager.CanvasScale);
        return detectInControl.CheckIn(trans);
    }

    /// <summary>
    /// Called once per frame while pouring. Each call restarts the 0.1 second timer, so the splash
    /// plays on through the pour and stops shortly after the last call, with no explicit stop from
    /// the caller.
    /// </summary>
    public void FillAnim(int order, float progress)
    {
        elements[order].FillAnim(progress);
        if (!isFilling)
        {
            isFilling = true;
            eff.Play();
        }
        waitFillCorou?.Stop();
        waitFillCorou = Run(DelayCallMaster.WaitAndDoIE(FillPause, () =>
        {
            isFilling = false;
            eff.Stop();
        }));
    }

    protected override void OnCreate()
    {
        foreach (var cup in elements) cup.Node.Active = false;
    }
}

/// <summary>A paper cup and the batter that rises in it.</summary>
public class GriddleCake_PaperMold : Component
{
    public required Node flour;

    public void SetDefault() => flour.Active = false;

    /// <summary>
    /// Does nothing here; the two cup shapes below override it with their own figures for Rise.
    /// </summary>
    public virtual void FillAnim(float progress) { }

    /// <summary>Below the bend the batter swells in the corner where the stream lands; after it, it rises to the middle, full
    /// size.</summary>
    protected void Rise(float p, float bend, Vec2 corner, Vec2 middle, float slope, float offset)
    {
        flour.Active = true;
        if (p <= bend)
        {
            flour.AnchoredPosition = corner;
            flour.LocalScale = new Vec3(p + 0.17f, p + 0.17f, 1);
            return;
        }
        // Runs from 0 at the bend to 1 at a full cup. With a bend of 0.33, p = 0.665 gives t =
        // 0.5, halfway from corner to middle.
        var t = (p - bend) / (1 - bend);
        flour.AnchoredPosition = Vec2.Lerp(corner, middle, t);
        flour.LocalScale = Vec3.All(slope * p + offset);
    }
}

/// <summary>The wide cup: the stream lands at its right, and the batter fills it by a third before it spreads.</summary>
public sealed class GriddleCake_PaperMold0 : GriddleCake_PaperMold
{
    /// <summary>
    /// The two scale formulas nearly meet at the bend, 0.50 before and about 0.49 after, so the
    /// batter doesn't visibly jump. Slope and offset add up to 1, which gives full size at p = 1.
    /// </summary>
    public override void FillAnim(float progress) => Rise(progress, 0.33f, (110, -70), (0, -25), 0.75757575f, 0.24242423f);
}

/// <summary>The narrow cup, which spreads sooner.</summary>
public sealed class GriddleCake_PaperMold1 : GriddleCake_PaperMold
{
    /// <summary>
    /// Same rule with a bend of 0.22: the scale is 0.39 before it and about 0.38 after, and again 1
    /// when full.
    /// </summary>
    public override void FillAnim(float progress) => Rise(progress, 0.22f, (100, -65), (0, -40), 0.79220784f, 0.20779221f);
}
