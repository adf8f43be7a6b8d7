/*
 * Puts a banner strip on the network's stage and keeps the wanted visibility apart from the strip
 * itself, so that Show and Hide work before a load. Load makes the strip at most once until
 * Destroy clears it.
 */
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>A banner of <see cref="LocalAds"/>. Asked to show before it has an ad, it does so once one has loaded.</summary>
sealed class LocalBanner(LocalAds network, string unitId, Vec2 size, bool atBottom) : LocalAd(network), IBannerView
{
    Node? strip;
    bool isWanted;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public float Height => size.Y;

    public void Load()
    {
        Network.Answer(unitId, () => strip ??= Network.Stage.AddBanner(size, atBottom, Visit), (made, error) =>
        {
            if (made is null) FailedToLoad?.Invoke(error ?? "No fill");
            else Loaded?.Invoke();
        });
        // Answer has already made the strip when it returns; only the events are queued. An
        // earlier Show thus takes effect here.
        Want(isWanted);
    }

    public void Show() => Want(true);
    public void Hide() => Want(false);

    public override void Destroy()
    {
        base.Destroy();
        strip?.Hidden().Destroy();
        strip = null;
    }

    void Want(bool shown)
    {
        isWanted = shown;
        strip?.Active = shown;
        if (strip is { Active: true }) ReportImpression();
    }
}
