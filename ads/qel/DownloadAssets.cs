namespace YOQ.Ads;

/// <summary>The download of one part of an ad, tried again until it succeeds.</summary>
abstract class DownloadAssets(string assetName, SafeCallBack safeCallBackControl, bool enableLog)
{
    readonly Retry retryTurn = new();
    bool isRequesting;
    bool isDownloaded;

    protected Component Host => safeCallBackControl;

    public void Request()
    {
        if (isRequesting || isDownloaded) return;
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
            AdsManager.LogError(ConstValue.QelAds, $"Download fail: {assetName}");
            Request();
            return;
        }
        AdsManager.Log(ConstValue.QelAds, $"Download success: {assetName}", enableLog);
        onComplete(part);
    }
}

sealed class DownloadTex(string assetName, string? url, Action<Picture> OnComplete, SafeCallBack control, bool enableLog)
    : DownloadAssets(assetName, control, enableLog)
{
    protected override void DoRequestDownload() => FileLib.DownloadTexture(Host, url, (_, sprite) => End(sprite, OnComplete));
}

sealed class DownloadVideoClip(string? url, string shortPath, Action<string> OnComplete, SafeCallBack control, bool enableLog)
    : DownloadAssets("video clip", control, enableLog)
{
    protected override void DoRequestDownload() =>
        FileLib.DownloadAndSaveVideo(Host, url, IDvideo: 0, shortPath, (_, fullPath) => End(fullPath, OnComplete));
}
