using YOQ.CloudLib.Analytics;

namespace YOQ.Ads.CrossPromo;

/// <summary>A banner inside a screen, for the first complete Qel ad. Until then it keeps its picture and has no link.</summary>
public sealed class NativeCrossPromo : Component, IPointerHandler
{
    public required Image icon;
    public string url = "";

    QelAdsManager? client;

    public void InitNativeAds()
    {
        GAManager.Instance.TrackShowNative();
        var qel = AdsManager.Instance.QelAdsControl;
        if (qel.IsAdsAssetsAble && Array.Find(qel.ListAdAssets, asset => asset.able) is { } ad)
            (icon.Picture, url) = (ad.banner, ad.urlGame);
    }

    public void OnClickIcon()
    {
        if (url != "") Outside.Links.Open(url);
        QelAdsNetworking.PostData(ConstValue.AdClick);
        GAManager.Instance.TrackClickNative();
    }

    public bool Handles(PointerKind kind) => kind == PointerKind.Click;

    void IPointerHandler.Handle(PointerEvent pointer) => OnClickIcon();

    protected override void OnEnable() => InitNativeAds();

    // Not at the start: the ad may arrive in the very frame in which the banner is first shown.
    protected override void OnCreate()
    {
        client = AdsManager.Instance.QelAdsControl;
        client.UpdateAdsAssets += InitNativeAds;
    }

    protected override void OnDestroy() => client?.UpdateAdsAssets -= InitNativeAds;
}
