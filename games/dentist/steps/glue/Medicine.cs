namespace vendix.dentist;

/// <summary>A drop of glue: it swirls onto its tooth when it is switched on, and shrinks away under the dryer.</summary>
public sealed class Medicine : TipTarget
{
    const float Swollen = 1.3f;
    const float Faint = 0.2f;

    // Degrees.
    const int LeastSwirl = 150;
    const int HalfTurn = 180;

    // Seconds.
    const float SwirlSeconds = 1.2f;
    const float SwollenSeconds = 0.5f;
    const float DrySeconds = 0.3f;

    /// <summary>What the drop looks like once it has settled.</summary>
    public required Picture img;

    /// <summary>The times that the dryer has hit it.</summary>
    public int count;

    Sequence? showing;

    public void ActiveOgj()
    {
        var image = Node.Get<Image>();
        showing = new Sequence(this)
            .Call(() => BracesGlue.Remove?.Invoke())
            .Append(Node.ScaleTo(Swollen, SwirlSeconds))
            .Join(Node.TurnTo(Dice.Looks.Range(LeastSwirl, HalfTurn), SwirlSeconds))
            .Interval(SwollenSeconds)
            .Append(Node.ScaleTo(1, SwirlSeconds))
            .Join(Node.TurnTo(0, SwirlSeconds))
            .Join(image.FadeTo(Faint, SwirlSeconds))
            .Call(() => image.Picture = img)
            .Append(image.FadeTo(1, SwirlSeconds));
    }

    public async Timeline Correct()
    {
        AudioManager.Ins.PLAY_SFX_Descaling_Machine();
        BracesGlue.Change?.Invoke();
        _isScale = true;

        // The last drop may still be settling, and would swell again.
        showing?.Kill();
        ParticleSource.Ins.hot.PlayOn(Node);
        Node.TurnTo(HalfTurn, DrySeconds);
        await Node.ScaleTo(0, DrySeconds);

        Praise.Correct();
        ParticleSource.Ins.correct.PlayOn(Node.Parent!);
        BracesGlue.Remove2?.Invoke(this);
        AudioManager.Ins.STOP_SFX_Descaling_Machine();
    }

    protected override void OnStart() => ActiveOgj();

    protected override void OnFixedStep()
    {
        if (!FeelsTheTip) return;
        count++;
        Correct();
    }
}
