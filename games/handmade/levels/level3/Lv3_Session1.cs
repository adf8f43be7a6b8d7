/*
 * Runs the cream step as a chain of tweens in which one stage's completion callback starts the
 * next. The bucket's arrival opens the close-up; three throws lead to the paddle, whose OnDone
 * closes the close-up, and the shovel then serves the four bottom blocks before OnComplete fires.
 * Input is held back in two ways: touch areas are switched on and off, and w_currentShovelState
 * decides what a press, drag or release of the shovel means. Progress lives in currentOrder,
 * isMixCreamDone and w_shovel_IsDone, which Setup and StartMixCreamToBrick reset.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;
using Korvane.Handmade1.AnimationSheet;
using YOQ.Steps;

namespace Korvane.Handmade1.Level3;

/// <summary>
/// The cream: a bucket comes and a close-up opens over it; the child throws three scoops from a cone into it, stirs
/// them smooth with the paddle, and then carries the cream with a shovel onto each block of the bottom row.
/// </summary>
public sealed class Lv3_Session1 : Component
{
    const float BucketSpeed = 10, PanelSeconds = 0.5f, HintDelay = 4, ConeSpeed = 15, ThrowSpeed = 20, ScoopSpeed = 7, TurnSeconds = 0.25f;
    const float PaddleSpeed = 20, MixFps = 5, CloseAfter = 1, ShovelSpeed = 15, DipSpeed = 10, LoadSeconds = 0.3f, LoadTurn = -50;
    const float ThrowSeconds = 0.3f, UnturnSeconds = 0.15f, BackSpeed = 20, Reach = 300, ConeTilt = 10, ConeTipped = 90;
    /// <summary>
    /// Throws must match the cone-head pictures, the scoops in the bucket and the throw places;
    /// Blocks stands for listBricks 0 to 3, with outlines of the same numbers.
    /// </summary>
    const int Throws = 3, Blocks = 4;

    /// <summary>
    /// One load goes Down, None, Drag, None, Down. In Down a press scoops; in Drag the loaded
    /// shovel follows the finger and a release is judged; in None an animation runs and presses
    /// start no scoop.
    /// </summary>
    public enum ShovelState { None, Down, Drag }

    public Action? OnComplete;

    public required Node session1;
    public required Node dashline;
    public required Node w_bucketObj;
    public required Node w_bucketPos;
    public required Node w_shovel;
    public required EventTrigger w_shovelTrigger;
    public required Node w_shovelPos;
    public required Image w_creamOnShovel;
    public required Node w_creamOnShovelPos;
    public required Image w_mixedCream;
    public required Node frameBg;
    public required Node m_bucketDetect;
    public required Node m_ice_creamInBucket;
    public required Node m_ice_creamCone;
    public required EventTrigger m_coneTrigger;
    public required Image m_ice_creamConeHead;
    public required Node m_ice_creamPos;
    public required Image m_mixAnimImage;
    public required Image m_effectMixImage;
    public required StirControl m_shovel;
    public required Image m_shovelImage;
    public required Particles m_shovelPar;
    public required Node m_shovelPos;
    public required Node m_shovel_TutorialPos;
    public required Lv3_Gameplay gameplay;

    public TutorialBlink? w_shovel_Tutorial;
    /// <summary>
    /// Scoops already thrown, 0 to 3; while a throw runs it is still the number of the scoop in
    /// flight.
    /// </summary>
    public int currentOrder;
    public Vec3 m_ice_creamDeltaVt;
    /// <summary>
    /// Null until the close-up has opened; a release of the cone is judged with it, so the cone
    /// must not be touchable earlier.
    /// </summary>
    public RectDetect? bucketRect;
    public Routine? effectMixAnim, mixCreamAnim;
    public bool isMixCreamDone;
    public ShovelState w_currentShovelState;
    public Vec3 w_shovelDeltaVt;
    public bool[] w_shovel_IsDone = new bool[Blocks];
    public bool coneTouchable;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    Lv3_SourcesSO Sources => gameplay.sources;

    Node Point(Node points, int k) => points.Children[k];

    public void Setup()
    {
        session1.Active = true;
        w_bucketObj.Active = true;
        (w_shovel.Active, w_mixedCream.Node.Active, frameBg.Active) = (false, false, false);
        foreach (var outline in dashline.Children) outline.Active = false;
        currentOrder = 0;
        isMixCreamDone = false;
        w_currentShovelState = ShovelState.None;
        // Child 0 of w_bucketPos is where the bucket comes from and later goes back to, child 1
        // where it stands.
        w_bucketObj.Position = Point(w_bucketPos, 0).Position;
        Tweener.TweenMoveVelocity(w_bucketObj, Point(w_bucketPos, 1).Position, BucketSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(StartMinigame);
    }

    /// <summary>Opens the close-up over the bucket that has come, and hands the child the first scoop.</summary>
    public void StartMinigame()
    {
        SetupMiniGame();
        OpenMiniGame(() =>
        {
            bucketRect = new(m_bucketDetect);
            StartThrowCream();
        });
    }

    public void SetupMiniGame()
    {
        m_shovel.Node.Active = false;
        m_shovel.Node.Position = Point(m_shovelPos, 0).Position;
        foreach (var scoop in m_ice_creamInBucket.Children) scoop.Active = false;
        m_ice_creamInBucket.Active = true;
        (m_ice_creamCone.Active, m_mixAnimImage.Node.Active, m_effectMixImage.Node.Active) = (false, false, false);
        SetInteractableCreamCone(false);
        // Listeners are cleared first, since a second run would otherwise answer each touch twice.
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(m_coneTrigger, kind);
        Master.AddEventTriggerListener(m_coneTrigger, PointerKind.Down, e => Cream_OnPointerDown(e.World));
        Master.AddEventTriggerListener(m_coneTrigger, PointerKind.Drag, e => Cream_OnDrag(e.World));
        Master.AddEventTriggerListener(m_coneTrigger, PointerKind.Up, e => Cream_OnPointerUp(e.World));
    }

    public void OpenMiniGame(Action onComplete)
    {
        frameBg.Active = true;
        frameBg.Position = w_bucketObj.Position;
        Tweener.TweenMoveTime(frameBg, Vec3.Zero, PanelSeconds);
        // Move and scale run side by side for the same 0.5 s, so one callback on the scale is
        // enough for both.
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), PanelSeconds).OnComplete(onComplete);
    }

    public void StartThrowCream()
    {
        m_ice_creamConeHead.Node.Active = true;
        m_ice_creamConeHead.Picture = Sources.ice_CreamConeHead[currentOrder];
        m_ice_creamCone.Active = true;
        m_ice_creamCone.LocalAngles = (0, 0, ConeTilt);
        PointToBucket();
        // The cone may be caught while it is still flying in: the press kills the flight, so tween
        // and finger do not pull against each other.
        SetInteractableCreamCone(true);
        m_ice_creamCone.Position = Point(m_ice_creamPos, 0).Position;
        Tweener.TweenMoveVelocity(m_ice_creamCone, Point(m_ice_creamPos, 1).Position, ConeSpeed, isLocal: false).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The touch area sits on the trigger's last child, which must exist and carry a TouchArea;
    /// coneTouchable mirrors the value.
    /// </summary>
    public void SetInteractableCreamCone(bool b) => coneTouchable = m_coneTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    void Cream_OnPointerDown(Vec2 finger)
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        TutorialManager.Instance.StopPointer();
        Tweens.Kill(m_ice_creamCone);
        // Where the cone lies relative to the finger, so that it does not jump when the drag
        // begins: cone at (120, 80) and finger at (100, 50) give (20, 30), and Z comes out as 0.
        m_ice_creamDeltaVt = m_ice_creamCone.Position - (finger.X, finger.Y, m_ice_creamCone.Position.Z);
    }

    void Cream_OnDrag(Vec2 finger) => m_ice_creamCone.FollowFinger(finger, m_ice_creamDeltaVt.XY);

    void Cream_OnPointerUp(Vec2 finger)
    {
        // Closed at once, so the cone cannot be caught during the throw or on the way back;
        // StartThrowCream or the finished return opens it again.
        SetInteractableCreamCone(false);
        IceCream_CheckPos(finger);
    }

    /// <summary>A scoop let go over the bucket goes in; anywhere else the cone goes back. The finger decides, not the cone's
    /// picture.</summary>
    public void IceCream_CheckPos(Vec2 finger)
    {
        if (bucketRect!.CheckIn((finger.X, finger.Y, 0)))
        {
            AnimThrowCream(() =>
            {
                // Raised only after the animation, whose callbacks still pick scoop and place by
                // the old value. When it reaches 3 the cone goes and the paddle comes.
                currentOrder++;
                if (currentOrder < Throws) StartThrowCream();
                else
                {
                    m_ice_creamCone.Active = false;
                    ShowShovel();
                }
            });
            return;
        }
        AudioPlayer.SoundGlobalI.PlayFailSound();
        MoveCreamConeBack(() =>
        {
            SetInteractableCreamCone(true);
            PointToBucket();
        });
    }

    public void AnimThrowCream(Action onComplete)
    {
        // Children 0 and 1 of m_ice_creamPos are the entry and the waiting place, so the throw
        // places begin at 2: scoop 0 uses child 2, scoop 2 uses child 4.
        Tweener.TweenMoveVelocity(m_ice_creamCone, Point(m_ice_creamPos, currentOrder + 2).Position, ThrowSpeed, isLocal: false)
            .OnComplete(() =>
            Tweener.TweenRotate(m_ice_creamCone, (0, 0, ConeTipped), TurnSeconds).OnComplete(() =>
            {
                m_ice_creamConeHead.Node.Active = false;
                var scoop = m_ice_creamInBucket.Children[currentOrder];
                scoop.Active = true;
                // The scoop's own place has to be read before it is moved to the cone's head,
                // because it is the end of its flight.
                var place = scoop.Position;
                scoop.Position = m_ice_creamConeHead.Node.Position;
                Tweener.TweenMoveVelocity(scoop, place, ScoopSpeed, isLocal: false);
                // The next stage waits for the cone's return, not for the scoop's landing.
                Tweener.TweenMoveVelocity(m_ice_creamCone, Point(m_ice_creamPos, 0).Position, ThrowSpeed, isLocal: false)
                    .OnComplete(onComplete);
            }));
    }

    public void MoveCreamConeBack(Action onComplete) =>
        Tweener.TweenMoveVelocity(m_ice_creamCone, Point(m_ice_creamPos, 1).Position, ThrowSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);

    public void ShowShovel()
    {
        var paddle = m_shovel.Node;
        paddle.Active = true;
        m_shovelImage.Picture = Sources.shovelSp[0];
        paddle.Children[0].Active = false;
        m_shovelPar.Stop();
        // First among its siblings while it comes in; InitShovel brings it to the front.
        paddle.SiblingIndex = 0;
        SetPaddleTouchable(false);
        Tweener.TweenMoveVelocity(paddle, Point(m_shovelPos, 1).Position, PaddleSpeed, isLocal: false).OnComplete(InitShovel);
    }

    public void InitShovel()
    {
        var paddle = m_shovel.Node;
        SetPaddleTouchable(true);
        m_shovel.OnPress = Shovel_OnPointerDown;
        m_shovel.OnBeginStir = Shovel_StartDrag;
        m_shovel.OnRelease = Shovel_OnPointerUp;
        m_shovel.OnDone = () =>
        {
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            TutorialManager.Instance.StopPointer();
            ParticleSystemCallMasterHM.Instance.PlayParticle(m_bucketDetect, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
            // Shovel_OnPointerUp reads this: a finger lifted after the last stroke must not bring
            // the hint back.
            isMixCreamDone = true;
            StopMixAnim();
            m_shovelPar.Stop();
            Run(DelayCallMaster.WaitAndDoIE(CloseAfter, ClosePanel));
        };
        m_shovel.Setup();
        // From here one picture stands for the three scoops, which are hidden below; StartMixAnim
        // plays its frames on the same image.
        m_mixAnimImage.Picture = Sources.firstBucketMix;
        (paddle.Children[0].Active, m_mixAnimImage.Node.Active, m_effectMixImage.Node.Active) = (true, true, true);
        m_ice_creamInBucket.Active = false;
        m_shovelImage.Picture = Sources.shovelSp[1];
        paddle.BringToFront();
        PlayM_ShovelTutorial();
    }

    // The paddle itself follows the finger inside its area and counts the stirring; the step answers its moments.
    void Shovel_OnPointerDown()
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        TutorialManager.Instance.StopPointer();
        if (!isMixCreamDone) m_shovelPar.Play();
    }

    void Shovel_StartDrag() => StartMixAnim();

    void Shovel_OnPointerUp()
    {
        if (!isMixCreamDone) PlayM_ShovelTutorial();
        m_shovelPar.Stop();
        StopMixAnim();
    }

    // The hand stirs from the paddle to the end of the stroke farther from it and round through both ends, as long as the
    // stirring takes.
    public void PlayM_ShovelTutorial() =>
        m_shovel.ShowHint(Point(m_shovel_TutorialPos, 0), Point(m_shovel_TutorialPos, 1), HintDelay);

    public void StartMixAnim()
    {
        // A new stroke may begin while older routines still run; without the stop, two of them
        // would write to the same image.
        StopMixAnim();
        mixCreamAnim = AnimationSheetManager.PlayAnimationFPS(m_mixAnimImage, Sources.bucketMix, MixFps, this);
        effectMixAnim = AnimationSheetManager.PlayAnimationFPS(m_effectMixImage, Sources.bucketMixEffect, MixFps, this);
    }

    public void StopMixAnim()
    {
        // Both are null when the child presses and releases before any stirring.
        mixCreamAnim?.Stop();
        effectMixAnim?.Stop();
    }

    public void ClosePanel()
    {
        TutorialManager.Instance.StopPointer();
        // OpenMiniGame backwards: the panel shrinks into the bucket and is switched off only once
        // its scale has reached zero.
        Tweener.TweenMoveTime(frameBg, w_bucketObj.Position, PanelSeconds, isLocal: false);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, PanelSeconds).OnComplete(() =>
        {
            frameBg.Active = false;
            StartMixCreamToBrick();
        });
    }

    /// <summary>
    /// The state is still None from Setup and becomes Down only when the shovel has arrived, so an
    /// early press cannot start a scoop.
    /// </summary>
    public void StartMixCreamToBrick()
    {
        w_shovel_Tutorial = new(this, w_shovel, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Click, Route = SpreadRoute };
        w_shovel_IsDone = new bool[Blocks];
        w_mixedCream.Node.Active = true;
        Tweener.TweenChangeAlphaImage(w_mixedCream, 0, 1, PanelSeconds);
        w_shovel.Active = true;
        w_creamOnShovel.Node.Active = false;
        w_shovel.LocalAngles = Vec3.Zero;
        SetInteracte_W_Shovel(false);
        w_shovel.Position = Point(w_shovelPos, 0).Position;
        Tweener.TweenMoveVelocity(w_shovel, Point(w_shovelPos, 1).Position, ShovelSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
        {
            w_shovel_Tutorial.StartTutorial();
            SetInteracte_W_Shovel(true);
            w_currentShovelState = ShovelState.Down;
        });
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(w_shovelTrigger, kind);
        Master.AddEventTriggerListener(w_shovelTrigger, PointerKind.Down, e => W_Shovel_OnPointerDown(e.World));
        Master.AddEventTriggerListener(w_shovelTrigger, PointerKind.Drag, e => W_Shovel_OnDrag(e.World));
        Master.AddEventTriggerListener(w_shovelTrigger, PointerKind.Up, e => W_Shovel_OnPointerUp(e.World));
    }

    /// <summary>
    /// While the shovel pulses, the hand shows what it wants: empty, a tap that scoops; loaded, a carry by the cream on its
    /// blade to the first block still without cream, where that block's outline shows.
    /// </summary>
    IReadOnlyList<Vec3>? SpreadRoute()
    {
        // With the marks true, false, true, false the route leads to block 1. No route is given
        // while the shovel is not loaded, or when IndexOf finds no free block and returns -1.
        var free = Array.IndexOf(w_shovel_IsDone, false);
        if (w_currentShovelState != ShovelState.Drag || free < 0) return null;
        var load = w_creamOnShovel.Node.Position;
        // The end takes the Z of the load, so the hand moves in one plane.
        return [load, dashline.Children[free].Position with { Z = load.Z }];
    }

    public void SetInteracte_W_Shovel(bool b) => w_shovelTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    void SetPaddleTouchable(bool b) => m_shovel.trigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    void W_Shovel_OnPointerDown(Vec2 finger)
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        w_shovel_Tutorial!.StopTutorial();
        // Taken on each press, before the state test, because a press on a loaded shovel starts a
        // carry and needs a fresh offset.
        w_shovelDeltaVt = w_shovel.Position - (finger.X, finger.Y, w_shovel.Position.Z);
        if (w_currentShovelState != ShovelState.Down) return;
        // None while the shovel dips, so another press cannot start a second scoop and drags move
        // nothing.
        w_currentShovelState = ShovelState.None;
        W_Shoveling(() =>
        {
            w_shovel_Tutorial.StartTutorial();
            w_currentShovelState = ShovelState.Drag;
        });
    }

    public void W_Shoveling(Action onComplete)
    {
        w_shovel.SiblingIndex = 1;
        // The children of w_shovelPos are the shovel's stations: 0 entry and exit, 1 waiting
        // empty, 2 in the cream, 3 waiting loaded.
        Tweener.TweenMoveVelocity(w_shovel, Point(w_shovelPos, 2).Position, DipSpeed, isLocal: false).OnComplete(() =>
        {
            // The puff rises from the cream at the bucket's rim, where the shovel bites.
            ParticleSystemCallMasterHM.Instance.PlayParticle(w_mixedCream.Node, HandmadeEffects.Cement);
            w_creamOnShovel.Node.Active = true;
            w_creamOnShovel.Node.Position = Point(w_creamOnShovelPos, 0).Position;
            w_creamOnShovel.Picture = Sources.creamThrowAnim[0];
            Tweener.TweenMoveTime(w_shovel, Point(w_shovelPos, 3).Position, LoadSeconds, isLocal: false);
            // Turn and lift take the same 0.3 s; the turn's callback leads to Drag, so the load
            // cannot be carried before it is lifted.
            Tweener.TweenRotate(w_shovel, (0, 0, 0), (0, 0, LoadTurn), LoadSeconds).OnComplete(() =>
            {
                w_shovel.BringToFront();
                onComplete();
            });
        });
    }

    void W_Shovel_OnDrag(Vec2 finger)
    {
        if (w_currentShovelState != ShovelState.Drag) return;
        W_ShovelFollowPointer(finger);
        SetDashlineCreamOnBrick(true);
    }

    public void W_ShovelFollowPointer(Vec2 finger) => w_shovel.FollowFinger(finger, w_shovelDeltaVt.XY);

    void W_Shovel_OnPointerUp(Vec2 finger)
    {
        // A loaded shovel is judged at each release, even when it was only tapped.
        if (w_currentShovelState != ShovelState.Drag) return;
        CheckIceCream(finger);
    }

    /// <summary>The first block without cream whose outline is within reach of the finger gets the load.</summary>
    public void CheckIceCream(Vec2 finger)
    {
        var target = -1;
        // The lowest number wins, not the nearest: with blocks 1 and 2 both free and in reach,
        // block 1 gets the cream. At canvas scale 0.5 the reach is 150, and a distance of exactly
        // 150 is already outside.
        for (var i = 0; i < Blocks && target < 0; i++)
            if (!w_shovel_IsDone[i] && Vec2.Distance(dashline.Children[i].Position.XY, finger) < Reach * GameplayManager.CanvasScale)
                target = i;
        SetDashlineCreamOnBrick(false);
        if (target < 0)
        {
            AudioPlayer.SoundGlobalI.PlayFailSound();
            // A miss keeps the load: the state stays Drag, so the shovel returns to station 3 and
            // can be carried again without a new scoop.
            Tweener.TweenMoveVelocity(w_shovel, Point(w_shovelPos, 3).Position, BackSpeed, isLocal: false).Eased(Ease.OutBack);
            w_shovel_Tutorial!.StartTutorial();
            return;
        }
        w_currentShovelState = ShovelState.None;
        // Marked as the throw starts; the cream itself appears on the block only when the throw
        // ends, through SetCream.
        w_shovel_IsDone[target] = true;
        var brick = gameplay.IceHouse.listBricks[target];
        W_ShovelingThrow(brick.shovelPos.Position, () =>
        {
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            gameplay.IceHouse.SetCream(target);
            var cement = ParticleSystemCallMasterHM.Instance.PlayParticle(session1, HandmadeEffects.Cement);
            cement.obj.Position = brick.cream1Pos.Position;
            // The fourth block ends the step; after the others the shovel goes back empty to
            // station 1 and must scoop again.
            if (CheckIceCreamDoneAll())
            {
                SetInteracte_W_Shovel(false);
                W_ShovelMoveOut(() =>
                {
                    w_shovel_Tutorial!.StopTutorial();
                    session1.Active = false;
                    OnComplete?.Invoke();
                });
                return;
            }
            Tweener.TweenMoveVelocity(w_shovel, Point(w_shovelPos, 1).Position, BackSpeed, isLocal: false).Eased(Ease.OutBack)
                .OnComplete(() =>
            {
                w_shovel_Tutorial!.StartTutorial();
                w_currentShovelState = ShovelState.Down;
            });
        });
    }

    public void W_ShovelingThrow(Vec3 startPos, Action onComplete)
    {
        // Takes about 0.6 s in all: 0.3 to reach the block, then 0.3 in which the cream's frames
        // and its flight run together, while the shovel turns back in half that time.
        Tweener.TweenMoveTime(w_shovel, startPos, ThrowSeconds, isLocal: false).OnComplete(() =>
        {
            Tweener.TweenRotate(w_shovel, Vec3.Zero, UnturnSeconds);
            AnimationSheetManager.PlayAnimationTime(w_creamOnShovel, Sources.creamThrowAnim, ThrowSeconds, this, loopCount: 1);
            w_creamOnShovel.Node.Position = Point(w_creamOnShovelPos, 0).Position;
            Tweener.TweenMoveTime(w_creamOnShovel.Node, Point(w_creamOnShovelPos, 1).Position, ThrowSeconds, isLocal: false)
                .OnComplete(() =>
            {
                w_creamOnShovel.Node.Active = false;
                onComplete();
            });
        });
    }

    /// <summary>The shovel and the bucket go away together; the shovel's arrival ends the step.</summary>
    public void W_ShovelMoveOut(Action onComplete)
    {
        Tweener.TweenMoveVelocity(w_bucketObj, Point(w_bucketPos, 0).Position, BackSpeed, isLocal: false);
        Tweener.TweenMoveVelocity(w_shovel, Point(w_shovelPos, 0).Position, BackSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void SetDashlineCreamOnBrick(bool b)
    {
        // Passing false hides all four outlines; passing true still leaves out the blocks that
        // have their cream.
        for (var i = 0; i < Blocks; i++) dashline.Children[i].Active = b && !w_shovel_IsDone[i];
    }

    public bool CheckIceCreamDoneAll() => w_shovel_IsDone.All(done => done);

    void PointToBucket() =>
        TutorialManager.Instance.StartPointer(Point(m_ice_creamPos, 1).Position, m_bucketDetect.Position, HintDelay, null);

    protected override void OnDestroy()
    {
        // A flight still running on these nodes would otherwise go on and call back into the
        // destroyed step.
        Tweens.Kill(w_bucketObj);
        Tweens.Kill(w_shovel);
        Tweens.Kill(m_ice_creamCone);
    }
}
