/*
 * Checks how a KeyframePlayer leaves a loop, finishes and starts over, and what a Curve gives at,
 * between and beyond its keys. The player is watched through its Finished event and the node it
 * moves; the curve is a plain function and needs no frames.
 */
namespace Bramli.Tests;

public class TrackAndCurveTests
{
    [Fact]
    public void A_looping_track_told_to_stop_looping_plays_on_to_its_end_and_holds_there() => Play.Stage(child =>
    {
        var water = child.Canvas.Add("Water");
        var player = water.Attach(new KeyframePlayer { ["run"] = new KeyframeClip().X(water, (0, 0), (1, 100)), Starting = "run" });
        var finished = new List<string>();
        player.Finished += finished.Add;
        // Starting plays the clip without a call to Play. After 1.5 s of a one-second loop the
        // node is about halfway through its second pass.
        child.Wait(1.5f);
        Assert.True(player.IsPlaying && player.Loops);
        Assert.InRange(water.AnchoredPosition.X, 20, 80);

        // The current pass is played out: at 1.8 s it still runs, and by 2.1 s it has passed its
        // end at 2 s.
        player.Loops = false;
        child.Wait(0.3f);
        Assert.True(player.IsPlaying);
        child.Wait(0.3f);
        Assert.False(player.IsPlaying);
        Assert.Equal(["run"], finished);
        child.Wait(1);
        Assert.Equal(100, water.AnchoredPosition.X);

        // Played once, it ends as it began: at its last key.
        player.Play("run");
        // Play puts the node on the first key at once, before a frame has passed.
        Assert.Equal(0, water.AnchoredPosition.X);
        child.Wait(1.1f);
        Assert.Equal(100, water.AnchoredPosition.X);
        Assert.Equal(["run", "run"], finished);
        // With no track playing there is nothing to loop, so the setting does not stick.
        player.Loops = true;
        Assert.False(player.Loops);
    });

    [Fact]
    public void A_curve_is_level_outside_its_keys_and_passes_through_them() => Play.Stage(child =>
    {
        var path = new Curve((-1, 0), (0, 5.25f), (1, 0));
        Assert.Equal([0, 0, 5.25f, 0, 0], ((float[])[-3, -1, 0, 1, 7]).Select(path.At));
        Assert.InRange(path.At(0.5f), 0.1f, 5.25f);
        Assert.Equal(path.At(-0.5f), path.At(0.5f), 1e-5f);
        // A single key makes the curve 7 everywhere, even far before the key.
        Assert.Equal(7, new Curve((2, 7)).At(-10));
    });
}
