using YOQ.CloudLib.Messaging;

namespace YOQ.Ads;

/// <summary>The client of Qel, our own ad network: registers the device, fetches the list of ads, downloads them and shows them.</summary>
public sealed partial class QelAdsManager : SafeCallBack
{
    /// <summary>Ads of one reply beyond this many are left out: each costs three downloads and a video on disk.</summary>
    public const int MostAds = 8;

    AdGetData? adsStats;
    AdAsset[] listAdAssets = [];
    Action? updateAdsAssets;
    bool isRequestingInfor, isInforAdsAble;
    bool isRequestingAdsAssets, isAdsAssetsAble;

    /// <summary>Null when the settings are missing.</summary>
    public static QelAdsConfig? Config => field ??= LoadSource.LoadObject<QelAdsConfig>(QelAdsConfig.ResourceName);

    /// <summary>The server's list, once it is there.</summary>
    public AdGetData? AdsStats => adsStats;

    /// <summary>One for each ad of <see cref="AdsStats"/>, complete or not.</summary>
    public AdAsset[] ListAdAssets { get => listAdAssets; set => listAdAssets = value; }

    /// <summary>Raised once, when the run's first ad from the server is complete.</summary>
    public Action? UpdateAdsAssets { get => updateAdsAssets; set => updateAdsAssets = value; }

    public bool IsInforAdsAble => isInforAdsAble;
    public bool IsAdsAssetsAble { get => isAdsAssetsAble; set => isAdsAssetsAble = value; }
    public bool HasAdsFromServer => !IsBlocked && IsAdsAssetsAble;
    public bool HasAds => IsDefaultAssetsAble || HasAdsFromServer;

    static bool IsBlocked => Config is { isBlockAds: true };
    static bool EnableLog => Config is { enableLog: true };

    public void Setup()
    {
        if (Config is null) Log.Warning("Not found: Qel Ads config");
        if (Config is null || IsBlocked) return;
        Note(QelAdsNetworking.IsSendTracking ? "Send data to QEL server" : "Not send data to QEL server");
        LoadDefaultAssets();
        Note("Getting token ...");
        PushMessageManager.Instance.CheckAndGetToken(_ =>
        {
            Note("Get token success");
            RequestInforAndDownloadAdsAssets();
        });
    }

    /// <summary>Takes up the fetch where it stands. After a failure nothing else tries again.</summary>
    public void RequestInforAndDownloadAdsAssets()
    {
        if (IsInforAdsAble) RequestAdsAssets();
        else RequestAdsInfor(RequestAdsAssets);
    }

    /// <summary>Any complete ad from the server, or else the default one; null when there is neither.</summary>
    public AdAsset? GetAdAsset() =>
        IsAdsAssetsAble ? RandomMaster.RandomInList<AdAsset>([.. ListAdAssets.Where(asset => asset.able)]) : GetDefaultAssetIfHas();

    static void Note(string msg) => AdsManager.Log(ConstValue.QelAds, msg, EnableLog);

    void RequestAdsInfor(Action onComplete)
    {
        if (isRequestingInfor || IsInforAdsAble || Config is null) return;
        Note("Updating user data ...");
        isRequestingInfor = true;
        QelAdsNetworking.Init(this, EnableLog, OnRegistered);

        void OnRegistered(bool ok, string reply)
        {
            isRequestingInfor = ok;
            Note(ok ? "Updated user data => Requesting ads infor" : $"Updating user data fail: {reply}");
            if (ok) QelAdsNetworking.PostData(ConstValue.AdGet, OnList);
        }

        void OnList(bool ok, string reply)
        {
            isRequestingInfor = false;
            if (ok && Json.TryRead<AdGetData>(reply, out var list))
            {
                Note("Requested ads infor");
                (adsStats, isInforAdsAble) = (list, true);
                onComplete();
            }
            else Note($"Requesting ads infor fail: {(ok ? "the reply is not a list of ads" : reply)}");
        }
    }

    void RequestAdsAssets()
    {
        if (isRequestingAdsAssets || IsAdsAssetsAble) return;
        Note("Requesting ads assets ...");
        isRequestingAdsAssets = true;
        var list = AdsStats?.data ?? [];
        if (list.Length > MostAds)
        {
            Log.Warning($"The ad reply lists {list.Length} ads: only the first {MostAds} are fetched.");
            list = list[..MostAds];
        }
        // A shorter list than the last leaves videos on disk that no ad will show.
        for (var order = list.Length; order < MostAds; order++) FileLib.DeleteFile(ConstValue.GetVideoClipShortPath(order));
        ListAdAssets = [.. list.Select((infor, i) => new AdAsset(infor ?? new(), i, this, EnableLog, () => OnAssetAble(i)))];
        foreach (var asset in ListAdAssets) asset.Download();
    }

    void OnAssetAble(int order)
    {
        Note($"Request ads assets success: {order}");
        if (IsAdsAssetsAble) return;
        IsAdsAssetsAble = true;
        OverrideDefaultAssets(ListAdAssets[order], order);
        UpdateAdsAssets?.Invoke();
    }
}
