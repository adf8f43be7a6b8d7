/*
 * Plays a game in which Bramli counts while three friends hide, then finds them one by one. Play
 * starts the hiders' moves without awaiting them, so they run under the counting, and each awaited
 * line holds the story until it ends. Found brings out Zuri and Uzo; Tubor is uncovered when the
 * lampshade flies off.
 */
namespace Bramli.Studio;

/// <summary>Nobody is very good at hiding: a tail, two eyes and a lamp with feet.</summary>
sealed class HideAndSeek() : Cartoon("Hide and Seek", Category.Favorite, 3)
{
    /// <summary>
    /// The hiders' ground line, which the furniture is offset from; the spots passed to Found don't
    /// follow it.
    /// </summary>
    const float Back = -370;

    protected override async Timeline Play()
    {
        Put(Art.HideAndSeek.Playroom);
        var zuri = Enter("zuri", -330, Back, 1).Keep("laugh");
        var uzo = Enter("uzo", 350, Back, 1).Keep("laugh");
        var tubor = Enter("tubor", 560, Back, 1.05f).Keep("laugh");
        Put(Art.HideAndSeek.Armchair, -780, Back - 30, 1.05f);
        Put(Art.HideAndSeek.ToyBox, 330, Back - 55, 1.12f);
        var shade = Put(Art.HideAndSeek.Lampshade, 850, Back + 270, 1.05f);
        var bramli = Enter("bramli", -130, -580, 1.05f);
        Music(Sounds.HideAndSeek.MusicTiptoe);
        await TitleCard(bramli, Art.HideAndSeek.ToyBox);

        zuri.RunTo(-760, then: "sit").OnCompleted(() => zuri.Turned(false).Node.Glide(-740, Back - 30, 0.2f));
        uzo.LeapTo(330, Back - 15, 150, 0.9f, then: "sit");
        // The shade is up after 0.4 s; Tubor's 290 units at 430 a second take about 0.67 s, so it
        // drops only once he stands beneath.
        tubor.WalkTo(850).OnCompleted(() => shade.Hop(850, Back + 470, 80, 0.3f));
        shade.Glide(850, 480, 0.4f);
        await bramli.Say("One. Two. *Three! Here I *come!", "no-peeking");
        await bramli.Say("Hmm. Where *is everybody?", "think");

        Push(-600, -80, 1.15f);
        await bramli.Turned(false).Say("I see a *tail!", "point");
        Thumbnail(0, -90, 1.02f);
        await Found(zuri, -700, -560);
        await zuri.Say("You *found me!", "laugh");

        Push(200, -80, 1.15f);
        await bramli.Turned().Say("I see two *eyes!", "point");
        await Found(uzo, 390, -570);
        await uzo.Say("*Peekaboo!", "laugh");

        PullBack();
        shade.Sway(5, 0.15f);
        await bramli.Say("And this lamp has *feet!", "point");
        Sound(Sounds.Stock.SlideUp);
        shade.Stilled().Glide(1000, 1000, 0.6f, Ease.InBack);
        await tubor.Do("surprised", then: "laugh");
        Sound(SharedSounds.Audio.Complete);
        Emit(Bursts.Confetti, 0, 660);
        await Chorus("Again! *Again!", "cheer", bramli, zuri, uzo, tubor);
        await IrisOut(bramli);
    }

    async Timeline Found(Actor hider, float x, float y)
    {
        Sound(Sounds.Stock.Boing);
        Emit(Bursts.Stars, hider.Face.X, 150);
        // This falls inside the 0.9 s leap, so the hider rises from behind the furniture and comes
        // down in front of it.
        Beat(0.4f).OnComplete(hider.Node.BringToFront);
        await hider.LeapTo(x, y, 400, 0.9f);
    }
}
