namespace vendix.dentist;

/// <summary>Gum care: the child sprays each sore until it heals.</summary>
public sealed class Gingivitis : CheckLevel
{
    // Seconds.
    const float Growing = 0.7f;
    const float HintDelay = 1;
    const float TrayLeaving = 0.7f;
    const float Shrinking = 1;

    public required Pistol pistol;

    /// <summary>The sores, each with a <see cref="Gum2"/>.</summary>
    public required IReadOnlyList<Node> listLoi;

    public static Gingivitis? Ins { get => field.IfAlive(); private set; }

    public static void VoiceRan() => PistolTarget.VoiceRan();

    public void AddRect() => Targets.AddRange(listLoi);

    public void SpawnPistol()
    {
        hand.HandOver(pistol.Node, pistol.Init);
        Instruct(CallHint, AudioManager.Ins.PLAY_VOICE_PISTOL_GUM);
    }

    public void CallHint() => Hint.Drag(pistol.Node, CheckRect.Ins.First);

    /// <summary>Follows every hit.</summary>
    public void Check()
    {
        Hint.Stop();
        if (Targets.Count > 0) After(HintDelay, CallHint);
        else End();
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => Node.ScaleTo(1, Growing).OnComplete(() =>
    {
        SpawnPistol();
        AddRect();
    });

    async Timeline End()
    {
        pistol.Rest();
        Praise.Complete();
        pistol.Remove();

        await hand.TakeBack(pistol.Node);
        await After(TrayLeaving);
        await Node.ScaleTo(0, Shrinking).Eased(Ease.InBack);
        Finish();
    }
}
