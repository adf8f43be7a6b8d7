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

    readonly bool[] checks = new bool[3];
    readonly DownloadTex? downloadIcon, downloadBanner;
    readonly DownloadVideoClip? downloadVideoClip;
    readonly Action? OnAble;

    /// <summary>An ad whose parts are at hand.</summary>
    public AdAsset(Picture icon, Picture banner, string fullPathVideoClip, string nameGame, string urlGame) =>
        (this.icon, this.banner, this.fullPathVideoClip, this.nameGame, this.urlGame, able) =
        (icon, banner, fullPathVideoClip, nameGame, urlGame, true);

    /// <summary>An ad of the server's list, at the place <paramref name="order"/>.</summary>
    public AdAsset(AdsInfor infor, int order, SafeCallBack control, bool enableLog, Action? onAble)
    {
        (nameGame, urlGame, OnAble) = (infor.title ?? "", infor.install_url ?? "", onAble);
        downloadIcon = new("icon", infor.icon, sprite => Take(0, out icon, sprite), control, enableLog);
        downloadBanner = new("banner", infor.banner, sprite => Take(1, out banner, sprite), control, enableLog);
        downloadVideoClip = new(
            infor.video_url, ConstValue.GetVideoClipShortPath(order), path => Take(2, out fullPathVideoClip, path), control, enableLog);
    }

    public void Download()
    {
        if (isDownloading || able) return;
        isDownloading = true;
        downloadIcon?.Request();
        downloadBanner?.Request();
        downloadVideoClip?.Request();
    }

    void Take<T>(int check, out T? slot, T part)
    {
        (slot, checks[check]) = (part, true);
        if (checks.Contains(false)) return;
        (able, isDownloading) = (true, false);
        OnAble?.Invoke();
    }
}
