/*
 * Checks sound sources with and without speakers: timing, looping, pitch, group levels and damaged
 * clips. Source puts a SoundSource on the canvas, and Audible connects the speakers first. In the
 * audible tests Listen asks Speakers.Mix for samples directly, so sound advances by the samples
 * taken and not by frames. Peak reduces such a stretch to its loudest sample.
 */
namespace Bramli.Tests.Platform;

public class SoundTests
{
    /// <summary>The most that the test tone moves from one sample to the next, with room for the encoder's error.</summary>
    const float SmoothStep = 0.06f;

    [Fact]
    public void Without_speakers_a_clip_ends_on_real_time_and_is_never_decoded() => Play.Stage(child =>
    {
        // Decoding would throw, so the empty error list at the end shows that it was not tried.
        var source = Source(child, new Clip("unread", 2, () => throw new InvalidOperationException()));
        // Stops game time, so whatever progress the source makes is on real time.
        Clock.Scale = 0;
        source.Play();
        child.Wait(0.5f);
        source.Pause();
        child.Wait(5);
        source.Resume();
        source.Pitch = 2;
        // The five paused seconds do not count. Of the 2 s clip 1.5 s remain, which at pitch 2
        // take 0.75 s.
        Assert.Equal(0.5f, source.Time, 0.001f);
        Assert.Equal(0.75f, child.Until(() => !source.IsPlaying), 0.02f);

        source.Loop = true;
        source.Play();
        child.Wait(10);
        Assert.Equal([source], SoundSource.Sounding);
        // Even a looping sound stops when its node is switched off.
        source.Node.Active = false;
        Assert.Empty(SoundSource.Sounding);
        Assert.Empty(child.Errors);
    });

    /// <summary>A clip of a second is decoded whole; one of nine seconds is a tune, decoded as it plays.</summary>
    [Theory]
    [InlineData(44100, 1, 1), InlineData(22050, 1.5f, 1), InlineData(48000, 1, 1), InlineData(44100, 1, 9), InlineData(22050, 1.5f, 9)]
    public void A_loop_keeps_its_pitch_has_no_seam_and_stops_without_a_click(int rate, float pitch, float length) => Play.Stage(child =>
    {
        var source = Audible(child, Ffmpeg.Tone(length, rate));
        (source.Loop, source.Pitch) = (true, pitch);
        source.Play();
        // Long enough to pass the seam at least once: nine seconds at pitch 1.5 last 6 s, so 7 s
        // are heard.
        var seconds = MathF.Max(3, length / pitch + 1);
        var heard = Listen(seconds);
        // Counts the crossings from below zero upwards, one for each period. Three seconds at
        // pitch 1 should have 3 * 441 = 1323.
        Assert.Equal(seconds * 441 * pitch, heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), tolerance: 2);

        heard.AddRange(Listen(0.01f));
        source.Stop();
        heard.AddRange(Listen(0.05f));
        // A seam or an abrupt stop would show as a jump between neighbouring samples. A higher
        // pitch makes the tone itself steeper, so the limit grows with it.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, SmoothStep * pitch);
        Assert.Equal(0, Peak(0.1f));
    });

    [Fact]
    public void A_group_sets_the_level_and_a_pile_of_sounds_does_not_clip() => Play.Stage(child =>
    {
        var tone = Ffmpeg.Tone(1);
        var source = Audible(child, tone);
        var mixer = new Mixer { ["SoundVol"] = source.Group = new MixerGroup("Sound") };
        mixer.SetDecibels("SoundVol", -20);
        source.Play();
        // The tone peaks at 0.5, and -20 dB is a tenth of that.
        Assert.Equal(0.05f, Peak(0.2f), 0.01f);

        // The logarithm of 0 is negative infinity, which must come out as silence and not as NaN.
        mixer.SetDecibels("SoundVol", 20 * MathF.Log10(0));
        // Lets the change of level run out before silence is measured.
        Listen(0.05f);
        Assert.Equal(0, Peak(0.1f));

        for (var i = 0; i < 8; i++) Source(child, tone).Play();
        // Eight tones of 0.5 could add up to 4, yet the mix must stay loud and within 1. The 1.1 s
        // also reach past the clips' end, so silence follows.
        Assert.InRange(Peak(1.1f), 0.8f, 1);
        Assert.Equal(0, Peak(0.1f));
    });

    [Theory]
    [InlineData(1), InlineData(60)]
    public void A_damaged_clip_is_logged_and_silent(float length) => Play.Stage(child =>
    {
        Audible(child, new Clip("rubbish", length, () => [1, 2, 3])).Play();
        Assert.Equal(0, Peak(0.1f));
        // Assert.Single hands back the one error, which must name the clip.
        Assert.Contains("rubbish", Assert.Single(child.Errors));
    });

    [Fact]
    public void A_tune_cut_off_plays_up_to_the_cut_and_then_is_logged_once_and_silent_though_it_loops() => Play.Stage(child =>
    {
        var whole = Ffmpeg.Tone(10).ReadOgg();
        // The clip claims 10 s, but its data stops about halfway.
        var source = Audible(child, new Clip("cut-tune", 10, () => whole[..(whole.Length / 2)]));
        source.Loop = true;
        source.Play();
        Assert.Equal(0.5f, Peak(1), 0.05f);
        Assert.Empty(child.Errors);

        Listen(5);
        // One and five seconds have gone by, so the cut is past. These six cross the clip's
        // nominal end at 10 s, where looping must bring neither sound nor a second error.
        Assert.Equal(0, Peak(6));
        Assert.True(source.IsPlaying);
        Assert.Contains("cut-tune", Assert.Single(child.Errors));
    });

    static SoundSource Source(Child child, Clip clip) => child.Canvas.Add("Sound").Attach(new SoundSource { Clip = clip });

    static SoundSource Audible(Child child, Clip clip)
    {
        Speakers.AreConnected = true;
        return Source(child, clip);
    }

    static float Peak(float seconds) => Listen(seconds).Max(MathF.Abs);

    /// <summary>The left channel of what the speakers play next.</summary>
    static List<float> Listen(float seconds)
    {
        // Holds 147 stereo pairs, left sample first. Listening goes by whole chunks, so slightly
        // more than asked for may come back.
        var (heard, chunk) = (new List<float>(), new float[2 * 147]);
        while (heard.Count < seconds * Speakers.Rate)
        {
            // Waits for background work such as decoding before each mix; otherwise the result
            // would depend on how fast the other threads are.
            Background.Settle(Timeout.InfiniteTimeSpan);
            Speakers.Mix(chunk);
            heard.AddRange(chunk.Where((_, i) => i % 2 == 0));
        }
        return heard;
    }
}
