namespace vendix.dentist;

/// <summary>Rinsing: the child sprays off the crumbs that the scaling left, and then sucks the water out of the mouth.</summary>
public sealed class WashDirt : CheckLevel
{
    const int AllCrumbs = 32;

    // The water's scale once it is drained.
    const float Puddle = 0.3f;

    // Seconds.
    const float Rising = 7;
    const float FillingUp = 2;
    const float Draining = 4;
    const float HoldLonger = 0.5f;

    /// <summary>Its scale is the water level.</summary>
    public required Node water;

    /// <summary>Where the faucet's tip drains the water.</summary>
    public required Node check;

    public required PistolWater pistolWater;
    public required Faucet faucet;

    /// <summary>The crumbs that are still to wash away.</summary>
    public required List<Crumbs> listCrumbs;

    Tween scale = null!, scaleIn = null!;
    int count;

    // How the tools and the crumbs reach the step, while one is switched on.
    public static Action<PistolWater>? CheckWater { get; private set; }
    public static Action<Faucet>? CheckFaucet { get; private set; }
    public static Action<Crumbs>? Remove { get; private set; }
    public static Action? PointerUp1 { get; private set; }
    public static Action? PointerUp2 { get; private set; }
    public static Action? TutorialPistolWater { get; private set; }
    public static Action? TutorialFaucet { get; private set; }

    public void SpawnPistolWater() => SwapIn(pistolWater, CallHint, AudioManager.Ins.PLAY_VOICE_WashDirt1);

    public void SpawnFaucet() => SwapIn(faucet, CallHint2, AudioManager.Ins.PLAY_VOICE_WashDirt2, spent: pistolWater);

    // These are asked for before a tool that was let go has landed, so they set out from where it will lie.
    // The jet is held on a tooth until its firmest crumb has gone, and the faucet in the water until it has drained.
    public void CallHint()
    {
        if (listCrumbs.FirstOrDefault()?.Tooth is not { } tooth) return;
        var firmest = listCrumbs.Where(crumb => crumb.Tooth == tooth).Max(crumb => crumb.countDie);
        Hint.Hold(this, pistolWater, tooth, firmest + HoldLonger, from: hand.Slot);
    }

    public void CallHint2() => Hint.Hold(this, faucet, scaleIn.IsActive ? check : null, Draining + HoldLonger, from: hand.Slot);

    public void CheckCrumbs(PistolWater obj)
    {
        scale.Pause();
        foreach (var crumb in listCrumbs)
        {
            if (Touches(obj, crumb.Tooth))
            {
                crumb.isPlaying();
                scale.Resume();
            }
            else crumb.isPause();
        }
    }

    public void CrumbsPointerUp()
    {
        foreach (var crumb in listCrumbs) crumb.isPause();
        scale.Pause();
    }

    public void RemoveCrumbs(Crumbs obj)
    {
        listCrumbs.Remove(obj);
        if (++count != AllCrumbs) return;

        pistolWater.Win();
        Hint.Stop();
        scale.Kill();
        water.ScaleTo(1, FillingUp).OnComplete(SpawnFaucet);
        hand.Recall(pistolWater.Node);
    }

    public void CheckScaleIn(Faucet obj)
    {
        if (!Touches(obj, check))
        {
            WaterPointerUp();
            return;
        }

        AudioManager.Ins.PLAY_SFX_FAUCET();
        faucet.bubbles.Play();
        scaleIn.Resume();
    }

    public void WaterPointerUp()
    {
        scaleIn.Pause();
        faucet.bubbles.Stop();
        AudioManager.Ins.STOP_SFX_FAUCET();
    }

    public async Timeline WinGame()
    {
        WaterPointerUp();
        Hint.Stop();
        faucet.Retire();

        await hand.Recall(faucet.Node);
        await hand.MoveBack();
        faucet.Node.Destroy();
        Finish();
    }

    protected override void OnEnable()
    {
        CheckWater += CheckCrumbs;
        CheckFaucet += CheckScaleIn;
        Remove += RemoveCrumbs;
        PointerUp1 += CrumbsPointerUp;
        PointerUp2 += WaterPointerUp;
        TutorialPistolWater += CallHint;
        TutorialFaucet += CallHint2;
    }

    protected override void OnDisable() =>
        (CheckWater, CheckFaucet, Remove, PointerUp1, PointerUp2, TutorialPistolWater, TutorialFaucet) =
            (null, null, null, null, null, null, null);

    protected override void OnStart()
    {
        scale = water.ScaleTo(1, Rising).Pause();
        scaleIn = water.ScaleTo(Puddle, Draining).OnComplete(() => WinGame()).Pause();
        SpawnPistolWater();
    }
}
