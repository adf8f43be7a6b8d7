using YOQ.Ads;
using YOQ.Common;

namespace Main;

/// <summary>Opens <see cref="DataUrl.URL"/> in the web view, keeps the view on the video pages, and reports a page that fails.</summary>
public sealed class WebViewManager : Component
{
    const int StatusOk = 200;

    // A page that itself redirects to somewhere outside would otherwise be asked for without end.
    const int MostReturnsInARow = 3;

    public required WebView _webViewPanel;

    bool listens, logs;
    int returnsInARow;

    static UIManagerInWebView Screen => UIManagerInWebView.Ins!;

    /// <summary>Counts a video as watched, and opens it.</summary>
    public void Init()
    {
        MainSceneManager.WatchedVideos++;
        DataManager.Instance.LocalData.CountVideo++;
        Open();
    }

    public void Open()
    {
        if (InternetManager.IsInternetAvailable) CheckRequest();
        else Run(OpenUnchecked());
    }

    public void CheckRequest() => Run(MakeRequest());

    IEnumerator<Wait> OpenUnchecked()
    {
        Screen.TurnOnWebView();
        yield return _webViewPanel.UntilInitialised;
        Load(withLog: false);
    }

    IEnumerator<Wait> MakeRequest()
    {
        using var request = Request.Get(DataUrl.URL, mostBytes: Bounds.Page);
        yield return Wait.For(request);
        Screen.IsFailoadPage = !request.Succeeded;
        if (request.Succeeded) Log.Info("Request successful!");
        else if (request.Status != StatusOk) CurrentContent.ReportEnd("", "Error access with code: " + request.Status);

        Screen.TurnOnWebView();
        yield return _webViewPanel.UntilInitialised;
        if (Screen.IsFailoadPage) Screen.ShowErrorPage();
        else Load(withLog: true);
    }

    void Load(bool withLog)
    {
        logs = withLog;
        _webViewPanel.LoadUrl(DataUrl.URL);
        if (listens) return;
        listens = true;
        _webViewPanel.UrlChanged += OnPageChange;
        _webViewPanel.LoadFailed += OnLoadFailure;
        _webViewPanel.ProgressChanged += OnProgress;
    }

    void OnPageChange(string url)
    {
        if (logs) Log.Info("URL changed: " + WebAddress.ForLog(url));
        if (Screen.IsFailoadPage) return;
        Pin(url);
        if (!Screen.ShowAdsOnChangeVideo || Screen.IsFailoadPage) return;
        AdsManager.Instance.ShowInterstitial(OnShowAds: Screen.TurnOffWebView, onShowAdFinished: _ =>
        {
            if (!IsAlive) return;
            Screen.TurnOnWebView();
            if (!Screen.IsFailoadPage) Pin(_webViewPanel.Url);
        });
    }

    // A web game's own address is no video page, and is let through all the same.
    void Pin(string url)
    {
        if (VideoPages.Include(url) || url == DataUrl.URL) return;
        if (++returnsInARow > MostReturnsInARow) Fail();
        else _webViewPanel.LoadUrl(DataUrl.URL);
    }

    void OnLoadFailure(string reason)
    {
        if (logs) Log.Info("Page load fail");
        Fail();
    }

    void OnProgress(LoadProgress progress)
    {
        if (progress == LoadProgress.Finished) returnsInARow = 0;

        // The view tells of one failure by both events.
        if (progress == LoadProgress.Failed && !Screen.IsFailoadPage) Fail();
    }

    static void Fail()
    {
        Screen.ShowErrorPage();
        CurrentContent.ReportEnd("", "No internet or page load fail");
    }
}
