using Korvane.Handmade1.AnimationSheet;
using Korvane.Handmade1.Tutorial;
using YOQ.Steps;

namespace Korvane.Handmade1;

/// <summary>
/// The paint gun, as a step of a level. The gun slides in and a panel opens on its tank: the lid lifts off, the child
/// drags one scoop of paint into the tank, the paint pours in, the lid closes and the panel goes back. Then the child
/// presses the gun and sprays the house, which paints itself in under the spray; when less than a twentieth is left
/// bare at a release, the house takes the colour for good, the gun slides away and the step ends.
/// </summary>
/// <remarks>
/// The paint layer is a scratch card in restore mode that starts wholly erased: the spray brings it back, and the step
/// is done when its progress (the share still erased) drops below <see cref="Done"/>. A level says what the colour
/// means for its house; the gun does the rest. <see cref="PaintGunLayout"/> builds the props and fills the fields.
/// </remarks>
public abstract class PaintGunStep : Component
{
    public const float GunSpeed = 20, HeadSpeed = 15, PanelSeconds = 0.5f, Done = 0.05f, HintDelay = 4;
    const float ShineSeconds = 1, HeadTurnSeconds = 1, PourTurn = 60, PourTurnSeconds = 0.5f, PourSeconds = 1, BackAfter = 0.5f;
    const float CloseAfter = 1, CompleteAfter = 1, ShineFrom = -100, ShineTo = 100, OptionScale = 1.5f;

    public Action? OnComplete;

    public Node session = null!;
    public Node w_paintGunTrans = null!;
    public EventTrigger w_paintGunTrigger = null!;
    public Image w_waterImage = null!;
    public Node w_openDialogPos = null!;

    /// <summary>Where the spray leaves the nozzle.</summary>
    public Node w_paintGunEffect = null!;

    /// <summary>Where the spray lands: the card paints under it while the gun is held.</summary>
    public Node w_sprayPoint = null!;

    /// <summary>Where the hint's hand takes the gun, by its nozzle, so that the hand goes over the house with the spray.</summary>
    public Node w_hintGrip = null!;

    /// <summary>The paint layer over the house: one card for each colour, each showing the house in that colour.</summary>
    public Node w_paintImage = null!;

    public ScratchCard[] w_paintCards = null!;
    public Node w_paintGuntPos = null!;
    public Node frameBg = null!;
    public Image m_waterImage = null!;
    public Node m_headTrans = null!;
    public Node m_headImageTrans = null!;
    public Node m_headPos = null!;
    public Node m_paintShovelPos = null!;
    public Node listPaintColor = null!;
    public EventTrigger[] listPaintOp = null!;

    /// <summary>The paints by colour number, which is the scoops' order, and the scoops' pictures.</summary>
    public Color[] paints = [];

    public Picture[] shovels = [];
    public Picture[] waterAnim = [];

    public ScratchCard? w_scratchManager;

    /// <summary>The coat on the chosen card, judged when the gun is let go.</summary>
    public ScratchGoal? w_coat;
    public bool w_isDone;
    public TutorialBlink? w_paintGunTutorial;
    public Vec3 w_deltaVt;
    public DragTo? dragTo;
    public int chosenColor = -1;
    public Par? spray;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    /// <summary>The level's step runner, which opens the list of paints and points the hand.</summary>
    protected abstract GameplayBase Runner { get; }


    /// <summary>The house, where the stars go off when it is painted.</summary>
    protected abstract Node House { get; }

    /// <summary>A scoop of colour <paramref name="order"/> went into the tank: the record takes it.</summary>
    protected abstract void Chosen(int order);

    /// <summary>The house is painted: it shows its colour for good, and the step before it goes.</summary>
    protected abstract void Painted(int order);

    public bool IsPressed { get; private set; }

