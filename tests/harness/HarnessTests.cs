/*
 * Tests the harness through Play.Stage: that runs are isolated and repeatable, and that faults and
 * stuck taps reach the caller as exceptions.
 */
namespace Bramli.Tests;

public class HarnessTests
{
    /// <summary>
    /// Each run increments its own copy, so both see 1; a shared field would give the second run 2.
    /// </summary>
    static int visits;

    [Fact]
    public void Every_run_starts_from_fresh_statics_and_the_same_dice()
    {
        var seen = new List<(int Visits, long Frame, int Roll)>();
        // The tuple holds only library types, so both runs add to this very list.
        for (var run = 0; run < 2; run++) Play.Stage(_ => seen.Add((++visits, Clock.Frame, Dice.Game.Range(0, 1_000_000))));
        Assert.Equal(1, seen[1].Visits);
        Assert.Equal(seen[0], seen[1]);
    }

    [Fact]
    public void An_exception_that_the_engine_logs_fails_the_run()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Play.Stage(child =>
        {
            // Falls due at 0.1 seconds, well inside the one-second wait that follows.
            Tweens.Delay(child.Canvas, 0.1f, () => throw new FormatException());
            child.Wait(seconds: 1);
        }));
        Assert.IsType<FormatException>(failure.InnerException);
    }

    [Fact]
    public void A_stuck_player_says_what_it_waited_for_and_leaves_a_picture()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Play.Stage(child =>
        {
            child.Canvas.Add("Bell").AddTouchArea(200, 200);
            child.Canvas.AddBlocker();
            child.Tap("Bell");
        }));
        Assert.Contains("\"Bell\" to be touchable", failure.Message);
        // The message ends with the picture's path, after "See ".
        var picture = failure.Message.Split("See ")[1];
        Assert.NotNull(Picture.Decode(File.ReadAllBytes(picture)));
        File.Delete(picture);
    }
}
