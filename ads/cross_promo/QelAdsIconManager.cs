namespace YOQ.Ads.CrossPromo;

/// <summary>A strip with the icons of three of our six games, drawn anew when the run's first Qel ad is complete.</summary>
public sealed class QelAdsIconManager : Component
{
    const int Shown = 3, Games = 6;

    public required Template<ItemIconCrossPromo> itemPre;
    public required Node contentIcons;
    public IReadOnlyList<Picture> defaultIcons = [];
    public IReadOnlyList<string> defaultLink = [];
    public List<ItemIconCrossPromo> itemIcons = [];

    /// <summary>The lists of the screen that shows the strip, with one index for each game.</summary>
    public required (IReadOnlyList<Picture> Icons, IReadOnlyList<string> UrlAndroid, IReadOnlyList<string> UrlIOS) manual;

    QelAdsManager? client;

    public void InitListIcons()
    {
        Clear();
        LoadManual();
    }

    public void Clear()
    {
        foreach (var item in itemIcons) item.Node.DestroyNow();
        itemIcons = [];
    }

    /// <summary>The Android link serves on every platform.</summary>
    public void LoadManual()
    {
        if (manual.Icons.Count < Games || manual.UrlAndroid.Count < Games || manual.UrlIOS.Count < Games) return;
        List<int> drawn = [];
        while (drawn.Count < Shown)
            if (Dice.Looks.Range(0, Games) is var index && !drawn.Contains(index)) drawn.Add(index);
        foreach (var index in drawn) Add(manual.Icons[index], manual.UrlAndroid[index]);
    }

    public void LoadDefault()
    {
        foreach (var (icon, link) in defaultIcons.Zip(defaultLink)) Add(icon, link);
    }

    protected override void OnStart()
    {
        client = AdsManager.Instance.QelAdsControl;
        client.UpdateAdsAssets += InitListIcons;
        InitListIcons();
    }

    protected override void OnDestroy() => client?.UpdateAdsAssets -= InitListIcons;

    void Add(Picture icon, string url)
    {
        var item = itemPre.Instantiate(contentIcons);
        item.InitializeItem(icon, url);
        itemIcons.Add(item);
    }
}
