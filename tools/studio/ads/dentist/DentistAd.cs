/*
 * Plays an advert in which a dirty tooth is brushed clean. The turning point is the end of the
 * awaited scrubbing: only then do the germs fly off, the brush leave and the tooth change its
 * picture. Sounds, foam and some lines are started without being awaited, so they run beside the
 * step that follows them.
 */
namespace Bramli.Studio;

/// <summary>A glum tooth is scrubbed until it shines.</summary>
sealed class DentistAd() : Advert()
{
    /// <summary>
    /// Lasts 1.9 s to fit the scrubbing, whose twelve strokes of 0.16 s take 1.92 s; change one and
    /// the other must follow.
    /// </summary>
    static ParticleEffect Foam => new(SharedArt.Sparkles.Bubble, SharedArt.Sparkles.Puff)
    { Rate = 60, Duration = 1.9f, Area = (500, 480), Scale = (1, 2.4f) };

    protected override async Timeline Play()
    {
        Put(Art.Dentist.Surgery);
        var tooth = Put(Art.Dentist.DirtyTooth, 0, -160, 1.25f).Sway(3, 0.8f);
        Node[] germs = [Put(Art.Dentist.Germ, -190, 200).Sway(16, 0.25f), Put(Art.Dentist.Germ, 180, 205, 0.85f).Sway(-16, 0.3f)];
        var tubor = Enter("tubor", -680).Turned();
        var zuri = Enter("zuri", 680).Keep("gasp");
        var brush = Put(Art.Dentist.Brush, Wings, 0);
        Music(Sounds.Dentist.MusicSparkle);

        await tubor.Say("This tooth needs *you!", "point");
        await brush.Glide(-130, -230, 0.4f);
        Sound(Sounds.Dentist.Scrubbing);
        Emit(Foam, 0, -110);
        // Not awaited, so that Zuri calls out during the scrubbing and not before it.
        zuri.Say("Brush, brush, *brush!", "dance");
        await brush.Glide(110, -210, 0.16f).Looped(12, LoopType.Yoyo);
        Sound(Sounds.Stock.SlideUp);
        // Multiplying the position keeps its sign, so each germ flies out on its own side: the
        // left one from -190 to -1520, the right one from 180 to 1440.
        foreach (var germ in germs) germ.Hop(germ.Position.X * 8, 500, 400, 0.8f);
        // Leaves while the tooth changes, as nothing waits for it.
        brush.Glide(Wings, 300, 0.4f);
        tooth.Show(Art.Dentist.CleanTooth);
        tooth.Pulse();
        Emit(Bursts.Stars with { Rate = 5 }, 0, 150);
        Sound(Sounds.Stock.Twinkle);
        await Chorus("So *shiny!", "cheer", tubor, zuri);

        Caption("Bramli Dentist", Palette.Sky, 0, 420, 210);
        Everyone("wave", tubor, zuri);
        await Beat(0.6f);
        Banner();
        await Narrate("Come and play *dentist, in Bramli World!");
        await Beat(1);
        Icon(Palette.Mint, icon =>
        {
            // The icon places its pictures anew, with sizes of its own; nothing from the stage is
            // carried over.
            icon.AddImage(Art.Dentist.CleanTooth, (0, 90)).Scaled(1.75f);
            icon.AddImage(Art.Dentist.Brush, (-250, -430)).Scaled(1.6f).Turned(8);
        });
    }
}
