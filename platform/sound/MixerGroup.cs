namespace Bramli.Engine;

/// <summary>One volume for all the sources that play through it.</summary>
public sealed class MixerGroup(string name)
{
    const float Loudest = 20;

    public string Name => name;

    /// <summary>0 leaves a sound as it is; minus infinity is silence.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = float.IsNaN(value) ? float.NegativeInfinity : MathF.Min(value, Loudest);
            Gain = MathF.Pow(10, field / 20);
        }
    }

    /// <summary>The same volume as a factor.</summary>
    public float Gain { get; private set; } = 1;

    public override string ToString() => name;
}
