/*
 * Checks by reflection that the game's sounds and particle templates are complete, so a newly
 * added one is covered without a change here. The sound test calls the PLAY_ methods and remembers
 * which clip each started, then finds the STOP_ method for a loop by swapping the prefix.
 */
using YOQ.Effect;
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class CatalogueTests
{
    [Fact]
    public void Every_operation_has_a_clip_of_its_own_and_every_looping_tool_sound_a_stop_of_its_own() => Play.Stage(child =>
    {
        Clinic.Open(child);
        Dictionary<string, Clip> clips = [];
        foreach (var play in typeof(AudioManager).GetMethods().Where(method => method.Name.StartsWith("PLAY_", StringComparison.Ordinal)))
        {
            var before = Sounding();
            play.Invoke(AudioManager.Ins, null);
            play.Invoke(AudioManager.Ins, null);
            // Two calls must leave exactly one new source: a second copy fails, and so does a clip
            // that was sounding already.
            clips[play.Name] = Assert.Single(Sounding(), clip => !before.Contains(clip));
        }

        // Copied to a list first, because the stops below change what is sounding.
        foreach (var loop in SoundSource.Sounding.Where(s => s.Loop && !s.Clip!.Name.Contains("/music-")).Select(s => s.Clip!).ToList())
        {
            var before = Sounding();
            var stop = clips.Single(played => played.Value == loop).Key.Replace("PLAY_", "STOP_", StringComparison.Ordinal);
            typeof(AudioManager).GetMethod(stop)!.Invoke(AudioManager.Ins, null);
            // The difference must be this loop alone, so a stop that silences a second tool fails
            // as well.
            Assert.Equal([loop], before.Except(Sounding()));
        }

        AudioManager.Ins.STOP_SFX();
        Assert.Empty(Sounding());

        static Clip[] Sounding() => [.. SoundSource.Sounding.Select(source => source.Clip!)];
    });

    [Fact]
    public void Every_particle_template_shows_something() => Play.Stage(child =>
    {
        Clinic.Open(child);
        foreach (var field in typeof(ParticleSource).GetFields())
        {
            var played = ((Template)field.GetValue(ParticleSource.Ins)!).PlayOn(child.Canvas).Node;
            child.Until(() => played.All<Particles>().Sum(particles => particles.Count) > 0, within: 2, field.Name);
        }
    });
}
