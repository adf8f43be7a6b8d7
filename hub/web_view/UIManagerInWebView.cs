using YOQ.Ads;
using YOQ.Common;

namespace Main;

/// <summary>The video scene: the way back, the watch on the connection, and the pacing of interstitials by the time watched.</summary>
public sealed partial class UIManagerInWebView : Component
{
    public const string SceneName = "WebViewScene";

    const int CountingStopped = -1;

    public required Button btnback;
    public required WebViewManager WebViewManagerObj;
    public required WebView WebViewPanel;
    public LoadSceneEventChannelSO LoadMainScene = HubChannels.MainScene, LoadVideoScene = HubChannels.WebViewScene;
    public string urlerrorVideo = ErrorPages.Headed("This video is unavailable. Please check your connection");
    public string urlerrorGameHtml = ErrorPages.Headed("This game is unavailable. Please check your connection");
    public string urlerror = ErrorPages.Headed("This content is unavailable. Please check your connection");

    /// <summary>While set, the view is neither kept on the video pages nor followed by ads.</summary>
    public bool IsFailoadPage;

    /// <summary>Once set, every page change asks for an interstitial, and the ads' own interval decides.</summary>
    public bool ShowAdsOnChangeVideo;

    /// <summary>Seconds of watching before <see cref="ShowAdsOnChangeVideo"/> is set.</summary>
    public int TimeCountDownAds;

    /// <summary>The seconds counted so far; -1 once they are full.</summary>
    public int tempSec;

    public static UIManagerInWebView? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<UIManagerInWebView> ins = new();

    public void TurnOffWebView() => WebViewPanel.Node.Active = false;

    public void TurnOnWebView() => WebViewPanel.Node.Active = true;

    public void ShowAds() => AdsManager.Instance.ShowInterstitial();

    public void Back()
    {
        StopRoutines();
        WebViewManagerObj.StopRoutines();
        TurnOffWebView();
        LoadMainScene.RaiseEvent();
    }

    public void ShowErrorPage()
    {
        IsFailoadPage = true;
        WebViewPanel.LoadHtml(AnalyticsTracking.TypeCurrentContent switch
        {
            "video" => urlerrorVideo,
            "game" => urlerrorGameHtml,
            _ => urlerror,
        });
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        (btnback.Face!.Color, btnback.Node.Active) = (Color.White, true);
        Run(ConnectivityProbe.Watch(OnProbe));
        BuildSideList();

        // Before the pacing, whose first step would find an interval of 0 already over.
        TimeCountDownAds = DataManager.Instance.LocalData.TimeIntervalVideo;
        Run(DelayCallMaster.RepeatCall(1, CountSecond, isUsingUnscaleTime: true));
        AdsManager.Instance.HideBanner();
    }

    void CountSecond()
    {
        if (tempSec >= TimeCountDownAds) (ShowAdsOnChangeVideo, tempSec) = (true, CountingStopped);
        else if (tempSec >= 0) tempSec++;
    }

    void OnProbe(bool connected)
    {
        if (connected) return;
        Log.Info(ConnectivityProbe.NoConnection);
        ShowErrorPage();
    }
}
