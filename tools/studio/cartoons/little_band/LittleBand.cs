/*
 * Lets three players show off alone, play over each other, and then play together. Solo runs once
 * for each player and leaves them idle, so the next one has the stage. After that the band array
 * drives the group scenes. The tune is off during the solos and the muddle, and comes back after
 * the count.
 */
namespace Bramli.Studio;

/// <summary>Three instruments make a muddle, until somebody counts them in.</summary>
sealed class LittleBand() : Cartoon("The Little Band", Category.Music, 1)
{
    protected override async Timeline Play()
    {
        Put(Art.LittleBand.Theatre);
        var drumo = Enter("drumo", -580, -440).Wear("held-l", Art.LittleBand.Stick).Wear("held-r", Art.LittleBand.Stick);
        Put(Art.LittleBand.Drum, -580, -520);
        var zuri = Enter("zuri", 0, -440).Wear("held-l", Art.LittleBand.Stick).Wear("held-r", Art.LittleBand.Stick);
        Put(Art.LittleBand.Xylophone, 0, -520);
        var bramli = Enter("bramli", 590, -480).Wear("outfit", Art.LittleBand.Guitar);
        Actor[] band = [drumo, zuri, bramli];
        Music(Sounds.LittleBand.MusicTogether);
        await TitleCard(drumo, Art.LittleBand.Drum);

        Music(null);
        await Solo(drumo, "My *drum!", Sounds.LittleBand.DrumSolo);
        await Solo(zuri, "My *xylophone!", Sounds.LittleBand.XylophoneSolo);
        await Solo(bramli, "My *guitar!", Sounds.LittleBand.GuitarSolo);

        PullBack(0.4f);
        Everyone("beat", band);
        Sound(Sounds.LittleBand.Muddle);
        // At full strength for 1.8 s, the shake ends just before the 1.9 s beat does, so nobody
        // still shakes when the band turns to "hurt".
        foreach (var player in band) player.Node.Shake(1.8f, 14, fadeOut: false);
        await Beat(1.9f);
        Everyone("hurt", band);
        await zuri.Say("Too *noisy!", "hurt");
        Everyone("idle", band);
        await drumo.Say("Let's play *together. One, two, *three!");

        Music(Sounds.LittleBand.MusicTogether, 1.6f);
        Everyone("beat", band);
        foreach (var player in band) Emit(Bursts.Notes, player.Face.X, 230);
        // The push and the pull back, 3.6 s each, give the band about 7.2 s to play, with the
        // thumbnail taken at the closest point.
        await Push(0, -80, 1.2f, 3.6f);
        Thumbnail(0, -60, 1.2f);
        Emit(Bursts.Confetti, 0, 660);
        await PullBack(3.6f);
        Sound(Sounds.Stock.Clapping);
        await Chorus("We're a *band!", "cheer", band);
        await IrisOut(zuri);
    }

    async Timeline Solo(Actor player, string words, Clip solo)
    {
        Push(player.Face.X, -130, 1.4f, 0.6f);
        await player.Say(words);
        // Say puts a plain speaker back to idle when it ends, so the playing has to start after
        // it.
        player.Keep("beat");
        Sound(solo);
        Emit(Bursts.Notes with { Duration = 0.9f, Rate = 6, Direction = (95, 130) }, player.Face.X - 230, -230);
        await Beat(1.3f);
        player.Keep("idle");
    }
}
