/*
 * Plays small variations of one motionless black particle effect and checks particle counts,
 * notices and pixels after a known time. Each test changes only the settings it needs, so
 * positions and times can be worked out by hand.
 */
namespace Bramli.Tests;

public class ParticleTests
{
    /// <summary>
    /// Builds a new effect at each read. With no speed and a life of one second, a particle stays
    /// where it was born until it goes.
    /// </summary>
    static ParticleEffect Still => new(TestArt.Drawing.Disc) { Speed = 0, Life = 1, Fade = (0, 0), Colors = [Color.Black] };

    [Fact]
    public void The_stop_notice_comes_once_after_the_last_particle() => Play.Stage(child =>
    {
        var (particles, notices) = (child.Canvas.AddParticles(Still with { Rate = 60 }, play: true), 0);
        particles.Stopped += () => notices++;
        child.Wait(2);
        particles.Stop();
        // The last particle is born about when Stop is called and lives one second, so the notice
        // is due a second later. The further wait would catch a second notice.
        Near.Seconds(1, child.Until(() => notices > 0));
        child.Wait(1);
        Assert.Equal((1, 0), (notices, particles.Count));
    });

    [Fact]
    public void Particles_keep_their_size_and_their_place_in_the_draw_order() => Play.Stage(child =>
    {
        child.Canvas.Add("Small").Scaled(0.1f).AddParticles(Still with { Burst = 1 }, play: true);
        child.Canvas.AddPanel("Cover", Color.White, (100, 100));
        child.Frames(2);
        Near.Equal(Color.Black, child.ColorAt((150, 0)));
        Near.Equal(Color.White, child.ColorAt((0, 0)));
    });

    [Fact]
    public void A_burst_spreads_and_shows_on_something_shrunk_to_nothing() => Play.Stage(child =>
    {
        // At speed 1200 in direction 0, half a second carries the particle 600 units to the right,
        // even though its node has scale zero.
        child.Canvas.Add("Gone").Scaled(0).AddParticles(Still with { Burst = 1, Speed = 1200, Direction = 0 }, play: true);
        child.Wait(0.5f);
        Near.Equal(Color.Black, child.ColorAt((600, 0)));
    });

    [Fact]
    public void A_parent_can_play_particles_and_sound_as_it_is_enabled() => Play.Stage(child =>
    {
        var step = child.Canvas.Add("Step", active: false);
        var particles = step.AddParticles(Still with { Burst = 3 });
        var sound = step.Add("Sound").Attach(new SoundSource { Clip = SharedSounds.Audio.Complete });
        step.Attach(new Probe { Enabling = _ => { particles.Play(); sound.Play(); } });
        step.Active = true;
        child.Frames(1);
        Assert.Equal((3, true), (particles.Count, sound.IsPlaying));
    });
}
