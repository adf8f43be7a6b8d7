namespace vendix.dentist;

/// <summary>What the pistol is aimed at: a sore or a germ. It wobbles and pulls a face when hit, and goes at the last hit.</summary>
public abstract class PistolTarget() : ToughTarget(Hits)
{
    const float Hits = 2;
    const float ShakeSeconds = 0.3f;
    const float ShakeStrength = 0.2f;
    const float CheerChance = 0.25f;

    /// <summary>Its rig has a "sprayed" overlay.</summary>
    public required Skeleton figure;

    Tween? tweenScale;

    public static void VoiceRan()
    {
        if (Dice.Game.Chance(CheerChance)) Praise.Cheer();
    }

    /// <summary>Shows a hit that the pistol has already counted, and tells whether it was the last.</summary>
    protected bool TakeHit()
    {
        tweenScale = Node.ShakeScale(ShakeSeconds, ShakeStrength);
        if (IsBeaten) tweenScale.Kill();
        figure.Overlay("sprayed");
        return IsBeaten;
    }
}
