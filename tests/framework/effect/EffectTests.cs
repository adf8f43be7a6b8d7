/*
 * Checks particle effects and the flash that covers the screen. Particle copies are started
 * through ParticleSystemCallMaster or a template's PlayOn and then watched as stage time passes,
 * until they go back for reuse. The flash tests place a button under the flash and ask
 * Child.CanTouch whether touches still reach it.
 */
using YOQ.Common;
using YOQ.Effect;

namespace Bramli.Tests;

public class EffectTests
{
    static ParticleSystemCallMaster Master => ParticleSystemCallMaster.Instance;

    /// <summary>
    /// Counts inactive copies too, since idle ones waiting for reuse would otherwise be missed.
    /// </summary>
    static int Copies => Scenes.All<ParticleObj>(includeInactive: true).Count();

    [Theory, InlineData(true, 2), InlineData(false, 0)]
    public void Copies_are_reused_and_outlive_the_scene_only_when_asked_to(bool keep, int left) => Play.Stage(child =>
    {
        var stars = ParticleObj.Template("Stars", new(SharedArt.Sparkles.Star) { Burst = 5, Life = 0.5f });
        var tooth = child.Canvas.Add("Tooth", at: (300, 100)).Scaled(2);
        // The second copy asks for the opposite of the first, yet both share one fate: two are
        // left when the first is to be kept, none when it is not.
        ParticleObj[] copies = [Master.PlayParticle(tooth, stars, keep)!, Master.PlayParticle(tooth, stars, !keep)!];
        child.Frames(3);
        Assert.All(copies, copy => Assert.Equal((5, tooth.Position), (copy.Par.Count, copy.Node.Position)));

        child.Wait(seconds: 1);
        Assert.Empty(tooth.Children);
        // Both copies have ended by now, so this play must take one of them and not make a third.
        Assert.Contains(Master.PlayParticle(tooth, stars), copies);
        child.Wait(seconds: 1);
        LoadSceneManager.Instance.LoadScene("Stage");
        child.Wait(seconds: 3);
        Assert.Equal(left, Copies);
    });

    /// <summary>
    /// After five seconds of rain the youngest particle still has its full life of one second
    /// ahead. Stopped at once, the effect has no particle to wait for.
    /// </summary>
    [Theory, InlineData(5, 1), InlineData(0, 0)]
    public void An_endless_effect_goes_back_after_its_last_particle_once_stopped(float played, float left) => Play.Stage(child =>
    {
        var copy = Master.PlayParticle(child.Canvas, ParticleObj.Template("Rain", new(SharedArt.Sparkles.Drop) { Rate = 60, Life = 1 }))!;
        child.Wait(played);
        Master.StopParticle(copy);
        Assert.Equal(left, child.Until(() => !copy.Able), 0.05f);
    });

    [Fact]
    public void A_catalogue_template_plays_its_effects_together_on_the_node_and_goes_back_when_the_first_has_ended() => Play.Stage(child =>
    {
        var place = child.Canvas.Add("Place", at: (200, 0));
        var template = ParticleCatalogue.Make("Burst", ParticleCatalogue.Twinkles((300, 200), rate: 20, seconds: 0.5f),
            ParticleCatalogue.Stars(9, 400), ParticleCatalogue.Ripple(Color.White, 2));
        var copy = template.PlayOn(place);
        child.Frames(3);
        Assert.Same(place, copy.Node.Parent);
        Assert.InRange(copy.Par.Count, 6, 8);
        // The first effect runs on the copy itself and the other two on its children: nine stars
        // and one ripple.
        Assert.Equal([9, 1], copy.Node.Children.Select(other => other.Get<Particles>().Count));
        Assert.InRange(child.Until(() => !copy.Able, within: 4), 1, 4);
    });

    [Fact]
    public void A_flash_covers_the_screen_half_way_and_blocks_touches_until_it_is_over() => Play.Stage(child =>
    {
        var diary = new Diary();
        var bell = child.Canvas.AddButton("Bell", SharedArt.Buttons.Play).Node;
        FlashScene.OnLoadComplete += diary.Noting("raised");
        // The 0.5 is the time of each half: covered comes after 0.5 seconds and over after another
        // 0.5, just before the static OnLoadComplete.
        FlashScene.Instance.PlayFlash(0.5f, diary.Noting("covered"), diary.Noting("over"));
        child.Wait(seconds: 0.5f);
        diary.Expect("covered");
        Assert.Equal((Color.White, false), (child.ColorAt(Vec2.Zero), Child.CanTouch(bell)));
        child.Wait(seconds: 0.5f);
        diary.Expect("over, raised");
        Assert.True(Child.CanTouch(bell));
    });

    [Fact]
    public void The_screen_is_blocked_until_the_last_flash_has_ended_or_been_killed() => Play.Stage(child =>
    {
        var bell = child.Canvas.AddButton("Bell", SharedArt.Buttons.Play).Node;
        FlashScene.Instance.PlayFlash(0.2f);
        FlashScene.Instance.PlayFlash(2);
        // The short flash is over by now, at twice 0.2 seconds, but the long one is still
        // covering, so the end of the first must not lift the block.
        child.Wait(seconds: 1);
        Assert.False(Child.CanTouch(bell));

        // Killed tweens do not run to their end, yet the block must be lifted within a frame, or
        // the screen would stay untouchable.
        Tweens.KillAll();
        child.Frames(1);
        Assert.True(Child.CanTouch(bell));
    });
}
