using YOQ.Ads;
using YOQ.Audio;
using YOQ.Tutorial;

namespace Main;

/// <summary>At each entry to the hub: clears away what a game left behind, reports the return and watches the connection.</summary>
public sealed class MainSceneManager : Component
{
    public const string SceneName = "Main scene";
    public const int FrameRate = 60;

    const float InterstitialDelay = 1;

    /// <summary>The content downloads that are running. The hub allows one at a time.</summary>
    public static int CurrentDownload;

    /// <summary>The videos opened since the process started.</summary>
    public static int WatchedVideos;

    /// <summary>The first thing at each entry: a game with an audio player of its own stops its music, then its sounds.</summary>
    public static event Action? SilencingGames;

    /// <summary>Later in each entry: a game destroys the managers of its own that have outlived its scenes.</summary>
    public static event Action? RemovingGameManagers;

    public static MainSceneManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<MainSceneManager> ins = new();

    public static void ShowWarningDownload() => UIManger.Ins?.WarningDownload.Flash();

    public static void ShowWarningVideo()
    {
        Tweens.KillAll();
        UIManger.Ins?.FinishFades();
        UIManger.Ins?.WarningVideo.Flash();
    }

    protected override void OnCreate() => (Ins, Clock.FramesPerSecond) = (this, FrameRate);

    protected override void OnStart()
    {
        Log.Guard(SilencingGames);
        AudioPlayer.Instance.StopSoundList();
        AudioPlayer.Instance.StopMusicList();
        Run(ConnectivityProbe.Watch(ShowConnection, beforeWait: HideBanner));
        AnalyticsTracking.StartGame();
        ReportReturn();
        After(InterstitialDelay, ShowInterstitialAfterContent);
        HideBanner();
        Log.Guard(RemovingGameManagers);
        RemoveHint();
        if (WatchedVideos > 0 && WatchedVideos % 2 == 0) ReviewInGameManager.Ins?.OpenRateUs();
    }

    static void ReportReturn()
    {
        if (CurrentContent.WasEntered && AnalyticsTracking.TimeClickContent != -1) CurrentContent.ReportEnd("Win");
        (AnalyticsTracking.CurrentNameContent, AnalyticsTracking.TypeCurrentContent) = ("MainScene", "");
    }

    static void ShowInterstitialAfterContent()
    {
        if (CurrentContent.WasEntered) AdsManager.Instance.ShowInterstitial();
    }

    static void HideBanner() => AdsManager.Instance.HideBanner();

    static void RemoveHint()
    {
        var hint = TutorialManager.Instance;
        hint.StopRoutines();
        hint.Node.Destroy();
    }

    static void ShowConnection(bool connected) => UIManger.Ins?.ShowConnection();
}
