namespace Korvane.Handmade1.Tutorial;

/// <summary>
/// The game's hint hand: after a quiet spell it slides from one place to another, hides, waits and slides again, until
/// it is stopped. Positions are in the world.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string ResourceName = "Tutorial Canvas hm";

    // World units a second.
    const float Speed = 5;

    static readonly string[] ScenesWithoutHints = ["Main scene", "WebViewScene"];

    static TutorialManager? instance;

    public required Node pointer;

    Routine? waiting;

    public static Template<TutorialManager> Template { get; } = new(ResourceName, root =>
    {
        root.MakeCanvas(Layer.Hint);
        var pointer = root.Add("Pointer");
        pointer.AddImage(SharedArt.Tutorial.GloveShadow, at: (14, -14));
        pointer.AddImage(SharedArt.Tutorial.Glove);
        return root.Attach(new TutorialManager { pointer = pointer });
    });

    public static TutorialManager Instance => instance = instance.IfAlive() ?? Setup();

    public void StartPointer(Vec3 startPos, Vec3 endPos, float delayTime, Action? afterActive)
    {
        if (ScenesWithoutHints.Contains(Scenes.ActiveName)) return;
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
        if (ScenesWithoutHints.Contains(Scenes.ActiveName)) return;
        StopPointer();
        pointer.Active = true;
        Move(startPos, endPos, () =>
        {
            pointer.Active = false;
            onComplete?.Invoke();
        });
    }

    public void StopPointer()
    {
        waiting?.Stop();
        Tweens.Kill(pointer);
        pointer.Active = false;
    }

    public void Move(Vec3 startPos, Vec3 endPos, Action? afterActive) =>
        TweenManagerHM.Instance.TweenMoveVelocity(pointer, startPos, endPos, Speed, isLocal: false).OnComplete(afterActive);

    protected override void OnCreate() => LoadSceneManager.BeforeExitScene += StopPointer;
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopPointer;

    static TutorialManager Setup()
    {
        var manager = LoadSource.LoadTemplate<TutorialManager>(ResourceName)!.Instantiate(DDOL.Instance.Node);
        manager.pointer.Active = false;
        return manager;
    }
}