    public void Setup()
    {
        session.Active = true;
        (frameBg.Active, listPaintColor.Active, w_waterImage.Node.Active) = (false, false, false);
        w_paintImage.Active = false;
        (w_isDone, chosenColor, w_scratchManager) = (false, -1, null);
        w_coat?.Disarm();
        w_coat = null;
        foreach (var card in w_paintCards) (card.Node.Active, card.InputEnabled) = (false, false);
        w_paintGunTrans.Active = true;
        SetGunTouchable(false);
        w_paintGunTrans.Position = GunPlace(0).Position;
        Tweener.TweenMoveVelocity(w_paintGunTrans, GunPlace(1).Position, GunSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(OpenPanel);
    }

    /// <summary>
    /// The panel grows out of its marker and moves to its place. The marker's world position is made the panel's own,
    /// so the panel starts at the marker whatever stands above it.
    /// </summary>
    public void OpenPanel()
    {
        frameBg.Active = true;
        m_waterImage.Node.Active = false;
        (m_headTrans.Position, m_headTrans.LocalAngles) = (HeadPlace(0).Position, Vec3.Zero);
        frameBg.Position = w_openDialogPos.Position;
        Tweener.TweenMoveTime(frameBg, Vec3.Zero, PanelSeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, Vec3.One, PanelSeconds).OnComplete(SetupGameplay);
    }

    public void SetupGameplay() => OpenHead(() =>
    {
        dragTo = new DragTo { isResetPos = false };
        Runner.DragOptions(m_waterImage.Node, [m_waterImage.Node.AnchoredPosition], listPaintColor, listPaintOp, shovels,
            onEndDrag: (order, isSuccess, _) =>
            {
                if (!isSuccess) return;
                chosenColor = order;
                Chosen(order);
                dragTo!.isLock = true;
                FallPaint(order);
            },
            lockDragAfterSuccess: false, dragScale: OptionScale, dragTo: dragTo);
    });

    public void OpenHead(Action onComplete)
    {
        m_headImageTrans.AnchoredPosition = (ShineFrom, 0);
        Tweener.TweenMoveAnchorTime(m_headImageTrans, (ShineTo, 0), ShineSeconds);
        Tweener.TweenMoveVelocity(m_headTrans, HeadPlace(1).Position, HeadSpeed, isLocal: false).OnComplete(() =>
        {
            Tweener.TweenRotate(m_headTrans, (0, 0, PourTurn), HeadTurnSeconds);
            Tweener.TweenMoveVelocity(m_headTrans, HeadPlace(2).Position, HeadSpeed, isLocal: false).OnComplete(onComplete);
        });
    }

    public void CloseHead(Action onComplete)
    {
        m_headTrans.LocalAngles = Vec3.Zero;
        m_headTrans.Position = HeadPlace(2).Position;
        Tweener.TweenMoveVelocity(m_headTrans, HeadPlace(1).Position, HeadSpeed, isLocal: false).OnComplete(() =>
            Tweener.TweenMoveVelocity(m_headTrans, HeadPlace(0).Position, HeadSpeed, isLocal: false).OnComplete(onComplete));
    }

    /// <summary>The scoop goes over the tank and tips; the paint pours in; the scoop goes back to its slot.</summary>
    public void FallPaint(int order)
    {
        var scoop = listPaintOp[order].Node;
        Tweener.TweenMoveVelocity(scoop, m_paintShovelPos.Children[0].Position, HeadSpeed, isLocal: false).OnComplete(() =>
            Tweener.TweenRotate(scoop, (0, 0, PourTurn), PourTurnSeconds).OnComplete(() =>
            {
                m_waterImage.Node.Active = true;
                m_waterImage.Color = paints[order];
                AnimationSheetManager.PlayAnimationTime(m_waterImage, waterAnim, PourSeconds, this, loopCount: 1, onComplete: () =>
                {
                    w_waterImage.Node.Active = true;
                    w_waterImage.Color = paints[order];
                });
                Run(DelayCallMaster.WaitAndDoIE(BackAfter, () =>
                {
                    Tweener.TweenRotate(scoop, Vec3.Zero, PourTurnSeconds);
                    Tweener.TweenScaleTime(scoop, Vec3.One, PourTurnSeconds);
                    Tweener.TweenMoveTime(scoop, Vec3.Zero, PourTurnSeconds).OnComplete(() => CloseHead(ClosePanel));
                }));
            }));
    }

    public void ClosePanel()
    {
        Runner.CloseList(listPaintColor);
        Run(DelayCallMaster.WaitAndDoIE(CloseAfter, () =>
        {
            Tweener.TweenMoveTime(frameBg, w_openDialogPos.Position, PanelSeconds, isLocal: false);
            Tweener.TweenScaleTime(frameBg, Vec3.One, Vec3.Zero, PanelSeconds).OnComplete(InitPaint);
        }));
    }

    public void InitPaint()
    {
        frameBg.Active = false;
        var order = chosenColor;
        w_scratchManager = w_paintCards[order];
        Run(DelayCallMaster.WaitForFrame(() =>
        {
            w_paintImage.Active = true;
            w_scratchManager.Node.Active = true;
            w_scratchManager.Fill();
            w_scratchManager.Mode = ScratchMode.Restore;
            w_scratchManager.Tool = w_paintGunTrans;
            w_scratchManager.Follows = w_sprayPoint;
            w_scratchManager.InputEnabled = true;
            w_coat = ScratchGoal.PaintedOnOnRelease(w_scratchManager, Done);
            foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
                Master.RemoveAllEventTriggerListener(w_paintGunTrigger, kind);
            Master.AddEventTriggerListener(w_paintGunTrigger, PointerKind.Down, e => OnPointerDown(e.World));
            Master.AddEventTriggerListener(w_paintGunTrigger, PointerKind.Drag, e => OnDragBrush(e.World));
            Master.AddEventTriggerListener(w_paintGunTrigger, PointerKind.Up, _ => OnPointerUp());
            SetGunTouchable(true);
            w_paintGunTutorial = new(this, w_paintGunTrans, HintDelay, TutorialBlink.Type.Scale) { Route = SprayRoute };
            w_paintGunTutorial.StartTutorial();
        }));
    }

    public void OnPointerDown(Vec2 finger)
    {
        if (w_isDone) return;
        IsPressed = true;
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        w_paintGunTutorial?.StopTutorial();
        Tweens.Kill(w_paintGunTrans);
        w_deltaVt = w_paintGunTrans.Position - (finger.X, finger.Y, w_paintGunTrans.Position.Z);
        w_deltaVt = w_deltaVt with { Z = 0 };
        ParticleSystemCallMasterHM.Instance.RemoveParticle(spray);
        spray = ParticleSystemCallMasterHM.Instance.PlayParticle(w_paintGunEffect, HandmadeEffects.PaintSpray);
        ParticleSystemCallMasterHM.SetStartColor(spray, paints[chosenColor]);
        AudioPlayer.SoundGlobalI.PlaySpraySound();
    }

    public void OnDragBrush(Vec2 finger)
    {
        if (!IsPressed) return;
        w_paintGunTrans.FollowFinger(finger, w_deltaVt.XY);
    }

    public void OnPointerUp()
    {
        if (!IsPressed) return;
        IsPressed = false;
        ParticleSystemCallMasterHM.Instance.RemoveParticle(spray);
        spray = null;
        AudioPlayer.SoundGlobalI.StopSpraySound();
        if (w_coat?.Release() == true)
        {
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            w_paintGunTutorial?.StopTutorial();
            w_isDone = true;
            SetGunTouchable(false);
            w_scratchManager!.InputEnabled = false;
            w_paintImage.Active = false;
            Painted(chosenColor);
        }
        MovePaintGunBack(w_isDone, null);
    }

    public void MovePaintGunBack(bool isDone, Action? onComplete)
    {
        Tweener.TweenMoveVelocity(w_paintGunTrans, GunPlace(isDone ? 0 : 1).Position, GunSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
        {
            onComplete?.Invoke();
            if (!isDone)
            {
                w_paintGunTutorial?.StartTutorial();
                return;
            }
            session.Active = false;
            ParticleSystemCallMasterHM.Instance.PlayParticle(House, HandmadeEffects.BigStarBling, (0.5f, 0.5f), Vec2.Zero);
            Run(DelayCallMaster.WaitAndDoIE(CompleteAfter, () => OnComplete?.Invoke()));
        });
    }

    /// <summary>
    /// The hand's way with the gun: down on its grip, then to and fro across the paint layer, row under row from its top,
    /// so that where the spray lands passes over all of it with the brush's rows overlapping. Copied, it paints the house.
    /// </summary>
    IReadOnlyList<Vec3>? SprayRoute() =>
        w_scratchManager is { } card && !w_isDone ? HintRoute.Rub(card, w_hintGrip.Position, w_sprayPoint.Position) : null;

    Node GunPlace(int k) => w_paintGuntPos.Children[k];
    Node HeadPlace(int k) => m_headPos.Children[k];

    void SetGunTouchable(bool b) => w_paintGunTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    protected override void OnDestroy()
    {
        if (spray is not null) ParticleSystemCallMasterHM.Instance.RemoveParticle(spray);
        Tweens.Kill(w_paintGunTrans);
    }
}
