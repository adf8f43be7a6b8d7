namespace Bramli.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>
    /// Reaches the end early and swings back towards the start, in half-swings of 1 / 1.70158 of the time each (the
    /// overshoot's count), then lands on the end as every tween does.
    /// </summary>
    Flash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased value of <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Flash) return Flash(t);

        // The members come in threes; the second and third of each are the first, mirrored.
        var form = ((int)ease - 1) % 3;
        var easeIn = ease - form;
        return form switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - In(easeIn, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        _ => 1 - Bounce(1 - t),
    };

    static float Flash(float t)
    {
        const float halfSwing = 1 / Overshoot;
        var swing = MathF.Ceiling(t / halfSwing);
        var into = (t - halfSwing * (swing - 1)) / halfSwing;
        return swing % 2 == 1 ? into : 1 - into;
    }

    static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
