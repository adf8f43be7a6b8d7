/*
 * Asks for a native ad whenever it is enabled, and shows a placeholder until the answer comes. A
 * request first waits out the retry delay, then waits for the internet if need be, and only then
 * goes to the SDK. A failure is noted in the retry and starts the next request. Two flags tell a
 * request that is merely waiting from one the SDK already has, which matters when the view is
 * disabled.
 */
namespace YOQ.Ads;

/// <summary>One native ad of the SDK inside a screen, with a placeholder until it has loaded.</summary>
public sealed class NativeAdvance : Component
{
    public required RawImage AdIconTexture;
    public required Label AdHeadline;
    public required Label AdDescription;
    public required Node AdLoaded;
    public required Node AdLoading;

    readonly Retry retry = new();
    INativeAd? nativeAd;
    /// <summary>
    /// True from the call of RequestNativeAd until the SDK answers, so that two requests never
    /// overlap.
    /// </summary>
    bool isRequesting;
    /// <summary>
    /// True only while the SDK has the request.
    /// </summary>
    bool isLoading;

    public bool IsInternetAvailable => InternetManager.IsInternetAvailable;

    public void RequestNativeAd()
    {
        if (!IsRunning || isRequesting) return;
        isRequesting = true;
        DelayCallback(retry.Delay, () =>
        {
            if (IsInternetAvailable) DoRequestNative();
            else WaitInternet(DoRequestNative);
        });
    }

    /// <summary>After this many seconds of real time; 0 is at once.</summary>
    public void DelayCallback(float delayTime, Action? callback)
    {
        if (delayTime == 0) callback?.Invoke();
        else if (callback is not null) Run(Retry.CallAfter(delayTime, callback));
    }

    public void WaitInternet(Action? callback) => InternetManager.WaitInternet(this, callback);

    protected override void OnEnable()
    {
        ShowLoaded(false);
        RequestNativeAd();
    }

    // A request that is only waiting ends here; one that has reached the SDK will still be answered.
    protected override void OnDisable()
    {
        StopRoutines();
        // A waiting request is forgotten, so the next enabling can ask again. One with the SDK
        // keeps the flag, and its answer serves the view instead.
        isRequesting = isLoading;
    }

    protected override void OnDestroy() => nativeAd?.Destroy();

    void DoRequestNative()
    {
        isLoading = true;
        var sdk = AdsManager.Instance.SdkControl;
        Outside.Ads.LoadNative(sdk.Config?.NativeID ?? "", (ad, error) => sdk.SafeCallback(() =>
        {
            // The view may have been destroyed while the SDK was loading.
            if (!IsAlive) return;
            // Cleared before the retry below, since RequestNativeAd returns at once while
            // isRequesting is set.
            isRequesting = isLoading = false;
            // Comes before the new request, which reads the delay from it.
            retry.Note(succeeded: ad is not null);
            if (ad is not null) OnLoaded(ad);
            else
            {
                Log.Info($"Native ad failed to load: {error}");
                // Does nothing if the view is not running; its next enabling asks again.
                RequestNativeAd();
            }
            ShowLoaded(ad is not null);
        }));
    }

    void OnLoaded(INativeAd ad)
    {
        Log.Info("Native ad loaded.");
        nativeAd = ad;
        ad.Clicked += () => Log.Info($"Native ad was clicked: {ad.Content.Headline}");
        ad.ImpressionRecorded += () => Log.Info($"Native ad record impression: {ad.Content.Headline}");
        ad.Opened += () => Log.Info($"Native ad opening: {ad.Content.Headline}");
        ad.Closed += () => Log.Info($"Native ad Close: {ad.Content.Headline}");

        (AdIconTexture.Picture, AdHeadline.Text, AdDescription.Text) = (ad.Content.Icon, ad.Content.Headline, ad.Content.Body);
        Register(AdIconTexture, "error registering icon");
        Register(AdHeadline, "error registering headline");
        Register(AdDescription, "error registering description");

        void Register(Graphic element, string complaint)
        {
            // An element that the ad does not accept is hidden, while the others stay.
            element.Node.Active = ad.Register(element.Node);
            if (!element.Node.Active) Log.Info(complaint);
        }
    }

    void ShowLoaded(bool loaded) => (AdLoaded.Active, AdLoading.Active) = (loaded, !loaded);
}
