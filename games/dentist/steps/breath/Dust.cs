namespace vendix.dentist;

/// <summary>A cloud of bad breath. It drifts to and fro until it has been sprayed enough.</summary>
public sealed class Dust() : ToughTarget(Drags)
{
    const float Drags = 30;

    // World units along each axis.
    const float FarthestDrift = 1.15f;

    const float SprayedScale = 0.7f;

    // Seconds.
    const float Growing = 0.7f;
    const float Drifting = 1.2f;
    const float Shrinking = 0.5f;
    const float Bursting = 0.7f;

    public required Image image;

    /// <summary>How it looks from the first whiff of mint on.</summary>
    public required Picture sprayed;

    public void ScaleOn() => Node.ScaleTo(1, Growing).Eased(Ease.InBounce).OnComplete(Move);

    public void Move() => Node.MoveTo(Node.Position.XY + new Vec2(Drift(), Drift()), Drifting).Looped(type: LoopType.Yoyo);

    /// <summary>Answers one hit.</summary>
    public void Fade()
    {
        image.Picture = sprayed;
        Node.ScaleTo((SprayedScale, SprayedScale, 1), Shrinking);
        if (!IsBeaten) return;

        VoiceRan();
        ParticleSource.Ins.dust.PlayOn(Node);
        Node.ScaleTo(0, Bursting).Eased(Ease.InBack);
        image.FadeTo(0, Bursting);
        Unregister();
        DustController.Ins.SpawnClone();
    }

    public void VoiceRan() => Praise.CheerAt(1, 3);

    static float Drift() => Dice.Game.Range(-FarthestDrift, FarthestDrift);
}
