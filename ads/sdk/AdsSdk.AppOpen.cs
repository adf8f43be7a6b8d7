/*
 * Keeps one app open ad loaded and shows it on request. LoadAppOpenAd drops the ad held so far and
 * asks for another, OnAppOpenLoaded stores it and attaches its events, and ShowAppOpenAd shows it
 * if it can be shown. Closing the ad runs the caller's callback and then loads the next one.
 */
namespace YOQ.Ads;

public sealed partial class AdsSdk
{
    const string AppOpenTitle = "AppOpen";

    IFullScreenAd? appOpenAd;
    Action? onAOASuccess, onAOAFailed;

    public bool IsAOAAvailable => appOpenAd is { CanShow: true };

    public void LoadAppOpenAd()
    {
        // The old ad goes before the new one is asked for, so IsAOAAvailable is false until the
        // load succeeds, and stays false if it fails.
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log(AppOpenTitle, "Loading the app open ad.");
        Load(AdFormat.AppOpen, config.AOAID, OnAppOpenLoaded,
            error => LogError(AppOpenTitle, $"app open ad failed to load an ad with error : {error}"));
    }

    /// <param name="onSuccess">Runs when the ad has been closed.</param>
    /// <param name="onClosed">Never runs.</param>
    public void ShowAppOpenAd(Action? onSuccess = null, Action? onClosed = null)
    {
        (onAOASuccess, onAOAFailed) = (onSuccess, onClosed);
        if (appOpenAd is not { CanShow: true })
        {
            LogError(AppOpenTitle, "App open ad is not ready yet.");
            return;
        }
        Log(AppOpenTitle, "Showing app open ad.");
        appOpenAd.Show();
    }

    void OnAppOpenLoaded(IFullScreenAd ad)
    {
        Log(AppOpenTitle, $"App open ad loaded with response : {ad.Adapter}");
        appOpenAd = ad;
        ad.Paid += Queued<AdValue>(value => Log(AppOpenTitle, $"App open ad paid {value.Micros} {value.Currency}."));
        ad.ImpressionRecorded += Logs(AppOpenTitle, "App open ad recorded an impression.");
        ad.Clicked += Logs(AppOpenTitle, "App open ad was clicked.");
        ad.Opened += Logs(AppOpenTitle, "App open ad full screen content opened.");
        ad.FailedToShow += Queued<string>(error =>
            LogError(AppOpenTitle, $"App open ad failed to open full screen content with error : {error}"));
        ad.Closed += Queued(() =>
        {
            Log(AppOpenTitle, "App open ad full screen content closed.");
            // The callback runs before LoadAppOpenAd destroys the ad that was just closed.
            SafeCallback(Take(ref onAOASuccess));
            LoadAppOpenAd();
        });
    }
}
