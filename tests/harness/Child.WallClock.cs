namespace Bramli.Tests;

// Waiting by the wall clock, for work that the stepped clock does not wait for.
public sealed partial class Child
{
    public bool StepUntil(Func<bool> condition) => SpinWait.SpinUntil(() =>
    {
        Frames(1);
        return condition();
    }, LongestBackgroundWork);

    /// <summary>Steps with speakers connected, so that real decoders run, until a condition on the frame's loudness holds.</summary>
    public bool ListenUntil(Func<float, bool> condition)
    {
        Speakers.AreConnected = true;
        var samples = new float[2 * Speakers.Rate / 60];
        return StepUntil(() =>
        {
            Speakers.Mix(samples);
            return condition(samples.Max());
        });
    }
}
