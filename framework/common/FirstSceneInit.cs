using Bramli.Services;
using YOQ.CloudLib.Analytics;
using YOQ.CloudLib.Messaging;

namespace YOQ.Common;

/// <summary>The start-up, run once in the first scene: creates the managers that must exist early, then moves on.</summary>
public sealed class FirstSceneInit : Component
{
    const int FramesPerSecond = 60;

    // Seconds of real time, in which the splash has the machine to itself.
    const float CloudServicesDelay = 1;

    volatile bool isDone;

    /// <summary>Empty to stay in the first scene.</summary>
    public required string nextScene;

    /// <summary>Invoked once, right after the persistent root exists.</summary>
    public Action? onSetup;

    public Action? OnSetup => onSetup;

    protected override void OnStart()
    {
        Clock.FramesPerSecond = FramesPerSecond;
        DDOL.Instance.Preload();
        Log.Guard(onSetup);
        InitCloudServices();
        Run(WaitInitDone());
    }

    // Whatever the check says, start-up goes on.
    void InitCloudServices() => After(CloudServicesDelay, () => Background.Run(async () =>
    {
        var status = DependencyStatus.Unavailable;
        try { status = await Outside.Analytics.CheckDependencies(); }
        catch (Exception error) { Log.Warning($"The analytics back end did not answer: {error.Message}"); }
        Log.Info($"Analytics dependencies: {status}");
        if (status != DependencyStatus.Available) Log.Error($"Could not resolve the analytics dependencies: {status}");
        isDone = true;
    }));

    IEnumerator<Wait> WaitInitDone()
    {
        yield return Wait.Until(() => isDone);
        GAManager.Instance.Preload();
        PushMessageManager.Instance.Preload();
        if (nextScene == "") yield break;
        // The splash never comes back: its backdrop and figures would otherwise stay decoded until the first game is opened.
        Resources.UnloadUnused();
        Scenes.Load(nextScene);
        DDOL.Instance.Run(SettleNextScene());
    }

    // The next scene is made in the frame that first shows it. Settled at the end of that frame's update, the hub no longer meets its
    // first collection in its opening animation, where copying what it made held the threads 5-7 ms.
    static IEnumerator<Wait> SettleNextScene()
    {
        yield return Wait.Frame;
        Resources.SettleShownScene();
    }
}
