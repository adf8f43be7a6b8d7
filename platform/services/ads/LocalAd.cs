namespace Bramli.Services;

/// <summary>The events that all ads of <see cref="LocalAds"/> share.</summary>
abstract class LocalAd(LocalAds network) : IAd
{
    // Our own ads earn nothing, and that figure is exact.
    static readonly AdValue Earnings = new(Micros: 0, Currency: "USD", Precision: 3);

    bool wasSeen;

    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<AdValue>? Paid;

    public string Adapter => LocalAds.AdapterName;

    protected LocalAds Network => network;
    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void Raise(Action report) => network.Events.Raise(report);
    protected void ReportOpened() => Raise(() => Opened?.Invoke());
    protected void ReportClosed() => Raise(() => Closed?.Invoke());

    protected void ReportImpression()
    {
        if (wasSeen) return;
        wasSeen = true;
        Raise(() => ImpressionRecorded?.Invoke());
        Raise(() => Paid?.Invoke(Earnings));
    }

    protected void Follow(string? link)
    {
        Raise(() => Clicked?.Invoke());
        if (link is not null) Outside.Links.Open(link);
    }

    /// <summary>For an ad inside a screen, opening and closing are the trip to the advertiser's page and back.</summary>
    protected void Visit(string? link)
    {
        Follow(link);
        ReportOpened();
        ReportClosed();
    }
}
