using YOQ.CloudLib.Analytics;

namespace YOQ.Ads.CrossPromo;

/// <summary>One icon of the strip: a game of ours, and the link to its page.</summary>
public sealed class ItemIconCrossPromo : Component
{
    public required Image icon;
    public required Button btn;
    public string url = "";

    public void InitializeItem(Picture icon, string url) => (this.icon.Picture, this.url) = (icon, url);

    public void OnClickIcon()
    {
        Outside.Links.Open(url);
        GAManager.Instance.TrackClickIcons();
    }

    protected override void OnStart() => btn.Clicked += OnClickIcon;
    protected override void OnEnable() => GAManager.Instance.TrackShowIcons();
}
