/*
 * Runs the cement and plaster step of the egg level as one chain of callbacks that starts in Setup
 * and ends in OnComplete. The first phase plays in a close-up panel: the child drags the water
 * bucket onto the cement, the pour plays, and the shovel's StirControl reports when the mixing is
 * done. The panel then shrinks away and the second phase repeats scoop, rub and return for each
 * patch, with w_currentOrder naming the patch. Touch is locked while a prop slides in or back and
 * opened on arrival, and w_currentShovelState decides what a touch on the trowel means.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;
using Korvane.Handmade1.AnimationSheet;
using YOQ.Steps;

namespace Korvane.Handmade1.Level4;

/// <summary>
/// The cement and the plaster. A bucket of dry cement comes in and its close-up opens: the child pours in a bucket of
/// water and stirs until the cement is smooth. Then the trowel comes: for each of three patches of the egg, a tap
/// scoops cement, and rubbing over the patch plasters it until seven tenths are covered.
/// </summary>
public sealed class Lv4_Session1 : Component
{
    /// <summary>
    /// The patches index scratchManager from 0 to 2, so that array needs at least three cards, in
    /// the order they are to be plastered.
    /// </summary>
    public const int Patches = 3;
    /// <summary>
    /// PatchDone goes to ScratchGoal as its limit. The card's progress falls from 1 as cement goes
    /// on, so a limit of 0.3 left matches seven tenths covered.
    /// </summary>
    public const float mixTime = 3.5f, PatchDone = 0.3f;
    const float Speed = 20, ScoopSpeed = 10, PanelSeconds = 0.5f, HintDelay = 4, TipTurn = 55, TipSeconds = 0.5f;
    const float WaterDelay = 0.25f, WaterDrop = 1, StreamScale = 1.4f, StreamSeconds = 0.7f, StreamHold = 0.5f, StreamOff = 0.5f;
    const float WaveFps = 7, CementFps = 6, SwirlFps = 5, CloseAfter = 2, TrowelSeconds = 0.3f, TrowelTilt = -60, EndAfter = 1.5f;
    const float DryAlpha = 0.5f, FadeSeconds = 0.7f;

    /// <summary>
    /// Down is an empty trowel that waits for a tap, Drag a loaded one that follows the finger, and
    /// None the time in which neither is accepted, such as during the scoop.
    /// </summary>
    public enum ShovelState { None, Down, Drag }

    public Action? OnComplete;

    public required Node session1;
    public required Node w_bucketObjTrans;
    public required Image w_cementInBucketImage;
    public required Node w_bucketEffectPar;
    public required Node w_shovelTrans;
    public required EventTrigger w_shovelTrigger;
    public required Node w_cementOnShovel;
    public required ScratchCard[] scratchManager;
    public required Node w_cementInEgg;
    public required Node w_bucketPos;
    public required Node w_shovelPos;
    public required Node frameBg;
    public required Node m_cementBucket;
    public required Image m_cementImage;
    public required Image m_lastCementImage;
    public required Image m_rotateEffectImage;
    public required Node m_cementBucketDetectArea;
    public required Node m_waterBucketObjTrans;
    public required EventTrigger m_waterBucketTrigger;
    public required Node m_waterInBucket0;
    public required Node m_waterBucketPos;
    public required Node m_waterInBucket1;
    public required Image m_waterInBucketEffectImage;
    public required Node m_shovelDetectArea;
    public required StirControl m_shovelTrans;
    public required Image m_shovelImage;
    public required Node m_shovelEffectImage;
    public required Node m_shovelEffectParticle;
    public required Node m_shovelPos;
    public required Node m_shovelTutorialPos;
    public required Lv4_Gameplay gameplay;
    public required Lv4_Session0 session0;

    public TutorialBlink? w_shovel_Tutorial;
    public int w_currentOrder;
    public ShovelState w_currentShovelState;
    /// <summary>
    /// Trowel position minus finger position at the press, so that the trowel keeps its distance
    /// from the finger instead of jumping under it.
    /// </summary>
    public Vec3 w_shovelDeltaVt;
    public bool w_isPlasterDone;

    /// <summary>The patch being plastered, judged when the trowel is let go.</summary>
    public ScratchGoal? w_patch;
    public Vec3 m_waterBucketDeltaVt;
    public RectDetect? m_cementBucketDetect;
    public Routine? waterFallAnimCorou;
    public Routine? effectMixAnim1, effectMixAnim2;
    public bool isMixCementDone;
    /// <summary>
    /// Kept equal to the touch area's own flag by M_WaterBucketSetInteractable. The pointer
    /// handlers test it too, so a finger still down after the bucket is locked moves nothing.
    /// </summary>
    public bool waterBucketTouchable;
    public Par? stirPar;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    Lv4_SourcesSO Sources => gameplay.sources;

    /// <summary>
    /// The children of a marks node are the stops of one prop, taken by index: for the trowel 0 is
    /// where it waits, 1 ready, 2 the scoop and 3 lifted with cement. Reordering those children
    /// changes the moves.
    /// </summary>
    static Node Point(Node marks, int k) => marks.Children[k];

    public void Setup()
    {
        session1.Active = true;
        frameBg.Active = false;
        SetupPhase0();
        SetupPhase1();
        w_cementInBucketImage.Picture = Sources.mixCement2[0];
        w_bucketObjTrans.Active = true;
        Tweener.TweenMoveVelocity(w_bucketObjTrans, Point(w_bucketPos, 0).Position, Point(w_bucketPos, 1).Position, Speed, isLocal: false)
            .Eased(Ease.OutBack).OnComplete(OpenMiniGame);
    }

    public void SetupPhase0()
    {
        m_cementImage.Picture = Sources.mixCement2[0];
        // Dry cement is shown half faded and the smooth picture fully transparent; the pour later
        // raises the first to 1 and the end of the stirring the second.
        Master.ChangeAlpha(m_cementImage, DryAlpha);
        Master.ChangeAlpha(m_lastCementImage, 0);
        m_rotateEffectImage.Node.Active = false;
        m_waterInBucketEffectImage.Node.Active = false;
        m_shovelTrans.Node.Active = false;
        m_shovelTrans.Node.Position = Point(m_shovelPos, 0).Position;
        m_waterBucketObjTrans.Active = false;
        isMixCementDone = false;
        // OpenMiniGame replaces it twice, the last time when the panel has its full size, so the
        // area tested is that of the open panel.
        m_cementBucketDetect = new(m_cementBucketDetectArea);
    }

    public void SetupPhase1()
    {
        w_shovelTrans.Active = false;
        w_shovelTrans.Position = Point(w_shovelPos, 0).Position;
        w_shovelTrans.LocalAngles = Vec3.Zero;
        w_cementOnShovel.LocalScale = Vec3.Zero;
        w_cementInEgg.Active = true;
        foreach (var child in w_cementInEgg.Children) child.Active = false;
        foreach (var card in scratchManager) card.InputEnabled = false;
        w_currentShovelState = ShovelState.None;
    }

    public void CloseSession() => session1.Active = false;

    /// <summary>
    /// The panel grows out of the bucket's place to the centre. The water phase starts only after
    /// it has reached full size, so that positions inside it are read from a panel at rest.
    /// </summary>
    public void OpenMiniGame()
    {
        frameBg.Active = true;
        frameBg.Position = w_bucketObjTrans.Position;
        m_cementBucketDetect = new(m_cementBucketDetectArea);
        Tweener.TweenMoveTime(frameBg, Vec3.Zero, PanelSeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, Vec3.One, PanelSeconds).OnComplete(() =>
        {
            m_cementBucketDetect = new(m_cementBucketDetectArea);
            StartPhase0();
        });
    }

    // The water.

    public void StartPhase0()
    {
        var bucket = m_waterBucketObjTrans;
        bucket.Active = true;
        bucket.LocalAngles = Vec3.Zero;
        m_waterInBucket0.Active = true;
        m_waterInBucket1.Active = false;
        M_WaterBucketSetInteractable(false);
        Tweener.TweenMoveVelocity(bucket, Point(m_waterBucketPos, 0).Position, Point(m_waterBucketPos, 1).Position, Speed, isLocal: false)
            .Eased(Ease.OutBack).OnComplete(() =>
            {
                PointToCement();
                M_AddListenerWaterBucket();
                M_WaterBucketSetInteractable(true);
            });
    }

    void PointToCement() =>
        TutorialManager.Instance.StartPointer(m_waterBucketObjTrans.Position, m_cementBucketDetectArea.Position, HintDelay, null);

    public void M_AddListenerWaterBucket()
    {
        var trigger = m_waterBucketTrigger;
        // The old listeners go first, so that running the step again does not answer one touch
        // twice.
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(trigger, kind);
        Master.AddEventTriggerListener(trigger, PointerKind.Down, e => M_WaterBucketOnPointerDown(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, e => M_WaterBucketOnDrag(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => M_WaterBucketOnPointerUp());
    }

    /// <summary>
    /// The touch area must be on the last child of the trigger's node: a child added after it would
    /// be found instead. The one assignment writes both the area's flag and the field.
    /// </summary>
    public void M_WaterBucketSetInteractable(bool b) =>
        waterBucketTouchable = m_waterBucketTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    void M_WaterBucketOnPointerDown(Vec2 finger)
    {
        if (!waterBucketTouchable) return;
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        TutorialManager.Instance.StopPointer();
        Tweens.Kill(m_waterBucketObjTrans);
        var at = m_waterBucketObjTrans.Position;
        // The finger takes the bucket's own Z, so the offset has none: bucket at (300, 100),
        // finger at (280, 90) gives (20, 10, 0).
        m_waterBucketDeltaVt = at - (finger.X, finger.Y, at.Z);
    }

    void M_WaterBucketOnDrag(Vec2 finger)
    {
        if (!waterBucketTouchable) return;
        m_waterBucketObjTrans.FollowFinger(finger, m_waterBucketDeltaVt.XY);
    }

    void M_WaterBucketOnPointerUp()
    {
        if (!waterBucketTouchable) return;
        // Locked before the drop is judged. After a hit it stays locked while the bucket pours and
        // leaves; after a miss M_WaterBucketMoveBack opens it on arrival.
        M_WaterBucketSetInteractable(false);
        if (m_cementBucketDetect!.CheckIn(m_waterBucketObjTrans.Position))
        {
            M_WaterBucketThrowAnim(ShowShovel);
            return;
        }
        AudioPlayer.SoundGlobalI.PlayFailSound();
        M_WaterBucketMoveBack();
    }

    public void M_WaterBucketMoveBack() =>
        Tweener.TweenMoveVelocity(m_waterBucketObjTrans, Point(m_waterBucketPos, 1).Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
        {
            M_WaterBucketSetInteractable(true);
            PointToCement();
        });

    /// <summary>
    /// Each stage is started by the one before. From the start of the tilt to the bucket leaving,
    /// the waits add up to about 1.95 seconds: 0.25 before the water, 0.7 to grow the stream, 0.5
    /// to hold it and 0.5 to shrink it. onComplete comes last, after the bucket is off.
    /// </summary>
    public void M_WaterBucketThrowAnim(Action onComplete)
    {
        var (bucket, stream) = (m_waterBucketObjTrans, m_waterInBucket1);
        stream.Active = true;
        // The stream grows from the corner at pivot (1, 1) and later shrinks to the opposite one
        // at (0, 0), so it seems to leave the bucket first and end in the cement last.
        Master.SetPivot(stream, (1, 1));
        stream.LocalScale = Vec3.Zero;
        Tweener.TweenMoveVelocity(bucket, Point(m_waterBucketPos, 2).Position, Speed, isLocal: false).OnComplete(() =>
        {
            Tweener.TweenRotate(bucket, (0, 0, TipTurn), TipSeconds);
            Run(DelayCallMaster.WaitAndDoIE(WaterDelay, () =>
            {
                Tweener.TweenMoveAnchorTime(m_waterInBucket0, (0, -40), WaterDrop);
                Tweener.TweenScale(stream, StreamScale, StreamSeconds).OnComplete(() =>
                {
                    m_waterInBucketEffectImage.Node.Active = true;
                    waterFallAnimCorou = AnimationSheetManager.PlayAnimationFPS(m_waterInBucketEffectImage, Sources.waveSprite, WaveFps,
                        this);
                    Tweener.TweenChangeAlphaImage(m_cementImage, 1, FadeSeconds);
                    Master.SetPivot(stream, (0, 0));
                    Run(DelayCallMaster.WaitAndDoIE(StreamHold, () => Tweener.TweenScale(stream, 0, StreamOff).OnComplete(() =>
                    {
                        waterFallAnimCorou?.Stop();
                        m_waterInBucketEffectImage.Node.Active = false;
                        Tweener.TweenMoveVelocity(bucket, Point(m_waterBucketPos, 0).Position, Speed, isLocal: false).OnComplete(() =>
                        {
                            bucket.Active = false;
                            onComplete();
                        });
                    })));
                });
            }));
        });
    }

    // The stirring.

    public void ShowShovel()
    {
        var shovel = m_shovelTrans.Node;
        shovel.Active = true;
        m_shovelImage.Picture = Sources.shovelSprite[0];
        m_shovelEffectImage.Active = false;
        StopStirParticle();
        shovel.SiblingIndex = 0;
        SetShovelTouchable(false);
        Tweener.TweenMoveVelocity(shovel, Point(m_shovelPos, 1).Position, Speed, isLocal: false).OnComplete(() =>
        {
            SetShovelTouchable(true);
            InitShovel();
        });
    }

    public void InitShovel()
    {
        m_shovelTrans.mixTime = mixTime;
        m_shovelTrans.OnPress = M_ShovelOnPointerDown;
        m_shovelTrans.OnBeginStir = M_ShovelStartDrag;
        m_shovelTrans.OnRelease = M_ShovelOnPointerUp;
        m_shovelTrans.OnDone = () =>
        {
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            TutorialManager.Instance.StopPointer();
            ParticleSystemCallMasterHM.Instance.PlayParticle(m_cementBucket, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
            Tweener.TweenChangeAlphaImage(m_lastCementImage, 1, FadeSeconds);
            // The bucket on the main stage takes the finished look while the close-up is still
            // open, so it is right when the panel shrinks.
            w_cementInBucketImage.Picture = Sources.lastCementSprite;
            // The finger may still be down here. The flag keeps its release from bringing the hint
            // back, and a new press from starting the particles.
            isMixCementDone = true;
            StopMixAnim();
            StopStirParticle();
            Run(DelayCallMaster.WaitAndDoIE(CloseAfter, ClosePanel));
        };
        m_shovelTrans.Setup();
        m_shovelEffectImage.Active = true;
        m_rotateEffectImage.Node.Active = true;
        m_shovelImage.Picture = Sources.shovelSprite[1];
        m_shovelTrans.Node.BringToFront();
        PlayM_ShovelTutorial();
    }

    // The shovel itself follows the finger inside its area and counts the stirring; the step answers its moments.
    void M_ShovelOnPointerDown()
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        TutorialManager.Instance.StopPointer();
        if (isMixCementDone) return;
        // stirPar holds one particle, so an earlier one is removed before the field is
        // overwritten, or nothing could remove it later.
        StopStirParticle();
        stirPar = ParticleSystemCallMasterHM.Instance.PlayParticle(m_shovelEffectParticle, HandmadeEffects.Cement);
    }

    void M_ShovelStartDrag() => StartMixAnim();

    void M_ShovelOnPointerUp()
    {
        if (!isMixCementDone) PlayM_ShovelTutorial();
        StopStirParticle();
        StopMixAnim();
    }

    // The hand stirs from the shovel to the end of the stroke farther from it and round through both ends, as long as the
    // stirring takes.
    public void PlayM_ShovelTutorial() =>
        m_shovelTrans.ShowHint(Point(m_shovelTutorialPos, 0), Point(m_shovelTutorialPos, 1), HintDelay);

    /// <summary>
    /// Stopping first keeps one pair of routines: a second start would otherwise leave the old pair
    /// running with no reference to stop them.
    /// </summary>
    public void StartMixAnim()
    {
        StopMixAnim();
        effectMixAnim1 = AnimationSheetManager.PlayAnimationFPS(m_cementImage, Sources.mixCement2, CementFps, this);
        effectMixAnim2 = AnimationSheetManager.PlayAnimationFPS(m_rotateEffectImage, Sources.mixCement1, SwirlFps, this);
    }

    public void StopMixAnim()
    {
        effectMixAnim1?.Stop();
        effectMixAnim2?.Stop();
    }

    void StopStirParticle()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(stirPar);
        stirPar = null;
    }

    void SetShovelTouchable(bool b) => m_shovelTrans.trigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    /// <summary>
    /// Mirrors OpenMiniGame: the panel shrinks back to the bucket, whose world position is the
    /// target, hence isLocal: false.
    /// </summary>
    public void ClosePanel()
    {
        TutorialManager.Instance.StopPointer();
        Tweener.TweenMoveTime(frameBg, w_bucketObjTrans.Position, PanelSeconds, isLocal: false);
        Tweener.TweenScaleTime(frameBg, Vec3.One, Vec3.Zero, PanelSeconds).OnComplete(() =>
        {
            frameBg.Active = false;
            StartPhase1();
        });
    }

    // The plastering.

    public void StartPhase1()
    {
        w_shovel_Tutorial = new(this, w_shovelTrans, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Click, Route = PlasterRoute };
        w_currentOrder = 0;
        w_shovelTrans.Active = true;
        SetInteracte_W_Shovel(false);
        var trigger = w_shovelTrigger;
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(trigger, kind);
        Master.AddEventTriggerListener(trigger, PointerKind.Down, e => W_Shovel_OnPointerDown(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, e => W_Shovel_OnDrag(e.World));
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => W_Shovel_OnPointerUp());
        Tweener.TweenMoveVelocity(w_shovelTrans, Point(w_shovelPos, 1).Position, Speed, isLocal: false).Eased(Ease.OutBack).OnComplete(() =>
        {
            SetInteracte_W_Shovel(true);
            StartPlaster();
        });
    }

    /// <summary>
    /// Begins one patch, the one at w_currentOrder, with an empty blade. It runs after the trowel
    /// first arrives and again from W_ShovelMoveBack after each finished patch but the last.
    /// </summary>
    public void StartPlaster()
    {
        w_shovel_Tutorial!.StartTutorial();
        w_cementOnShovel.LocalScale = Vec3.Zero;
        w_currentShovelState = ShovelState.Down;
        w_isPlasterDone = false;
        w_patch = null;
        session0.ShowDashedLine(w_currentOrder);
        var card = scratchManager[w_currentOrder];
        // Removing before adding leaves a single subscription even when the card was used before.
        card.Progressed -= OnProgress;
        card.Progressed += OnProgress;
        card.Node.Active = true;
        card.Enabled = false;
        (card.Tool, card.Follows) = (w_shovelTrans, w_cementOnShovel);
        // The card is active but switched off until this wait is over, and only then filled.
        // w_patch stays null until the goal is made on the prepared card, and W_Shovel_OnPointerUp
        // takes null as not finished.
        Run(DelayCallMaster.WaitForFrame(() =>
        {
            card.Enabled = true;
            card.Fill();
            card.Mode = ScratchMode.Restore;
            card.InputEnabled = true;
            w_patch = ScratchGoal.PaintedOnOnRelease(card, PatchDone);
        }));
    }

    void OnProgress(float progress)
    {
        if (w_currentShovelState != ShovelState.Drag) return;
        // The cement on the blade shrinks with the progress but keeps a remainder: 1 gives 1.2,
        // cut to 1; 0.5 gives 0.7; 0 still gives 0.2.
        var scale = Math.Clamp(progress + 0.2f, 0, 1);
        w_cementOnShovel.LocalScale = (scale, scale, 1);
    }

    public void W_Shovel_OnPointerDown(Vec2 finger)
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        w_shovel_Tutorial?.StopTutorial();
        w_shovelDeltaVt = w_shovelTrans.Position - (finger.X, finger.Y, w_shovelTrans.Position.Z);
        if (w_currentShovelState != ShovelState.Down) return;
        // Set before the scoop starts, so a second tap during it finds None and cannot start
        // another.
        w_currentShovelState = ShovelState.None;
        W_Shoveling();
    }

    public void W_Shoveling()
    {
        w_shovelTrans.SiblingIndex = 1;
        Tweener.TweenMoveVelocity(w_shovelTrans, Point(w_shovelPos, 1).Position, Point(w_shovelPos, 2).Position, ScoopSpeed,
            isLocal: false).OnComplete(() =>
        {
            ParticleSystemCallMasterHM.Instance.PlayParticle(w_bucketEffectPar, HandmadeEffects.Cement);
            w_cementOnShovel.LocalScale = Vec3.One;
            Tweener.TweenMoveTime(w_shovelTrans, Point(w_shovelPos, 3).Position, TrowelSeconds, isLocal: false);
            Tweener.TweenRotate(w_shovelTrans, Vec3.Zero, (0, 0, TrowelTilt), TrowelSeconds).OnComplete(() =>
            {
                w_shovelTrans.BringToFront();
                w_shovel_Tutorial!.StartTutorial();
                w_currentShovelState = ShovelState.Drag;
            });
        });
    }

    public void W_Shovel_OnDrag(Vec2 finger)
    {
        if (w_currentShovelState != ShovelState.Drag) return;
        W_ShovelFollowPointer(finger);
    }

    public void W_ShovelFollowPointer(Vec2 finger) => w_shovelTrans.FollowFinger(finger, w_shovelDeltaVt.XY);

    public void W_Shovel_OnPointerUp()
    {
        // A release during the scoop finds None and is ignored; a patch is judged only when a
        // loaded trowel is let go.
        if (w_currentShovelState != ShovelState.Drag) return;
        var card = scratchManager[w_currentOrder];
        if (w_patch?.Release() == true)
        {
            w_shovel_Tutorial!.StopTutorial();
            w_isPlasterDone = true;
            card.InputEnabled = false;
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            // Raised before W_ShovelMoveBack, so that StartPlaster takes the next card. After the
            // third patch it goes from 2 to 3, which equals Patches and ends the plastering.
            w_currentOrder++;
            if (w_currentOrder == Patches)
            {
                // Nothing more takes the trowel: a tap now would read a fourth patch.
                w_currentShovelState = ShovelState.None;
                SetInteracte_W_Shovel(false);
                W_ShovelMoveOut();
                return;
            }
        }
        W_ShovelMoveBack();
    }

    /// <summary>The trowel and the bucket go away; the trowel's arrival stars the egg and, a moment later, ends the step.</summary>
    public void W_ShovelMoveOut()
    {
        Tweener.TweenMoveVelocity(w_bucketObjTrans, Point(w_bucketPos, 0).Position, Speed, isLocal: false);
        Tweener.TweenMoveVelocity(w_shovelTrans, Point(w_shovelPos, 0).Position, Speed, isLocal: false).OnComplete(() =>
        {
            ParticleSystemCallMasterHM.Instance.PlayParticle(w_cementInEgg, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
            Run(DelayCallMaster.WaitAndDoIE(EndAfter, () => OnComplete?.Invoke()));
        });
    }

    /// <summary>
    /// Serves both outcomes. After a finished patch the trowel turns upright, goes to mark 1 and
    /// starts over empty; after an unfinished one it returns to mark 3, still tilted, loaded and in
    /// Drag, so the child rubs on without a new scoop.
    /// </summary>
    public void W_ShovelMoveBack()
    {
        SetInteracte_W_Shovel(false);
        if (w_isPlasterDone) w_shovelTrans.LocalAngles = Vec3.Zero;
        Tweener.TweenMoveVelocity(w_shovelTrans, Point(w_shovelPos, w_isPlasterDone ? 1 : 3).Position, Speed, isLocal: false)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                SetInteracte_W_Shovel(true);
                if (w_isPlasterDone) StartPlaster();
                else w_shovel_Tutorial!.StartTutorial();
            });
    }

    /// <summary>
    /// While the trowel pulses, the hand shows what it wants: empty, a tap that scoops; loaded, the trowel taken where it is
    /// and rubbed to and fro over the patch, row under row, so that the cement on its blade passes over all of it.
    /// </summary>
    IReadOnlyList<Vec3>? PlasterRoute()
    {
        // The range check covers the time after the last patch, when w_currentOrder is 3 and must
        // not index scratchManager.
        if (w_currentShovelState != ShovelState.Drag || w_currentOrder >= Patches) return null;
        return HintRoute.Rub(scratchManager[w_currentOrder], w_shovelTrans.Position, w_cementOnShovel.Position);
    }

    public void SetInteracte_W_Shovel(bool b) => w_shovelTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    /// <summary>
    /// A step destroyed in mid-stir would otherwise leave its particle with the shared particle
    /// master.
    /// </summary>
    protected override void OnDestroy() => StopStirParticle();
}
