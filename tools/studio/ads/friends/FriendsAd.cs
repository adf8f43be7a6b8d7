/*
 * Plays an advert in which Bramli calls his friends and they leap in from both sides in turn. The
 * friends wait at the wings from the start, and the loop awaits each leap before it begins the
 * next. The logo, the shared chorus and the cheer come once the last has landed.
 */
namespace Bramli.Studio;

/// <summary>The friends leap in one by one, under the rainbow and the logo.</summary>
sealed class FriendsAd() : Advert()
{
    protected override async Timeline Play()
    {
        Put(Art.Friends.RainbowMeadow);
        Stage.AddCloud((-900, 430));
        Stage.AddSun((900, 430));
        Stage.AddFlowers((-1040, -560), (-640, -600), (230, -605), (1040, -570));
        Actor[] friends = [Enter("uzo", -Wings), Enter("zuri", Wings), Enter("tubor", -Wings), Enter("hobbo", Wings)];
        var bramli = Enter("bramli", 0, -540, 1.05f);
        Music(Sounds.Friends.MusicParade);

        await bramli.Say("Hello! Come and meet my *friends!", "wave");
        // Pairs by order, so the places must alternate between left and right as the friends do
        // above: Uzo goes from the left wing to -810, Zuri from the right to 800. Zip stops at the
        // shorter list, so a friend added without a place would stay in the wings.
        foreach (var (friend, x) in friends.Zip([-810, 800, -440, 430]))
        {
            Sound(Sounds.Stock.Boing);
            friend.Node.Scaled(1);
            await friend.LeapTo(x, Floor, 380, 0.55f, then: "wave");
            // Comes after the awaited leap, so the stars burst where the friend has just landed.
            Emit(Bursts.Stars, x, -300);
        }

        // Makes the logo 480 high, whatever the size of its picture.
        Put(SharedArt.Logo.BramliWorld, 0, 340, 480 / SharedArt.Logo.BramliWorld.Size.Y).PopIn();
        Sound(SharedSounds.Audio.Complete);
        Emit(Bursts.Confetti, 0, 660);
        await Beat(1.2f);
        Banner();
        await Chorus("Come and *play, in Bramli *World!", "dance", [bramli, .. friends]);
        Everyone("cheer", [bramli, .. friends]);
        await Beat(1.4f);
        Icon(Palette.Sky, icon => Enter("bramli", 0, -850, 2.3f, on: icon));
    }
}
