/*
 * Fetches one picture or video of an ad and hands it to a callback once it has arrived. Request
 * schedules the subclass's DoRequestDownload after the current retry delay, the subclass starts
 * the FileLib download, and the answer comes back through End. End passes the part on or calls
 * Request again, so one outside call to Request drives the loop until success or refusal.
 */
namespace YOQ.Ads;

/// <summary>The download of one part of an ad, tried again until it succeeds, unless its address may not be requested at all.</summary>
abstract class DownloadAssets(string assetName, string? address, SafeCallBack safeCallBackControl, bool enableLog)
{
    readonly Retry retryTurn = new();
    bool isRequesting;
    bool isDownloaded;
    bool isRefused;

    protected Component Host => safeCallBackControl;

    protected string? Address => address;

    public void Request()
    {
        // Drops the call while an attempt is pending, and for good once the part has arrived or
        // its address was refused.
        if (isRequesting || isDownloaded || isRefused) return;
        isRequesting = true;
        AdsManager.Log(ConstValue.QelAds, $"Will Request after {retryTurn.Delay}s, retry={retryTurn.Turn}, name={assetName}", enableLog);
        safeCallBackControl.LoadAfter(retryTurn.Delay, DoRequestDownload,
            onOffline: () => AdsManager.LogError(ConstValue.QelAds, $"Request {assetName}: Waiting for internet..."));
    }

    protected abstract void DoRequestDownload();

    protected void End<T>(T? part, Action<T> onComplete) where T : class
    {
        (isRequesting, isDownloaded) = (false, part is not null);
        retryTurn.Note(isDownloaded);
        if (part is null)
        {
            isRefused = Bramli.Engine.Request.WasRefused(address);
            AdsManager.LogError(
                ConstValue.QelAds, $"Download fail: {assetName}" + (isRefused ? ", whose address may not be requested" : ""));
            // After a refusal this call returns at its guard and the loop stops. After another
            // failure isRequesting is already false, so a new attempt is scheduled.
            Request();
            return;
        }
        AdsManager.Log(ConstValue.QelAds, $"Download success: {assetName}", enableLog);
        onComplete(part);
    }
}

sealed class DownloadTex(string assetName, string? url, Action<Picture> OnComplete, SafeCallBack control, bool enableLog)
    : DownloadAssets(assetName, url, control, enableLog)
{
    protected override void DoRequestDownload() => FileLib.DownloadTexture(Host, Address, (_, sprite) => End(sprite, OnComplete));
}

sealed class DownloadVideoClip(string? url, string shortPath, Action<string> OnComplete, SafeCallBack control, bool enableLog)
    : DownloadAssets("video clip", url, control, enableLog)
{
    protected override void DoRequestDownload() =>
        FileLib.DownloadAndSaveVideo(Host, Address, IDvideo: 0, shortPath, (_, fullPath) => End(fullPath, OnComplete));
}
