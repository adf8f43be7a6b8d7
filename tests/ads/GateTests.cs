/*
 * Checks the parental gate's sums, its lock after wrong answers and its deafness while it judges,
 * with GrownUp reading and tapping the dialog. TriesUntilLocked measures the tries left by
 * spending them, so each call leaves the gate locked.
 */
using YOQ.Gate;

namespace Bramli.Tests;

public class GateTests
{
    [Fact]
    public void The_right_answer_is_among_near_and_different_options_in_any_place() => Play.Stage(_ =>
    {
        HashSet<int> places = [], factors = [];
        // The sums are random, so it takes many rounds to make it all but certain that each place
        // and each factor from 3 to 9 turns up.
        for (var i = 0; i < 200; i++)
        {
            ParentGateManager.Instance.OpenDialog(null);
            Assert.Distinct(GrownUp.Options);
            Assert.All(GrownUp.Options, option => Assert.InRange(option - GrownUp.Product, -5, 4));
            places.Add(Array.IndexOf(GrownUp.Options, GrownUp.Product));
            factors.UnionWith(GrownUp.Factors);
        }
        Assert.Equal(Enumerable.Range(0, GrownUp.Options.Length), places.Order());
        Assert.Equal(Enumerable.Range(3, 7), factors.Order());
    });

    [Theory]
    [InlineData(59, 0)]
    [InlineData(60.5f, 1)]
    [InlineData(121, 2)]
    [InlineData(300, 3)]
    public void After_a_lock_a_try_comes_back_with_every_minute_of_real_time(float seconds, int tries) => Play.Stage(child =>
    {
        Assert.Equal(3, TriesUntilLocked(child));
        // The game's clock stands still during the wait, so tries can only come back by real time.
        // After 300 s there are 3, not 5, since 3 is the most.
        Clock.Scale = 0;
        child.Wait(seconds);
        Clock.Scale = 1;
        Assert.Equal(tries, TriesUntilLocked(child));
    });

    [Fact]
    public void Taps_are_ignored_while_judging_and_a_right_answer_restores_every_try() => Play.Stage(child =>
    {
        var (grownUp, passed) = (new GrownUp(child), 0);
        ParentGateManager.Instance.OpenDialog(() => passed++);
        grownUp.Pick(right: false);
        // The verdict on the wrong pick is still pending, so neither this tap nor the right answer
        // after it counts.
        child.Tap(GateLayout.CloseName);
        grownUp.Answer(right: true);
        Assert.Equal((0, true, "Incorrect answer!"), (passed, GrownUp.IsAsked, GrownUp.Notice));

        grownUp.Answer(right: true);
        Assert.Equal((1, false), (passed, GrownUp.IsAsked));
        Assert.Equal(3, TriesUntilLocked(child));
    });

    static int TriesUntilLocked(Child child)
    {
        ParentGateManager.Instance.OpenDialog(() => Assert.Fail("Passed without a right answer."));
        var tries = 0;
        // The bound of 10 ends the loop even if the gate never locks.
        for (; GrownUp.IsAsked && tries < 10; tries++) new GrownUp(child).Answer(right: false);
        Assert.Equal("Wrong answer too many times. Please try again later!", GrownUp.Notice);
        return tries;
    }
}
