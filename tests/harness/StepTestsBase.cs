namespace Bramli.Tests;

/// <summary>
/// What every step of a game must do: be finished by pointer alone, neatly and clumsily, and report its end once, leaving
/// nothing behind. A game's step tests derive from this, say how a step is reached, and mark the two plays as tests.
/// </summary>
public abstract class StepTestsBase<TStep> where TStep : Component
{
    /// <summary>
    /// Runs a script in the game's real scene, as the step begins, having had <see cref="Child.WatchStep"/> hear its end.
    /// </summary>
    protected abstract void PlayStep(Action<Child, TStep> script, Setup? setup = null);

    /// <summary>The game's player of the step.</summary>
    protected abstract StepPlayerBase PlayerFor(Child child, TStep step);

    /// <summary>Plays the step from its start, taking the tour's pictures, to its one clean end.</summary>
    protected void PlaysNeatly() => PlayStep((child, step) =>
    {
        var player = PlayerFor(child, step);
        child.Wait(seconds: 6.5f);
        child.Picture($"{step.Node.Name} start");

        var moments = new Queue<StepPlayerBase.Moment>(player.Moments);
        double? since = null;
        child.FramePassed += () =>
        {
            if (!moments.TryPeek(out var moment) || (since is null && !moment.Reached())) return;
            if (Clock.RealTime - (since ??= Clock.RealTime) < moment.Delay) return;
            child.Picture($"{step.Node.Name} {moments.Dequeue().Title}");
            since = null;
        };
        FinishesOnceAndCleanly(child, player);
        Assert.Empty(moments.Select(moment => moment.Title));
    });

    /// <summary>Plays the step in fits and starts, letting go half way and dropping things anywhere, to its one clean end.</summary>
    protected void PlaysClumsily(int seed) => PlayStep((child, step) =>
    {
        var player = PlayerFor(child, step);
        var dice = new Dice(seed);
        for (var slip = 0; slip < 14 && child.StepsFinished == 0; slip++)
        {
            child.For(dice.Range(0.4f, 4f), () => child.Repeat(player.Act, until: () => child.StepsFinished > 0));
            if (child.IsPressing && dice.Chance(0.5f)) child.MoveTo((dice.Range(-800f, 1000), dice.Range(-600f, 600)), speed: 6000);
            child.Release();
            child.Wait(dice.Range(0, 0.5f));
        }
        FinishesOnceAndCleanly(child, player);
    }, new() { Seed = seed });

    static void FinishesOnceAndCleanly(Child child, StepPlayerBase player)
    {
        if (child.StepsFinished == 0) player.Finish();
        child.Wait(seconds: 5);
        Assert.Equal(1, child.StepsFinished);
        Assert.Empty(child.LeftBehind);
    }
}
