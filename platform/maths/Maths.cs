namespace Bramli.Engine;

public static class Maths
{
    /// <summary>Not clamped, so that eases may overshoot, and exact at both ends.</summary>
    public static float Lerp(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value % length;
        if (rest < 0) rest += length;
        return rest >= length ? 0 : rest;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Turn(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }
}
