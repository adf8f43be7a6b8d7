/*
 * Runs the spraying from the first clouds to the spray's return. OnStart shows four clouds and
 * hands over the spray, which on each hit calls Dust.Fade and then CountWin. A beaten cloud calls
 * SpawnClone within Fade, so its successor is in Targets before CountWin looks whether any are
 * left.
 */
namespace vendix.dentist;

/// <summary>Bad breath: the child sprays the smelly clouds away. Each that bursts makes room for the next.</summary>
public sealed class DustController : CheckLevel<DustController>
{
    const int AtOnce = 4;

    // Seconds.
    const float TakeBackDelay = 0.5f;
    const float FinishDelay = 0.3f;

    /// <summary>The clouds that have yet to show.</summary>
    public required List<Dust> listDust;

    public required FreshenerSpray freshenerSpray;

    public void Spawn()
    {
        for (var i = 0; i < AtOnce; i++) SpawnClone();
    }

    public void SpawnClone()
    {
        // With six clouds, the first two bursts bring in the last two, and the other four find the
        // list empty and add nothing.
        if (listDust is not [var cloud, ..]) return;
        cloud.Node.Active = true;
        cloud.ScaleOn();
        Targets.Add(cloud.Node);
        listDust.Remove(cloud);
    }

    public void SpawnFreshenerSpray() => HandOver(freshenerSpray, CallHint, AudioManager.Ins.PLAY_VOICE_SPRAY);

    public void CallHint() => Hint.Drag(freshenerSpray.Node, CheckRect.Ins.First);

    /// <summary>Follows every hit.</summary>
    public void CountWin(Node trans, Particles particle)
    {
        RestartHint(CallHint);
        if (Targets.Count == 0) End(trans, particle);
    }

    protected override void OnStart()
    {
        Spawn();
        SpawnFreshenerSpray();
    }

    async Timeline End(Node spray, Particles mist)
    {
        AudioManager.Ins.STOP_SFX_SPRAY();
        Praise.Complete();
        ParticleSource.Ins.shiny6.PlayOn(Node);

        await After(TakeBackDelay);
        mist.Stop();
        freshenerSpray.Retire();

        await hand.Recall(spray);
        // Done between the two awaited moves of the hand, so that neither is under way.
        Node.LookUp<GamePlay>()?.KillTweens();

        await hand.PutAway(spray);
        await After(FinishDelay);
        Finish();
    }
}
