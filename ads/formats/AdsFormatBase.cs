using YOQ.CloudLib.Analytics;

namespace YOQ.Ads.Format;

/// <summary>What our own full-screen ads share: the advertised game's icon, name and link, and holding the game still.</summary>
public abstract class AdsFormatBase : Component
{
    // Seconds after closing, by the wall clock, when the game underneath has been drawn again and still holds what it shows.
    const float ForgetAfter = 0.1f;

    // One view may open over another. The time scale is saved by the first and given back by the last.
    static readonly HashSet<AdsFormatBase> pausing = [];
    static float currentTimeScale;

    public required Node inforBtn;
    public required Image iconImage;
    public required Label nameText;
    public required Button downloadBtn;
    public required Button closeBtn;

    string? urlGame;
    bool isInit;
    long openedAt;

    public static bool IsGamePaused => pausing.Count > 0;

    public bool IsUp => Node.Active;

    public void PauseGame()
    {
        if (!IsGamePaused) currentTimeScale = Clock.Scale;
        pausing.Add(this);
        Clock.Scale = 0;
        foreach (var source in SoundSource.Sounding.ToArray()) source.Pause();
    }

    public void ResumeGame()
    {
        if (!pausing.Remove(this) || IsGamePaused) return;
        Clock.Scale = currentTimeScale;
        foreach (var source in Scenes.All<SoundSource>()) source.Resume();
    }

    public virtual void Callback_OpenStore() => Outside.Links.Open(urlGame);

    public static Tween TweenChangeAlphaImage(Graphic image, float start, float to, float duration, bool isUsingUnscaleTime)
    {
        image.Alpha = start;
        return image.FadeTo(to, duration).OnRealTime(isUsingUnscaleTime);
    }

    public void TrackingShowAds(bool isInterAds, string showPos)
    {
        if (isInterAds) GAManager.Instance.TrackShowInterAds(showPos, ConstValue.QelAds);
        else GAManager.Instance.TrackShowRewardVideoAds(showPos, ConstValue.QelAds);
        QelAdsNetworking.PostData(ConstValue.AdImpression);
        QelAdsNetworking.PostData(ConstValue.AdCount);
    }

    /// <summary>A click that is counted here ends Qel's turns among the SDK's ads for good.</summary>
    public void TrackingClickAds(bool isInterAds)
    {
        if (isInterAds) GAManager.Instance.TrackClickInterAds();
        else GAManager.Instance.TrackClickVideoRewardAds();
        AdsManager.Count(ConstValue.ClickQelAdCountKey);
        QelAdsNetworking.PostData(ConstValue.AdClick);
    }

    /// <summary>Wires the buttons and the timer, at the first showing.</summary>
    protected virtual void Init() => downloadBtn.Clicked += Callback_OpenStore;

    protected void Open(AdAsset asset, KeepRatio banner)
    {
        if (!isInit) Init();
        isInit = true;
        (urlGame, iconImage.Picture, nameText.Text) = (asset.urlGame, asset.icon, asset.nameGame);
        if (!Node.Active) openedAt = Clock.Frame;
        Node.Active = true;
        banner.Node.Get<Image>().Picture = asset.banner;
        Fit(banner, asset.banner?.Size ?? Vec2.One);
    }

    /// <summary>
    /// Gives the game back. The pictures decoded for this showing, its theatre, banner and icon among them, are let go once the game
    /// has been drawn again: a view comes seldom, and the game may go on for long under it.
    /// </summary>
    protected void Close()
    {
        ResumeGame();
        Node.Active = false;
        var since = openedAt;
        Tweens.Delay(this, ForgetAfter, () =>
        {
            if (!Node.Active) Resources.UnloadSince(since);
        });
    }

    protected static void Fit(KeepRatio area, Vec2 proportions)
    {
        area.Size = proportions;
        area.Resize();
    }
}
