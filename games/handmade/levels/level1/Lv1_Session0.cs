/*
 * Runs the leaf-pulling step: each leaf tracks its own drag, while the session counts torn leaves
 * and renews the hint. Touches reach a leaf through the listeners added in its Setup, and
 * UpdateScale decides from the pull distance whether it stretches or tears. Releasing a torn leaf
 * calls OnComplete, which counts it, and then the static PointerUpListener, which picks the next
 * hint. The leaves share both static delegates, so the session sets them in Setup and clears them
 * when destroyed.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>
/// A leaf on the melon. Held, it turns with the finger about its stem and stretches as the finger pulls away; past a
/// distance it tears free, follows the finger and fades when let go.
/// </summary>
public sealed class Lv1_Leaf : Component
{
    /// <summary>
    /// A held leaf is Select or Pulling and returns to Normal on release. Die is torn but still
    /// under the finger, and None is let go after tearing; only Setup brings a leaf back from these
    /// two to Normal.
    /// </summary>
    public enum State { Normal, Select, Pulling, Die, None }

    /// <summary>
    /// Both distances are pull beyond the press radius, in world units: a leaf gripped 1 from its
    /// origin stretches past 2.5 and tears past 3.5.
    /// </summary>
    const float TearAt = 2.5f, StretchAt = 1.5f;
    const float TearSeconds = 0.05f, StretchSeconds = 0.03f, SelectSeconds = 0.05f, FadeSeconds = 0.2f, BackSeconds = 0.05f;
    static readonly Vec3 StretchScale = (0.6f, 1.25f, 1), SelectScale = (0.8f, 1.1f, 1);

    public static Action<Lv1_Leaf>? PointerDownListener, PointerUpListener;

    public Action? OnComplete;

    public required EventTrigger image;

    public float startEuler;
    public Vec3 startPos;
    public Vec3 currentPos;
    public float startR;
    public float currentDeltaR;

    State currentState;

    public State CurrentState => currentState;

    Node Picture => image.Node;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup(Picture sp)
    {
        var look = Picture.Get<Image>();
        look.Picture = sp;
        look.SetNativeSize();
        Master.AddEventTriggerListener(image, PointerKind.Down, OnPointerDown);
        Master.AddEventTriggerListener(image, PointerKind.Up, OnPointerUp);
        Master.AddEventTriggerListener(image, PointerKind.Drag, OnDrag);
        currentState = State.Normal;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (currentState is State.Die or State.None) return;
        AudioPlayer.SoundGlobalI.PlayPopUp();
        var offset = pointer.World - Picture.Position.XY;
        startPos = (offset.X, offset.Y, 0);
        startEuler = Picture.LocalAngles.Z;
        startR = offset.Length;
        currentDeltaR = 0;
        UpdateScale(pointer.World);
        PointerDownListener?.Invoke(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (currentState == State.None) return;
        // After tearing, the leaf itself moves to the finger, so an angle about its origin would
        // mean nothing; it keeps its last turn.
        if (currentState != State.Die)
        {
            var c = pointer.World - Picture.Position.XY;
            currentPos = (c.X, c.Y, 0);
            currentDeltaR = c.Length - startR;
            Picture.LocalAngles = (0, 0, startEuler + SignedAngle(startPos.XY, c));
        }
        UpdateScale(pointer.World);
    }

    public void UpdateScale(Vec2 finger)
    {
        if (currentState == State.Die)
        {
            Picture.Position = Picture.Position with { X = finger.X, Y = finger.Y };
            return;
        }
        // Tested before the stretch, so a fast drag can go straight from Select to Die. The effect
        // and sound play once per tear, because the next call takes the follow branch above.
        if (currentDeltaR > TearAt)
        {
            currentState = State.Die;
            ParticleSystemCallMasterHM.Instance.PlayParticle(Node, HandmadeEffects.LeafEff);
            AudioPlayer.SoundGlobalI.PlayNotiSound();
            Tweens.Kill(Picture);
            Tweener.TweenScaleTime(Picture, Vec3.One, TearSeconds).Eased(Ease.OutBack);
            return;
        }
        var (target, scale, seconds) = currentDeltaR > StretchAt
            ? (State.Pulling, StretchScale, StretchSeconds)
            : (State.Select, SelectScale, SelectSeconds);
        // Drag events repeat; without this return each one would kill and restart the same tween.
        if (currentState == target) return;
        currentState = target;
        Tweens.Kill(Picture);
        Tweener.TweenScaleTime(Picture, scale, seconds);
    }

    public void OnPointerUp(PointerEvent _)
    {
        if (currentState == State.None) return;
        if (currentState == State.Die)
        {
            Tweener.TweenChangeAlphaImage(Picture.Get<Image>(), 1, 0, FadeSeconds);
            // A torn leaf is gone: it no longer catches touches meant for the leaves under it.
            Picture.Get<Image>().Touchable = false;
            // Called while the state is still Die; None, set right after, makes a further release
            // return early, so the leaf is counted once.
            OnComplete?.Invoke();
            currentState = State.None;
        }
        else
        {
            // A release before the tear restores the scale only; the turn stays, and the next
            // press takes it as startEuler.
            currentState = State.Normal;
            Tweens.Kill(Picture);
            Tweener.TweenScaleTime(Picture, Vec3.One, BackSeconds).Eased(Ease.OutBack);
        }
        PointerUpListener?.Invoke(this);
    }

    /// <summary>The turn from <paramref name="s"/> to <paramref name="c"/> in degrees, anticlockwise positive.</summary>
    public static float SignedAngle(Vec2 s, Vec2 c)
    {
        var lengths = s.Length * c.Length;
        if (lengths < 1e-15f) return 0;
        // Rounding can push the ratio just past 1, where Acos returns NaN, hence the clamp. From
        // (1, 0) to (0, 1) the dot product is 0, giving 90; to (0, -1) the cross product is -1,
        // giving -90.
        var theta = MathF.Acos(Math.Clamp(Vec2.Dot(s, c) / lengths, -1, 1)) * 57.29578f;
        return s.X * c.Y - s.Y * c.X < 0 ? -theta : theta;
    }

    protected override void OnDestroy() => Tweens.Kill(Picture);
}

/// <summary>Pull every leaf off the melon. A blinking hint shakes a leaf still on it; every second hint shows the hand pulling.</summary>
public sealed class Lv1_Session0 : Component
{
    const float HintDelay = 4, DoneAfter = 0.75f, HandPull = 3;

    public Action? OnComplete;

    public required Node session0;
    public required Lv1_Gameplay gameplay;

    public int leafNumber;
    public TutorialBlink? tutorial;
    public int tutorialCount;

    public void Setup()
    {
        Log.Info("Setup Session");
        session0.Active = true;
        leafNumber = session0.Children.Count;
        var sprites = gameplay.sources.leafSprites;
        for (var i = 0; i < session0.Children.Count; i++)
        {
            var leaf = session0.Children[i].Get<Lv1_Leaf>();
            leaf.Setup(i == 0 ? sprites[0] : sprites[Dice.Game.Range(1, sprites.Length)]);
            leaf.OnComplete = LeafDone;
        }
        Lv1_Leaf.PointerDownListener = _ =>
        {
            tutorial?.StopTutorial();
            TutorialManager.Instance.StopPointer();
        };
        Lv1_Leaf.PointerUpListener = _ => RandomTut();
        RandomTut();
    }

    /// <summary>
    /// Replaces the current hint with one on a random leaf still attached, or with none when the
    /// list is empty. AfterActive calls back in here, so one hint leads to the next.
    /// </summary>
    public void RandomTut()
    {
        tutorial?.StopTutorial();
        var left = session0.Children.Select(static child => child.Get<Lv1_Leaf>())
            .Where(static leaf => leaf.CurrentState is not (Lv1_Leaf.State.Die or Lv1_Leaf.State.None)).ToList();
        if (left.Count == 0) return;
        var leaf = RandomMaster.RandomInList(left);
        tutorial = new(this, leaf.Node, HintDelay, TutorialBlink.Type.Shake);
        tutorial.AfterActive = () =>
        {
            tutorial?.StopTutorial();
            RandomTut();
        };
        // The counter starts at 0 and rises with each hint, so the hand joins the second, the
        // fourth and so on.
        if (tutorialCount % 2 == 1)
        {
            // The hand takes the leaf by its middle, where it can be held, not by its stem, whose corner lets a touch through.
            var middle = leaf.image.Node.WorldBounds.Centre;
            Vec3 from = (middle.X, middle.Y, leaf.Node.Position.Z);
            TutorialManager.Instance.StartPointer(from, from + (0, -HandPull, 0), HintDelay, null);
        }
        tutorial.StartTutorial();
        tutorialCount++;
    }

    void LeafDone()
    {
        if (--leafNumber > 0) return;
        ParticleSystemCallMasterHM.Instance.PlayParticle(gameplay.Watermelon.normalObj, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
        // The wait of 0.75 outlasts the 0.2 fade, so the last leaf has faded before its parent is
        // hidden.
        Run(DelayCallMaster.WaitAndDoIE(DoneAfter, () =>
        {
            session0.Active = false;
            OnComplete?.Invoke();
        }));
    }

    protected override void OnDestroy() => (Lv1_Leaf.PointerDownListener, Lv1_Leaf.PointerUpListener) = (null, null);
}
