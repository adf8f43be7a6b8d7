/*
 * Takes the brush through four marks: waiting, dipping, painting and leaving. Setup flies it to
 * the car, DipPaintBrush and ShowColoredBrush load and turn it, and StartPaint runs only when the
 * car has driven off. After that the pointer handlers drive the step: pressing starts the
 * rectangle check that switches the spray, dragging moves the brush, and letting go asks coat
 * whether enough is painted. The brush returns to its painting mark on each release, and leaves
 * for good once the goal is met.
 */
using Korvane.Handmade1.Tutorial;
using YOQ.Steps;

namespace Korvane.Handmade1.Level2;

/// <summary>
/// The painting: the brush dips into the tank car, the car drives off, and the child paints the tower with the brush.
/// When nine tenths are painted and the finger lifts, the tower shows its colour.
/// </summary>
public sealed class Lv2_Session2 : Component
{
    const float FlyInAfter = 0.5f, BrushSpeed = 10, HintDelay = 4, Done = 0.9f, LeaveAfter = 0.5f;
    const float DipDepth = 15, DipShort = 0.2f, DipLong = 0.4f, TurnSeconds = 1, RestingTurn = 90;

    public Action? OnComplete;

    public required Node session2;
    public required ScratchCard scratchManager;
    public required Image paintedBody;
    public required Node defaultBody;
    public required Node paintBrush;
    public required EventTrigger paintBrushImage;
    public required Image paintColorHead;
    public required Node paintBrushPoint;
    public required Image frameImage;
    public required Node paintPos;
    public required Lv2_Gameplay gameplay;

    public RectDetect? rectDetect;
    public Vec3 deltaVt;
    public TutorialBlink? tutorial;
    public bool isDone;

    /// <summary>The tower's coat, judged when the brush is let go.</summary>
    public ScratchGoal? coat;
    public Par? waterPaint;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    static int BodyColor => LocalDataManagerHM.Instance.userData.level2.bodyColor;

    /// <summary>
    /// Marks by index: 0 waiting, 1 at the car, 2 painting, 3 leaving.
    /// </summary>
    Node Place(int k) => paintPos.Children[k];

    public void Setup()
    {
        session2.Active = true;
        // Scratching stays off until StartPaint. PaintRoute reads the same flag, so the hint has
        // no route before then either.
        scratchManager.InputEnabled = false;
        (paintedBody.Node.Active, defaultBody.Active, frameImage.Node.Active) = (false, false, false);
        gameplay.milkCar.ShowFrontLayer(true, true);
        paintBrush.LocalAngles = (0, 0, RestingTurn);
        paintBrush.Position = Place(0).Position;
        paintColorHead.Node.Active = false;
        // Ties the spray to the brush tip entering and leaving the tower's rectangle; the check is
        // started on press and ended on release.
        rectDetect = new(paintedBody.Node, paintBrushPoint, this)
        {
            OnStartInRect = StartSpray,
            OnEndInRect = StopSpray,
        };
        tutorial = new(this, paintBrush, HintDelay, TutorialBlink.Type.Scale) { Route = PaintRoute };
        isDone = false;
        Run(DelayCallMaster.WaitAndDoIE(FlyInAfter, () =>
            Tweener.TweenMoveVelocity(paintBrush, Place(1).Position, BrushSpeed, isLocal: false).OnComplete(() =>
            {
                var drop = ParticleSystemCallMasterHM.Instance.PlayParticle(Scenes.Root, HandmadeEffects.WaterDrop);
                drop.obj.Position = gameplay.milkCar.waterPos[1].Position;
                ParticleSystemCallMasterHM.SetStartColor(drop, gameplay.ChosenColor);
                DipPaintBrush(ShowColoredBrush);
            })));
    }

    public void DipPaintBrush(Action onComplete)
    {
        paintColorHead.Node.Active = true;
        paintColorHead.Picture = Lv2_SourcesSO.Pick(gameplay.sources.paintHeadColor, BodyColor);
        // Read once, so the four moves share one resting height and no error builds up. From y =
        // 100 the brush goes to 115, 85, 115 and back to 100, in 0.2 + 0.4 + 0.4 + 0.2 = 1.2 s.
        var y = paintBrush.AnchoredPosition.Y;
        Tweener.TweenMoveAnchorTimeY(paintBrush, y + DipDepth, DipShort).OnComplete(() =>
            Tweener.TweenMoveAnchorTimeY(paintBrush, y - DipDepth, DipLong).OnComplete(() =>
                Tweener.TweenMoveAnchorTimeY(paintBrush, y + DipDepth, DipLong).OnComplete(() =>
                    Tweener.TweenMoveAnchorTimeY(paintBrush, y, DipShort).OnComplete(onComplete))));
    }

