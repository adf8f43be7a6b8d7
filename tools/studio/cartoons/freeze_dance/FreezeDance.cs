/*
 * Plays a cartoon in which three friends dance and stand still whenever the music stops. Dance,
 * Freeze and Thaw take turns: Dance starts the music, Freeze stops it along with the dancers'
 * figures and returns the blocks of ice, and Thaw needs those blocks to clear them away. Each
 * Freeze must therefore be followed by a Thaw with its result before the next, or the ice stays
 * and the figures stand still.
 */
namespace Bramli.Studio;

/// <summary>When the music stops, everybody stops. Tubor picks a bad moment to stand on one leg.</summary>
sealed class FreezeDance() : Cartoon("Freeze Dance", Category.Music, 2)
{
    /// <summary>
    /// Falls from a thin line as wide as the stage. Speed times life carries a flake 960 to 1560
    /// units.
    /// </summary>
    static ParticleEffect Snow => new(SharedArt.Sparkles.Dot)
    { Rate = 9, Area = (2300, 10), Direction = (255, 285), Speed = (160, 260), Life = 6, Scale = (0.4f, 0.9f) };

    protected override async Timeline Play()
    {
        Put(Art.FreezeDance.FrozenPond);
        Put(Art.FreezeDance.Snowman, 900, -210, 0.8f);
        var radio = Put(Art.FreezeDance.Radio, 835, -560);
        var hobbo = Enter("hobbo", -760, scale: 1.05f).Turned();
        var tubor = Enter("tubor", -230, scale: 1.1f);
        var uzo = Enter("uzo", 300, scale: 1.05f);
        Actor[] dancers = [hobbo, tubor, uzo];
        Emit(Snow, 0, 660);
        Music(Sounds.FreezeDance.MusicBoogie);
        await TitleCard(hobbo, Art.FreezeDance.Radio);

        await uzo.Say("Dance with us! When the music stops, *freeze!");
        await Dance(3.5f);
        Thumbnail(300, -130, 1.37f);
        var ice = Freeze(dancers);
        await Narrate("*Freeze!");
        await Beat(1.1f);
        Thaw(ice);
        Push(-230, -120, 1.25f, 3);
        await Dance(3);

        // Tubor is left out because a figure with a time scale of 0 could not play his wobble.
        ice = Freeze(hobbo, uzo);
        tubor.Keep("wobble");
        await Narrate("*Freeze!");
        await tubor.Say("Whoa~! Whoa~~!", "wobble");
        Sound(Sounds.Stock.Bump);
        Sound(Sounds.Stock.Boing);
        Emit(Bursts.Dust, -230, Floor);
        await tubor.Keep("sit").Node.Hop(-230, Floor + 30, 60, 0.5f, hops: 2);
        Thaw(ice);
        Everyone("laugh", hobbo, uzo);
        await tubor.Say("Oops! Ha ha *ha!", "sit");
        PullBack();
        // Brings him from the seat, 30 above Floor, back to his feet before the last dance.
        await tubor.LeapTo(-230, Floor, 120, 0.4f);
        hobbo.Say("Everybody *dance!", "dance");
        await Dance(3.2f);
        await IrisOut(tubor);

        async Timeline Dance(float seconds)
        {
            Music(Sounds.FreezeDance.MusicBoogie, 1.6f);
            Everyone("dance", dancers);
            // The cast drops the fraction: 3.5 s gives 10 pulses, and 3.2 s gives 9.
            radio.Pulse(1.12f, (int)(seconds * 3));
            // The notes stop half a second early, so that hardly any new ones appear once the
            // dancers freeze; seconds must be above 0.5.
            Emit(Bursts.Notes with { Duration = seconds - 0.5f }, 790, -380);
            await Beat(seconds);
        }

        void Thaw(Node[] blocks)
        {
            foreach (var block in blocks) block.PopOut();
            // Covers all three dancers, also after a freeze of two; Tubor's scale is 1 already
            // then.
            foreach (var dancer in dancers) dancer.Figure.TimeScale = 1;
        }
    }

    Node[] Freeze(params Actor[] dancers)
    {
        Music(null);
        Sound(Sounds.FreezeDance.Freezing);
        // Stops the figure and not its node, so the dancer holds the pose of that moment.
        foreach (var dancer in dancers) dancer.Figure.TimeScale = 0;
        // The list is built at once, so each block is put down a single time, at the dancer's
        // present place, and Thaw gets those same nodes.
        return [.. dancers.Select(dancer => Put(Art.FreezeDance.Ice, dancer.Node.Position.X, Floor, 1.05f).PopIn())];
    }
}
