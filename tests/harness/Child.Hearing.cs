namespace Bramli.Tests;

public sealed partial class Child
{
    /// <summary>Steps with speakers connected, so that real decoders run, until a condition on the frame's loudness holds.</summary>
    public bool ListenUntil(Func<float, bool> condition)
    {
        Speakers.AreConnected = true;
        var samples = new float[2 * Speakers.Rate / 60];
        return SpinWait.SpinUntil(() =>
        {
            Frames(1);
            Speakers.Mix(samples);
            return condition(samples.Max());
        }, LongestBackgroundWork);
    }
}
