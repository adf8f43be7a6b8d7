using YOQ.Common;

namespace YOQ.Tutorial;

/// <summary>
/// The hint hand of every game. It comes up when the child has not touched the screen for a while, goes at the next touch,
/// and comes again after the next quiet spell, until it is stopped. All positions are in the world.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public const string ResourceName = "Tutorial Canvas";

    static readonly string[] ScenesWithoutHints = ["Main scene", "WebViewScene"];

    static TutorialManager? instance;

    public required FocusController focusController;

    bool isFirstTime;
    Routine? waiting;

    public static TutorialManager Instance
    {
        get => instance.IfAlive() ?? Setup();
        set => instance = value;
    }

    public TutorialSettings Setting { get; } = LoadSource.Require<TutorialSettings>(TutorialSettings.ResourceName);

    /// <summary>Whether a hint may show in the scene of that name: never in the hub or over a cartoon.</summary>
    public static bool ShowsHintsIn(string scene) => !ScenesWithoutHints.Contains(scene);

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the canvas.</summary>
    public void Preload() { }

    /// <summary>Shows a gesture at one place. <paramref name="isRight"/> false mirrors it.</summary>
    public void StartPointer(Vec3 pos, Gesture gesture, bool isRight = true) => Begin(new(() => SetupPointer(pos, gesture, isRight)));

    /// <summary>Shows a gesture on a node, and follows it.</summary>
    public void StartPointer(Node transform, Gesture gesture, bool isRight = true) => Begin(new(() =>
    {
        SetupPointer(transform.Position, gesture, isRight);
        Run(Follow(transform));
    }, transform));

    /// <summary>Shows a gesture travelling between two places, over and over or to and fro.</summary>
    public void StartPointer(Vec3 startPos, Vec3 endPos, Gesture gesture, bool isRight = true, LoopType loopType = LoopType.Restart) =>
        Begin(new(() =>
        {
            SetupPointer(Node.Position, gesture, isRight);
            if (loopType == LoopType.Restart) MoveOverAndOver(() => startPos, () => endPos);
            else if (loopType == LoopType.Yoyo) Move(startPos, endPos).Looped(type: LoopType.Yoyo);
        }));

    /// <summary>Shows a gesture travelling from one node to another, wherever they are at each pass.</summary>
    public void StartPointer(Node startTrans, Node endTrans, Gesture gesture, bool isRight = true) => Begin(new(() =>
    {
        SetupPointer(Node.Position, gesture, isRight);
        MoveOverAndOver(() => startTrans.Position, () => endTrans.Position);
    }, startTrans, endTrans));

    /// <summary>Ends the hints at the end of the frame, those started later in this frame too: to switch hints, wait a frame.</summary>
    public void Stop() => Run(StopAtEndOfFrame());

    /// <summary>Ends the hints and destroys the canvas. The next use of <see cref="Instance"/> makes a new one.</summary>
    public void Discard()
    {
        StopRoutines();
        Node.Destroy();
    }

    /// <summary>Puts the hand away and darkens all but the target's rectangle.</summary>
    public void StartFocus(Node target, bool hasAnim = true, Action? onComplete = null)
    {
        Stop();
        focusController.Node.Active = true;
        focusController.Execute(target, Setting.FocusAlpha, hasAnim, onComplete, Setting.FocusExpand);
    }

    public void StopFocus(bool hasAnim = true, Action? onComplete = null) => focusController.UnFocus(hasAnim, () =>
    {
        focusController.Node.Active = false;
        onComplete?.Invoke();
    });

    static TutorialManager Setup()
    {
        instance = DDOL.Spawn<TutorialManager>(ResourceName);
        instance.ApplySettings();
        instance.focusController.Node.Active = false;
        return instance;
    }

    void Begin(Hint hint)
    {
        if (!ShowsHintsIn(Scenes.ActiveName)) return;
        isFirstTime = true;
        AwaitQuiet(hint);
    }

    void AwaitQuiet(Hint hint)
    {
        waiting?.Stop();
        waiting = Run(ShowWhenQuiet(hint));
    }

    IEnumerator<Wait> ShowWhenQuiet(Hint hint)
    {
        var (quiet, needed) = (0f, isFirstTime ? Setting.DelayStartTime : Setting.NoReactTime);
        while ((quiet = Pointer.Began ? 0 : quiet + Clock.RealDelta) <= needed) yield return Wait.Frame;

        isFirstTime = false;
        if (hint.HasLostItsTarget) yield break;
        hint.Show();
        Run(HideAtTouch(hint));
    }

    IEnumerator<Wait> HideAtTouch(Hint hint)
    {
        yield return Wait.Until(() => Pointer.Began || hint.HasLostItsTarget);
        StopPointer();
        if (!hint.HasLostItsTarget) AwaitQuiet(hint);
    }

    IEnumerator<Wait> StopAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StopRoutines();
        StopPointer();
    }

    sealed record Hint(Action Show, params Node[] Targets)
    {
        public bool HasLostItsTarget => Array.Exists(Targets, static target => !target.IsAlive);
    }
}
