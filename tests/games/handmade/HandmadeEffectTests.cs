using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The game's effects by name: the handles that plays return, and the pools under the persistent root.</summary>
public class HandmadeEffectTests
{
    [Fact]
    public void A_handle_sends_its_copy_back_once_and_never_touches_the_copy_handed_out_again() => Play.Stage(child =>
    {
        HandmadeGame.RegisterResources();
        var master = ParticleSystemCallMasterHM.Instance;
        var pool = Array.Find(master.parsP, entry => entry.templateObj.Name == "Big star up")!.pool!;
        var roof = child.Canvas.Add("Roof", at: (200, 100));

        // Two plays at once are two copies; each starts at the end of the frame it was placed in.
        var (first, second) = (master.PlayParticle(roof, "Big star up"), master.PlayParticle(roof, "Big star up"));
        Assert.NotSame(first.obj, second.obj);
        Assert.Equal(roof.Position, first.obj.Position);
        child.Frames(1);
        Assert.True(first.obj.Get<Particles>().IsPlaying);

        master.RemoveParticle(first);
        Assert.False(first.obj.Active);
        Assert.Same(master.trans, first.obj.Parent);
        Assert.True(second.obj.Active);
        master.RemoveParticle(first);
        Assert.Single(pool.listAvailable);

        // A second on, the idle copy is handed out again under a new handle: the old handle no longer reaches it.
        child.Wait(1);
        var third = master.PlayParticle(roof, "Big star up");
        Assert.Same(first.obj, third.obj);
        child.Frames(1);
        master.StopParticle(first);
        master.RemoveParticle(first);
        Assert.True(third.obj.Active && third.obj.Get<Particles>().IsEmitting);
        Assert.Same(roof, third.obj.Parent);

        // This effect lives a second and a half. The old play's timed return comes while the copy plays again, and is ignored.
        child.Wait(0.6f);
        Assert.False(second.obj.Active);
        Assert.True(third.obj.Active);
        child.Wait(1);
        Assert.False(third.obj.Active);
        Assert.Empty(pool.listCurrent);
    });

    [Fact]
    public void An_endless_effect_stays_out_when_stopped_and_goes_back_only_when_removed() => Play.Stage(child =>
    {
        HandmadeGame.RegisterResources();
        var master = ParticleSystemCallMasterHM.Instance;
        var pool = Array.Find(master.parsP, entry => entry.templateObj.Name == "Wrech eff")!.pool!;
        var wrench = child.Canvas.Add("Wrench", at: (-100, 0));
        var play = master.PlayParticle(wrench, "Wrech eff", Vec2.Half, (10, 20));
        Assert.Equal((10f, 20f), (play.obj.AnchoredPosition.X, play.obj.AnchoredPosition.Y));
        child.Wait(3);
        Assert.True(play.obj.Get<Particles>().IsEmitting);

        master.StopParticle(play);
        child.Wait(3);
        Assert.False(play.obj.Get<Particles>().IsEmitting);
        Assert.Equal((true, wrench), (play.obj.Active, play.obj.Parent));
        Assert.Single(pool.listCurrent);

        master.RemoveParticle(play);
        Assert.Equal((false, 0, 1), (play.obj.Active, pool.listCurrent.Count, pool.listAvailable.Count));
    });
}
