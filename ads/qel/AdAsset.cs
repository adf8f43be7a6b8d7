namespace YOQ.Ads;

/// <summary>One Qel ad: its name, its link, and its three parts as far as they have arrived.</summary>
public sealed class AdAsset
{
    public readonly string nameGame;
    public readonly string urlGame;
    public Picture? icon;
    public Picture? banner;
    public string? fullPathVideoClip;

    /// <summary>All three parts are there.</summary>
    public bool able;
    public bool isDownloading;

    readonly DownloadAssets[] downloads = [];
    readonly Action? OnAble;

    /// <summary>An ad whose parts are at hand.</summary>
    public AdAsset(Picture icon, Picture banner, string fullPathVideoClip, string nameGame, string urlGame) =>
        (this.icon, this.banner, this.fullPathVideoClip, this.nameGame, this.urlGame, able) =
        (icon, banner, fullPathVideoClip, nameGame, urlGame, true);

    /// <summary>An ad of the server's list, at the place <paramref name="order"/>.</summary>
    public AdAsset(AdsInfor infor, int order, SafeCallBack control, bool enableLog, Action? onAble)
    {
        (nameGame, urlGame, OnAble) = (infor.title ?? "", infor.install_url ?? "", onAble);
        downloads =
        [
            new DownloadTex("icon", infor.icon, sprite => Take(ref icon, sprite), control, enableLog),
            new DownloadTex("banner", infor.banner, sprite => Take(ref banner, sprite), control, enableLog),
            new DownloadVideoClip(
                infor.video_url, ConstValue.GetVideoClipShortPath(order), path => Take(ref fullPathVideoClip, path), control, enableLog),
        ];
    }

    public void Download()
    {
        if (isDownloading || able) return;
        isDownloading = true;
        foreach (var download in downloads) download.Request();
    }

    void Take<T>(ref T? slot, T part)
    {
        slot = part;
        if (!downloads.All(download => download.isDownloaded)) return;
        (able, isDownloading) = (true, false);
        OnAble?.Invoke();
    }
}
