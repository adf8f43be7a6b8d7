/*
 * Runs the mascot out to throw a star, then asks for an interstitial. Both a timer and the ad's
 * end lead to HideBramli.
 */
using YOQ.Ads;

namespace Main;

// Bramli's run across the stage, which announces an interstitial.
public sealed partial class UIManagerInWebView
{
    public const float MascotScale = 15;

    const float RunSeconds = 1;
    const float LingerSeconds = 1;

    public required Skeleton Bramli;
    public required Node StartPos, EndPos;

    public async Timeline ShowBramli()
    {
        await RunTo(EndPos);
        Bramli.Play("ThrowTheStar");
        var length = Bramli.Duration("ThrowTheStar");
        // Set before the throw is awaited, so he leaves a second after it without depending on the
        // ad's callback.
        After(length + LingerSeconds, () => HideBramli());
        await After(length);
        AdsManager.Instance.ShowInterstitial(OnShowAds: TurnOffWebView, onShowAdFinished: _ =>
        {
            if (!IsAlive) return;
            // Takes the count off -1, where CountSecond stands still.
            tempSec = 0;
            TurnOnWebView();
            HideBramli();
        });
    }

    public async Timeline HideBramli()
    {
        // A second call stops the first one's run and starts its own.
        Tweens.Kill(Bramli.Node);
        Bramli.Node.LocalScale = new(MascotScale, MascotScale, 1);
        await RunTo(StartPos);
        Bramli.Node.Mirrored();
        Bramli.Play("Sad");
    }

    Tween RunTo(Node place)
    {
        Bramli.Play("Run_c", loop: true);
        return Bramli.Node.MoveTo(place.Position, RunSeconds);
    }
}
