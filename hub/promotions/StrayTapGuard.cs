using YOQ.Ads;
using YOQ.SpecialEvent;

namespace Main;

/// <summary>
/// The promotions lie under the crosses of the ads and of the event's popup, and a child taps a cross over and over.
/// This keeps them covered until the tapping has stopped, so that the spare taps do not open a browser.
/// </summary>
sealed class StrayTapGuard : Component
{
    const float LingerSeconds = 1.5f;

    public required Button Cover;

    double coveredUntil;

    static bool IsCrossUp => AdsManager.IsShowAds || SpecialEvent_RemoteManager.Instance?.CurrentEventGO is { Active: true };

    protected override void OnCreate() => Cover.Clicked += Linger;

    protected override void OnUpdate()
    {
        if (IsCrossUp) Linger();
        Cover.Node.Active = Clock.RealTime < coveredUntil;
    }

    void Linger() => coveredUntil = Clock.RealTime + LingerSeconds;
}