    public void ShowColoredBrush()
    {
        // The turn and the flight start together and last the same second, so the brush arrives
        // upright; the car leaves only then.
        Tweener.TweenRotate(paintBrush, Vec3.Zero, TurnSeconds);
        Tweener.TweenMoveTime(paintBrush, Place(2).Position, TurnSeconds, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() => gameplay.milkCar.GoOut(StartPaint));
    }

    public void StartPaint()
    {
        frameImage.Node.Active = true;
        frameImage.Color = gameplay.ChosenColor;
        scratchManager.InputEnabled = true;
        // An earlier goal is disarmed before a new one is made, so that a single goal judges the
        // card.
        coat?.Disarm();
        coat = ScratchGoal.RubbedOffOnRelease(scratchManager, Done, boundCounts: false);
        paintedBody.Node.Active = true;
        paintedBody.Picture = Lv2_SourcesSO.Pick(gameplay.sources.houseColor, BodyColor);
        defaultBody.Active = true;
        // Old listeners are cleared first, otherwise running the step again would handle each
        // touch twice.
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(paintBrushImage, kind);
        Master.AddEventTriggerListener(paintBrushImage, PointerKind.Down, e => OnPointerDown(e.World));
        Master.AddEventTriggerListener(paintBrushImage, PointerKind.Drag, e => OnDragBrush(e.World));
        Master.AddEventTriggerListener(paintBrushImage, PointerKind.Up, _ => OnPointerUp());
        tutorial!.StartTutorial();
    }

    public void OnPointerDown(Vec2 finger)
    {
        rectDetect!.StartCheck();
        tutorial!.StopTutorial();
        // The offset from finger to brush is kept so the brush can be dragged from wherever it was
        // gripped: brush (5, 8) and finger (4, 6) give (1, 2). Using the brush's own z makes the
        // depth part zero.
        deltaVt = paintBrush.Position - (finger.X, finger.Y, paintBrush.Position.Z);
    }

    public void OnDragBrush(Vec2 finger) => paintBrush.FollowFinger(finger, deltaVt.XY);

    public void OnPointerUp()
    {
        // The check ends before the spray is stopped; a release inside the tower would otherwise
        // leave the spray running.
        rectDetect!.EndCheck();
        StopSpray();
        if (!isDone) tutorial!.StartTutorial();
        paintBrush.Position = Place(2).Position;
        // A missing coat counts as unfinished, just like one below nine tenths. Testing isDone
        // first keeps a release during the brush's departure from completing the step a second
        // time.
        if (isDone || coat?.Release() != true) return;
        // The hint was restarted a few lines above in case painting goes on, so success has to
        // stop it again.
        tutorial!.StopTutorial();
        isDone = true;
        scratchManager.InputEnabled = false;
        (defaultBody.Active, frameImage.Node.Active) = (false, false);
        AudioPlayer.SoundGlobalI.PlaySuccessSound();
        // The scratch layers' helpers are hidden and the windmill itself now shows the saved
        // colour, so the result remains when session2 is switched off.
        gameplay.Windmill.ShowPaintedColor(BodyColor);
        Run(DelayCallMaster.WaitAndDoIE(LeaveAfter, () =>
            Tweener.TweenMoveVelocity(paintBrush, Place(3).Position, BrushSpeed, isLocal: false).OnComplete(() =>
            {
                session2.Active = false;
                OnComplete?.Invoke();
            })));
    }

    // While the brush pulses, the hand takes it and paints the tower with it, row under row, its tip over all of the tower.
    IReadOnlyList<Vec3>? PaintRoute() =>
        isDone || !scratchManager.InputEnabled ? null : HintRoute.Rub(scratchManager, paintBrush.Position, paintBrushPoint.Position);

    /// <summary>
    /// Any running spray is removed first, because waterPaint holds just one particle and
    /// overwriting it would lose the handle needed to remove the old one.
    /// </summary>
    void StartSpray()
    {
        StopSpray();
        waterPaint = ParticleSystemCallMasterHM.Instance.PlayParticle(paintBrushPoint, HandmadeEffects.WaterPaint);
        ParticleSystemCallMasterHM.SetStartColor(waterPaint, gameplay.ChosenColor);
    }

    void StopSpray()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(waterPaint);
        waterPaint = null;
    }

    protected override void OnDestroy() => Tweens.Kill(paintBrush);
}
