namespace Bramli.Tests.Platform;

/// <summary>Measures the memory of the whole process, so no other test may run beside it.</summary>
[CollectionDefinition(nameof(TuneMemoryTests), DisableParallelization = true)]
[Collection(nameof(TuneMemoryTests))]
public class TuneMemoryTests
{
    /// <summary>Three minutes of one channel would take 16 MB decoded whole.</summary>
    const float Minutes = 3;

    const long MostBytes = 6 << 20;

    [Fact]
    public void A_long_tune_is_decoded_as_it_plays_and_not_held_whole() => Play.Stage(child =>
    {
        var tune = Ffmpeg.Tone(Minutes * 60);
        Speakers.AreConnected = true;
        var source = child.Canvas.Add("Music").Attach(new SoundSource { Clip = tune, Loop = true });
        var before = GC.GetTotalMemory(forceFullCollection: true);
        source.Play();
        var heard = Listen(3);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.Equal(0.5f, heard.Max(MathF.Abs), 0.05f);
        Assert.True(source.IsPlaying);
        Assert.InRange(growth, 0, MostBytes);
    });

    /// <summary>The left channel, as a plain array so that the list's own growth does not count.</summary>
    static float[] Listen(float seconds)
    {
        var (heard, chunk) = (new float[(int)(seconds * Speakers.Rate)], new float[2 * 147]);
        for (var i = 0; i < heard.Length;)
        {
            Background.Settle(Timeout.InfiniteTimeSpan);
            Speakers.Mix(chunk);
            for (var j = 0; j < chunk.Length && i < heard.Length; j += 2) heard[i++] = chunk[j];
        }
        return heard;
    }
}
