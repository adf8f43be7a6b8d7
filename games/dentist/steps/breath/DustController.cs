namespace vendix.dentist;

/// <summary>Bad breath: the child sprays the smelly clouds away. Each that bursts makes room for the next.</summary>
public sealed class DustController : CheckLevel
{
    const int AtOnce = 4;

    // Seconds.
    const float HintDelay = 1;
    const float TakeBackDelay = 0.5f;
    const float FinishDelay = 0.3f;

    /// <summary>The clouds that have yet to show.</summary>
    public required List<Dust> listDust;

    public required FreshenerSpray freshenerSpray;

    public static DustController? Ins { get => field.IfAlive(); private set; }

    public void Spawn()
    {
        for (var i = 0; i < AtOnce; i++) SpawnClone();
    }

    public void SpawnClone()
    {
        if (listDust is not [var cloud, ..]) return;
        cloud.Node.Active = true;
        cloud.ScaleOn();
        Targets.Add(cloud.Node);
        listDust.Remove(cloud);
    }

    public void SpawnFreshenerSpray()
    {
        hand.HandOver(freshenerSpray.Node, freshenerSpray.Init);
        Instruct(CallHint, AudioManager.Ins.PLAY_VOICE_SPRAY);
    }

    public void CallHint() => Hint.Drag(freshenerSpray.Node, CheckRect.Ins.First);

    /// <summary>Follows every hit.</summary>
    public void CountWin(Node trans, Particles particle)
    {
        Hint.Stop();
        if (Targets.Count > 0) After(HintDelay, CallHint);
        else End(trans, particle);
    }

    protected override void OnCreate()
    {
        Ins = this;
        hand.MoveBack();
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
        freshenerSpray.Remove();

        // A press in the last moment has set it hissing again, and its release will not be heard.
        freshenerSpray.Rest();

        await hand.Recall(spray);
        Node.LookUp<GamePlay>()?.KillTweens();

        await hand.PutAway(spray);
        await After(FinishDelay);
        Finish();
    }
}
