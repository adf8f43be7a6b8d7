/*
 * Runs the step as a chain of callbacks: Setup resets the props, then OpenBottle, ShowTupe for
 * each piece, the car's GoIn and OpenMiniGame follow one another. From there pointer events take
 * over: pressing and releasing call RotateValve, and when the drain tween completes, Drained shuts
 * the controls and closes the panel. CloseMiniGame leads on to DischargeMilk, which fills the car,
 * sends the pipe away and raises OnComplete. OpenMiniGame must come before CloseMiniGame, because
 * it stores the position the panel returns to.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level2;

/// <summary>
/// The pipe and the valve: the container's lid flies off, the child fits two pipe pieces onto their outlines, the tank
/// car drives in, and the child holds the valve until the container is empty; the milk then runs down into the car.
/// </summary>
public sealed class Lv2_Session0 : Component
{
    const float StartAfter = 2, LidSpeed = 7, PieceSpeed = 20, HintDelay = 4;
    const float PanelSeconds = 0.5f, DrainSecondsPerFill = 2, ValveTurn = -720, CloseAfter = 0.5f;
    const float PipeFillSeconds = 1, PipeEmptySeconds = 0.5f, LeaveAfter = 0.5f, LeaveSpeed = 7;

    public Action? OnComplete;

    public required Node session0;
    public required Image water;
    public required Node frame;
    public required Node[] waterTupeElement;
    public required Node waterTupePos;
    public required Node layerLid;
    public required Node lidObj, lidEndPos;
    public required Node miniGame;
    public required EventTrigger miniGameTrigger;
    public required Node valve;
    public required Image waterInMiniGame;
    public required Lv2_Gameplay gameplay;

    public bool isMiniGameDone;
    public Par? screwPar;
    public Vec2 startMiniGamePos;
    public TutorialBlink? tutorial;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        session0.Active = true;
        water.Fill = 0;
        foreach (var outline in frame.Children) outline.Active = false;
        layerLid.Active = false;
        // The children of waterTupePos are waypoints: 0 is where the pieces wait, 1 is where each
        // is offered to the child, 2 is where the pipe leaves.
        foreach (var piece in waterTupeElement) piece.Position = waterTupePos.Children[0].Position;
        miniGame.Active = false;
        waterInMiniGame.Fill = 1;
        tutorial = new(this, valve, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Hold };
        // Each stage is the callback of the one before: the second piece appears only after the
        // first is fitted, and the car comes only after the second.
        Run(DelayCallMaster.WaitAndDoIE(StartAfter, () => OpenBottle(() =>
            ShowTupe(0, () => ShowTupe(1, () => gameplay.milkCar.GoIn(OpenMiniGame))))));
    }

    public void OpenBottle(Action onComplete)
    {
        AudioPlayer.SoundGlobalI.PlayPopUp();
        Tweener.TweenMoveVelocity(lidObj, lidEndPos.Position, LidSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void ShowTupe(int tupeOrder, Action onComplete)
    {
        var piece = waterTupeElement[tupeOrder];
        // The drag and its outline are set up only when the piece has arrived, because the hint
        // starts from the piece's position at that moment.
        Tweener.TweenMoveVelocity(piece, waterTupePos.Children[1].Position, PieceSpeed, isLocal: false).Eased(Ease.OutBack).OnComplete(() =>
        {
            SetFrame(tupeOrder);
            var outline = frame.Children[tupeOrder];
            var mark = piece.Children[0];
            var drag = new DragTo([piece.Get<EventTrigger>()], outline, [outline.Position.XY]) { isResetPos = false };
            drag.OnBeginDrag = _ =>
            {
                TutorialManager.Instance.StopPointer();
                mark.Active = false;
            };
            drag.OnPointerUp = (_, isSuccess, _) =>
            {
                if (!isSuccess)
                {
                    PointTo(piece, outline);
                    mark.Active = true;
                    return;
                }
                // The second piece moves to the front of the sibling order, while the first
                // switches on the lid overlay.
                if (tupeOrder == 1) piece.SiblingIndex = 0;
                else layerLid.Active = true;
                drag.isLock = true;
                outline.Active = false;
                piece.Position = outline.Position;
                Tweener.AnimShowObject(piece, () =>
                {
                    // The overlay joins the first piece only after the show animation has ended,
                    // so it follows the piece from then on without taking part in the animation.
                    if (tupeOrder == 0) layerLid.SetParent(piece);
                });
                ParticleSystemCallMasterHM.Instance.PlayParticle(piece, HandmadeEffects.BigStarUp);
                TutorialManager.Instance.StopPointer();
                onComplete();
            };
            PointTo(piece, outline);
        });
    }

    public void SetFrame(int order)
    {
        // One pass shows the wanted outline and hides the others; an order that matches no child
        // hides them all.
        for (var k = 0; k < frame.Children.Count; k++) frame.Children[k].Active = k == order;
    }

    public void OpenMiniGame()
    {
        isMiniGameDone = false;
        miniGame.Active = true;
        // Stored before the move to zero starts, since CloseMiniGame sends the panel back here.
        startMiniGamePos = miniGame.AnchoredPosition;
        Tweener.TweenMoveAnchorTime(miniGame, Vec2.Zero, PanelSeconds);
        Tweener.TweenScaleTime(miniGame, Vec3.Zero, (1, 1, 0), PanelSeconds).OnComplete(() =>
        {
            tutorial!.StartTutorial();
            // Listeners are attached only after the zoom ends, so a press during it does not turn
            // the valve. Clearing the old ones first keeps a reopened panel from handling one
            // press twice.
            Master.RemoveAllEventTriggerListener(miniGameTrigger, PointerKind.Down);
            Master.RemoveAllEventTriggerListener(miniGameTrigger, PointerKind.Up);
            Master.AddEventTriggerListener(miniGameTrigger, PointerKind.Down, _ =>
            {
                tutorial.StopTutorial();
                PlayEff();
                AudioPlayer.SoundGlobalI.PlayTingLoop(true);
                RotateValve(true);
            });
            Master.AddEventTriggerListener(miniGameTrigger, PointerKind.Up, _ =>
            {
                // Letting go early brings the hint back; once the container is empty it must stay
                // off.
                if (!isMiniGameDone) tutorial.StartTutorial();
                StopEff();
                AudioPlayer.SoundGlobalI.PlayTingLoop(false);
                RotateValve(false);
            });
        });
    }

    public void CloseMiniGame()
    {
        Tweener.TweenMoveAnchorTime(miniGame, startMiniGamePos, PanelSeconds);
        Tweener.TweenScaleTime(miniGame, (1, 1, 0), Vec3.Zero, PanelSeconds).OnComplete(() =>
        {
            miniGame.Active = false;
            DischargeMilk();
        });
    }

    /// <summary>While held, the valve turns and the container drains at its full rate from the level it has reached.</summary>
    public void RotateValve(bool b)
    {
        // Both tweens are stopped on press and on release. A release ends here with the fill left
        // where it is, and a new press starts from that level instead of competing with an older
        // tween.
        Tweens.Kill(valve);
        Tweens.Kill(waterInMiniGame);
        if (!b) return;
        // The time shrinks with what is left, which keeps the rate at half a container per second:
        // a full one takes 2 s, one released at 0.25 needs 0.5 s more. Linear easing is part of
        // this, as another curve would change the speed after each press.
        Tweener.TweenFillImageTime(waterInMiniGame, 0, waterInMiniGame.Fill * DrainSecondsPerFill).Eased(Ease.Linear).OnComplete(Drained);
        // Two turns in 2 s, added to the current angle. The drain never takes longer than that
        // from a full container, so the valve does not stop before the milk does.
        Tweener.TweenRotate(valve, (0, 0, ValveTurn), DrainSecondsPerFill, RotateMode.AddLocal).Eased(Ease.Linear);
    }

    public void RemoveMiniGameEvent()
    {
        Master.RemoveAllEventTriggerListener(miniGameTrigger, PointerKind.Down);
        Master.RemoveAllEventTriggerListener(miniGameTrigger, PointerKind.Up);
    }

    public void PlayEff()
    {
        // The previous effect is removed first, so repeated presses do not pile up particles on
        // the valve.
        ParticleSystemCallMasterHM.Instance.RemoveParticle(screwPar);
        screwPar = ParticleSystemCallMasterHM.Instance.PlayParticle(valve, HandmadeEffects.WrechEff, Vec2.Half, Vec2.Zero);
    }

    public void StopEff() => ParticleSystemCallMasterHM.Instance.StopParticle(screwPar);

    public void DischargeMilk()
    {
        var car = gameplay.milkCar;
        // The lid overlay stays on while the milk runs and goes off once the pipe is empty.
        car.ShowFrontLayer(true, false);
        // Strictly one after another: the pipe fills in 1 s, the car in 2 s, the water in the pipe
        // narrows away in 0.5 s, and after another 0.5 s the pipe departs.
        Tweener.TweenFillImageTime(water, 1, PipeFillSeconds).OnComplete(() => car.UpMilk(() =>
            Tweener.TweenScaleTime(water.Node, (0, 1, 1), PipeEmptySeconds).OnComplete(() =>
            {
                car.ShowFrontLayer(false, false);
                Run(DelayCallMaster.WaitAndDoIE(LeaveAfter, () =>
                    Tweener.TweenMoveVelocity(waterTupeElement[0].Parent!, waterTupePos.Children[2].Position, LeaveSpeed, isLocal: false)
                        .OnComplete(() =>
                        {
                            session0.Active = false;
                            OnComplete?.Invoke();
                        })));
            })));
    }

    /// <summary>
    /// The finger is usually still down at this point and the release listener is about to be
    /// removed, so the effect, the loop sound and the valve have to be stopped here. The flag is
    /// set first so that nothing restarts the hint.
    /// </summary>
    void Drained()
    {
        isMiniGameDone = true;
        StopEff();
        tutorial!.StopTutorial();
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        Tweens.Kill(valve);
        RemoveMiniGameEvent();
        Run(DelayCallMaster.WaitAndDoIE(CloseAfter, CloseMiniGame));
    }

    void PointTo(Node piece, Node outline) => TutorialManager.Instance.StartPointer(piece.Position, outline.Position, HintDelay, null);

    protected override void OnDestroy() => Tweens.Kill(lidObj);
}
