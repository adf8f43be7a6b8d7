using YOQ.Animation;
using Gesture = YOQ.Tutorial.Gesture;
using PointerAnimName = YOQ.Tutorial.PointerAnimName;
using Shared = YOQ.Tutorial.TutorialManager;

namespace Korvane.Handmade1.Tutorial;

/// <summary>
/// The game's hint hand: after a quiet spell it slides from one place to another, hides, waits and slides again, until
/// it is stopped. Positions are in the world. It is the hand of every game, with its figure, its press and its rule of
/// where hints never show; what differs is said where it differs.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string ResourceName = "Tutorial Canvas hm";

    // World units a second. The shared hand goes at its settings' speed, linearly; this one at its own, with the default ease.
    public const float Speed = 5;

    static TutorialManager? instance;

    /// <summary>The hand, at its fingertip.</summary>
    public required Node pointer;

    public required SkeletonAnimController pointerAnim;
    public required PointerAnimName animName;

    // The shared hand waits for real seconds without a touch and hides at the next one; this one waits game seconds and
    // goes on sliding through touches, for the steps stop it themselves.
    Routine? waiting;

    /// <summary>What the hand shows standing on one place, or null while it slides or hides.</summary>
    public Gesture? Pressing { get; private set; }

    public static Template<TutorialManager> Template { get; } = new(ResourceName, root =>
    {
        root.MakeCanvas(Layer.Hint);
        var pointer = root.Add("Pointer");
        var figure = pointer.AddSkeleton(SharedRigs.Tutorial.Hand, name: "Hand graphic");
        figure.CrossFade = 0;
        return root.Attach(new TutorialManager
        {
            pointer = pointer,
            pointerAnim = figure.Node.Attach(new SkeletonAnimController()),
            animName = root.Attach(new PointerAnimName { idle = "idle", hold = "hold", click = "click" }),
        });
    });

    public static TutorialManager Instance => instance = instance.IfAlive() ?? Setup();

    public void StartPointer(Vec3 startPos, Vec3 endPos, float delayTime, Action? afterActive)
    {
        if (!Shared.ShowsHintsIn(Scenes.ActiveName)) return;
        StopPointer();
        waiting = Run(DelayCallMaster.WaitAndDoIE(delayTime, () =>
        {
            pointer.Active = true;
            Move(startPos, endPos, () =>
            {
                StartPointer(startPos, endPos, delayTime, afterActive);
                afterActive?.Invoke();
            });
        }));
    }

    /// <summary>One slide, at once, that reports its end.</summary>
    public void StartPointer(Vec3 startPos, Vec3 endPos, Action? onComplete)
    {
        if (!Shared.ShowsHintsIn(Scenes.ActiveName)) return;
        StopPointer();
        pointer.Active = true;
        Move(startPos, endPos, () =>
        {
            pointer.Active = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// The hand stands on <paramref name="at"/> and shows a press there: a hold pressed down once, or taps over and over,
    /// until <see cref="StopPointer"/>. A blinking thing shows with it what must be done to it.
    /// </summary>
    public void Press(Vec3 at, Gesture gesture)
    {
        if (!Shared.ShowsHintsIn(Scenes.ActiveName) || gesture is not (Gesture.Hold or Gesture.Click)) return;
        StopPointer();
        (pointer.Active, pointer.Position, Pressing) = (true, at, gesture);
        pointerAnim.PlayAnimation(gesture == Gesture.Hold ? animName.Hold : animName.Click, isLoop: gesture == Gesture.Click);
    }

    /// <summary>
    /// One pass along a route of world places, at once: the hand comes down on the first place, glides evenly from place to
    /// place pressed down, as a finger drags, and hides at the last, reporting it. A rub or a carry with turns shows so.
    /// Answers whether the hand shows; where hints never show, nothing starts and nothing is reported.
    /// </summary>
    public bool Trace(IReadOnlyList<Vec3> route, Action? onComplete)
    {
        if (!Shared.ShowsHintsIn(Scenes.ActiveName) || route.Count == 0) return false;
        StopPointer();
        (pointer.Active, pointer.Position) = (true, route[0]);
        pointerAnim.PlayAnimation(animName.Hold);
        Leg(route, 1, onComplete);
        return true;
    }

    void Leg(IReadOnlyList<Vec3> route, int next, Action? onComplete)
    {
        if (next == route.Count)
        {
            pointer.Active = false;
            onComplete?.Invoke();
            return;
        }
        TweenManagerHM.Instance.TweenMoveVelocity(pointer, route[next - 1], route[next], Speed, isLocal: false).Eased(Ease.Linear)
            .OnComplete(() => Leg(route, next + 1, onComplete));
    }

    public void StopPointer()
    {
        waiting?.Stop();
        Tweens.Kill(pointer);
        pointerAnim.StopCurrentAnimation();
        pointer.Active = false;
        Pressing = null;
    }

    public void Move(Vec3 startPos, Vec3 endPos, Action? afterActive)
    {
        pointerAnim.PlayAnimation(animName.Idle);
        TweenManagerHM.Instance.TweenMoveVelocity(pointer, startPos, endPos, Speed, isLocal: false).OnComplete(afterActive);
    }

    protected override void OnCreate() => LoadSceneManager.BeforeExitScene += StopPointer;
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopPointer;

    static TutorialManager Setup()
    {
        var manager = LoadSource.LoadTemplate<TutorialManager>(ResourceName)!.Instantiate(DDOL.Instance.Node);
        manager.pointerAnim.InitValue();
        manager.pointer.Active = false;
        return manager;
    }
}
