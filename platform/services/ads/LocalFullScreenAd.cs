/*
 * Plays one full-screen ad: Show puts a card on the stage, and Close takes it away, whether the
 * card, the early-close timer or Destroy calls for it. The card field is set just while the ad is
 * on the stage, so a second Close brings no second reward or event.
 */
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>An interstitial, rewarded or app-open ad of <see cref="LocalAds"/>.</summary>
sealed class LocalFullScreenAd(LocalAds network, AdFormat format) : LocalAd(network), IFullScreenAd
{
    const int RewardAmount = 1;
    const float EarlyCloseSeconds = 1;

    bool isSpent;
    bool pausedApp;
    Node? card;
    Action<int>? onReward;

    public event Action<string>? FailedToShow;

    public bool CanShow => !isSpent && !IsDestroyed && Network.Trouble != AdTrouble.FailsToLoad;

    public void Show(Action<int>? onReward = null)
    {
        var error = !CanShow ? "The ad is no longer valid" : Network.Trouble == AdTrouble.FailsToShow ? "The ad cannot be drawn" : null;
        // Set after CanShow has been read, and for failures too: an ad gets one attempt, and a
        // second Show raises FailedToShow.
        isSpent = true;
        if (error is not null)
        {
            Raise(() => FailedToShow?.Invoke(error));
            return;
        }
        this.onReward = onReward;
        card = Network.Stage.AddCard(format, Follow, Close);
        // Remembered, so that Close lifts only a pause made here, even if PausesApp changes
        // meanwhile.
        pausedApp = Network.PausesApp;
        if (pausedApp) Loop.Pause(true);
        ReportOpened();
        ReportImpression();
        if (Network.Trouble == AdTrouble.ClosesEarly) Network.Events.Run(CloseEarly());
    }

    public override void Destroy()
    {
        base.Destroy();
        Close(watched: false);
    }

    IEnumerator<Wait> CloseEarly()
    {
        yield return Wait.RealSeconds(EarlyCloseSeconds);
        Close(watched: false);
    }

    // The reward waits for the close, so that what it opens is not hidden behind the card.
    void Close(bool watched)
    {
        if (card is null) return;
        card.Hidden().Destroy();
        card = null;
        if (pausedApp) Loop.Pause(false);
        if (watched && format == AdFormat.Rewarded) Raise(() => onReward?.Invoke(RewardAmount));
        ReportClosed();
    }
}
