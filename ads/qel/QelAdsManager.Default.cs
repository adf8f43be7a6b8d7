namespace YOQ.Ads;

// The first complete ad of each run is kept on disk, so that the next run has one before, or without, any download.
public sealed partial class QelAdsManager
{
    AdAsset? defaultAssets;
    bool isDefaultAssetsAble;

    public bool IsDefaultAssetsAble => isDefaultAssetsAble;

    /// <summary>Falling back on the default ad is the cue to ask the server again.</summary>
    public AdAsset? GetDefaultAssetIfHas()
    {
        if (IsDefaultAssetsAble) RequestInforAndDownloadAdsAssets();
        return defaultAssets;
    }

    public void LoadDefaultAssets()
    {
        var icon = Noted("Load default asset fail: Icon", ReadPicture(ConstValue.DefaultIconPath));
        var banner = Noted("Load default asset fail: Banner", ReadPicture(ConstValue.DefaultBannerPath));
        var video = Noted("Load default asset fail: Video", FindFile(ConstValue.DefaultVideoClipPath));
        var title = Noted("Load default asset fail: Title", ReadText(ConstValue.DefaultTitleKey));
        var url = Noted("Load default asset fail: Url install", ReadText(ConstValue.DefaultUrlGameKey));
        if (icon is null || banner is null || video is null || title is null || url is null) return;
        (defaultAssets, isDefaultAssetsAble) = (new(icon, banner, video, title, url), true);
        Note("Load default asset success");

        static Picture? ReadPicture(string path) => FileLib.LoadFileOnDisk(path) is { } bytes ? FileLib.ConvertBytesToSprite(bytes) : null;
        static string? FindFile(string path) => FileLib.CheckFileOnDisk(path) ? FileLib.ConvertShortPathToFullPath(path) : null;
        static string? ReadText(string key) => Stored.Has(key) ? Stored.GetString(key) : null;

        static T? Noted<T>(string complaint, T? part)
        {
            if (part is null) Note(complaint);
            return part;
        }
    }

    /// <summary>Writes a complete ad as the next run's default. This run's stays as it is.</summary>
    public void OverrideDefaultAssets(AdAsset asset, int order)
    {
        if (asset is not { icon: { } icon, banner: { } banner }) return;
        Note("Override default assets");

        // An ad without an icon is never shown. So that goes first and comes last, and no kill leaves half of one ad and half of another.
        var isAnother = Stored.GetString(ConstValue.DefaultTitleKey) != asset.nameGame;
        if (isAnother && !FileLib.DeleteFile(ConstValue.DefaultIconPath)) return;

        // Writing to disk, and encoding the banner most of all, takes frames' time: it is all done off the main thread, in order.
        var named = Stored.SetStringsInBackground(
            (ConstValue.DefaultTitleKey, asset.nameGame), (ConstValue.DefaultUrlGameKey, asset.urlGame));
        Background.Run(async () => await named
            && FileLib.SaveFileOnDisk(ConstValue.DefaultBannerPath, FileLib.ConvertSpriteToBytes(banner))
            && DataFolder.Copy(ConstValue.GetVideoClipShortPath(order), ConstValue.DefaultVideoClipPath, replace: true)
            && FileLib.SaveFileOnDisk(ConstValue.DefaultIconPath, FileLib.ConvertSpriteToBytes(icon)));
    }
}
