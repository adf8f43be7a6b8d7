using vendix.dentist.Tar;

namespace vendix.dentist;

/// <summary>Scaling: the child holds the scaler on four lumps of tartar until each has crumbled away.</summary>
public sealed class Step2TarTar : CheckLevel<Step2TarTar>
{
    const int Lumps = 4;

    // Seconds.
    const float HintDelay = 1;
    const float Shine = 2;

    /// <summary>Raised on every drag of the scaler, with what to do if it touches tartar.</summary>
    public static Action<TartarMachine, Action>? CheckTar { get; private set; }

    /// <summary>Raised by a lump when it is gone.</summary>
    public static Action<TarTar>? CheckWin { get; private set; }

    public required TartarMachine tartarMachine;

    /// <summary>Each tooth's first child is its lump.</summary>
    public required List<Node> listTooth;

    /// <summary>The lumps that are still to remove.</summary>
    public required List<TarTar> listTarTar;

    /// <summary>Shows the lumps of the first four teeth.</summary>
    public void RandomTarTarInTooth()
    {
        foreach (var lump in listTooth.Take(Lumps).Select(tooth => tooth.Children[0]))
        {
            lump.Active = true;
            ParticleSource.Ins.vong.PlayOn(lump);
        }
        listTooth.RemoveRange(0, Lumps);
    }

    public void SpawnTartarMachine() => HandOver(tartarMachine, CallHint, AudioManager.Ins.PLAY_VOICE_TARTAR);

    public void CallHint() => Hint.Drag(tartarMachine.Node, listTarTar.FirstOrDefault()?.Node);

    /// <summary>Only a drag pauses a lump, so one that is under the tip when the child lets go crumbles to its end.</summary>
    public void Check(TartarMachine obj, Action action)
    {
        foreach (var lump in listTarTar)
        {
            if (Touches(obj, lump.Tooth))
            {
                action();
                lump.PlayTween();
            }
            else lump.PauseTween();
        }
    }

    public void CheckTarTar(TarTar rectTrans)
    {
        if (listTarTar.Count <= 1) Praise.Cheer();
        rectTrans.Ripples.Stop();
        Praise.Correct();
        listTarTar.Remove(rectTrans);
        Hint.Stop();

        if (listTarTar.Count == 0) End();
        else if (!Pointer.Held) After(HintDelay, CallHint); // No release is to come that would bring the hint back.
    }

    protected override void OnEnable()
    {
        CheckTar += Check;
        CheckWin += CheckTarTar;
    }

    protected override void OnDisable() => (CheckTar, CheckWin) = (null, null);

    protected override void OnStart()
    {
        RandomTarTarInTooth();
        SpawnTartarMachine();
    }

    async Timeline End()
    {
        ParticleSource.Ins.shiny6.PlayOn(Node);
        Praise.Complete();
        tartarMachine.Retire();

        await hand.TakeBack(tartarMachine.Node);
        await After(Shine);
        Finish();
    }
}
