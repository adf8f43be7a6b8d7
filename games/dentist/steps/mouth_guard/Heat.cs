namespace vendix.dentist;

/// <summary>A sore spot. The pick's first touch leaves a dab of medicine; once that has soaked in, the next takes the spot away.</summary>
public sealed class Heat : TipTarget
{
    const float SoothedScale = 0.6f;

    // Seconds.
    const float DabSeconds = 0.3f;
    const float ShrinkSeconds = 1;
    const float SoakSeconds = 1;

    public required Node _rect;

    // The touches that have counted.
    int count;

    public override Node Rect => _rect;

    Node Dab => Node.Children[0];

    protected override void OnFixedStep()
    {
        if (!FeelsTheTip) return;
        _isScale = true;
        AudioManager.Ins.PLAY_SFX_HEAT_MOUTH();
        if (++count == 1) Soothe();
        else Heal();
    }

    async Timeline Soothe()
    {
        Dab.Active = true;
        await Dab.ScaleTo(1, DabSeconds);
        await Node.ScaleTo(SoothedScale, ShrinkSeconds);
        await After(SoakSeconds);
        _isScale = false;
    }

    void Heal()
    {
        HeatMouth.RemoveHeat?.Invoke(this);
        Praise.Correct();
        ParticleSource.Ins.starbust.PlayOn(Node);
        Node.ScaleTo(0, ShrinkSeconds);
    }
}
