/*
 * Checks that closing one of the app's own ads, interstitial or rewarded, frees the pictures it
 * decoded but leaves the game's picture decoded. The SDK is made to fail so that the app's own ad
 * comes up instead.
 */
using Bramli.Services;

namespace Bramli.Tests;

public class AdPictureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_ad_lets_go_of_the_pictures_it_decoded_and_the_game_keeps_its_own(bool rewarded) => Play.Ads(child =>
    {
        // Drawn at every frame, as a window draws.
        using var kept = new KeptFrame(1280, 720);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                child.Frames(1);
                kept.Update();
            }
        }
        var game = child.Canvas.Add("Backdrop", size: (400, 300)).Attach(new Image { Picture = Bramli.App.Content.AppArt.Start.Meadow });
        var caller = Caller.Ready(child);
        child.SdkTrouble = AdTrouble.FailsToLoad;
        Frames(2);
        // Without this, the last assertion could not show that the picture was kept throughout.
        Assert.True(AsInWindow.Decoding(game.Picture!));

        if (rewarded) caller.Rewarded();
        else caller.Interstitial();
        child.Until(() => child.IsOwnAdUp, what: "our own ad");
        Frames(30);
        // ToList fixes the set while the ad is up; a lazy query would run again after the close,
        // when the ad's images may be gone.
        var ad = Node.Persistent.All<Image>().Where(image => image.IsRunning).Select(image => image.Picture).OfType<Picture>()
            .Where(picture => picture != game.Picture).Distinct().ToList();
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(ad.Count > 3, string.Join(", ", ad));
        Assert.All(ad, picture => Assert.True(AsInWindow.Decoding(picture), picture.Name));

        child.CloseAd();
        Frames(12);
        Assert.All(ad, picture => Assert.False(AsInWindow.Decoding(picture), picture.Name));
        Assert.True(AsInWindow.Decoding(game.Picture!));
    });
}
