using System.Runtime.CompilerServices;
using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>What every step must do. Each step's tests derive from this and add what is its own.</summary>
public abstract class StepTests<TStep> where TStep : CheckLevel
{
    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    [Fact, Tour("dentist", order: 10)]
    public void Is_finished_by_pointer_alone() => Play.Step<TStep>((child, step) =>
    {
        var player = StepPlayer.For(child, step);
        child.Wait(seconds: 6.5f);
        child.Picture($"{step.Node.Name} start");

        var moments = new Queue<StepPlayer.Moment>(player.Moments);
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

    [Theory, InlineData(1), InlineData(2)]
    public void Survives_letting_go_half_way_and_dropping_in_the_wrong_place(int seed) => Play.Step<TStep>(child =>
    {
        var player = StepPlayer.For(child, child.See<TStep>());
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

    /// <summary>Has the step's player play up to a point, and leaves the finger as it is.</summary>
    protected static void PlayUntil(Child child, Func<bool> reached, [CallerArgumentExpression(nameof(reached))] string what = "") =>
        child.Repeat(StepPlayer.For(child, child.See<TStep>()).Act, reached, within: 120, what);

    /// <summary>One drag event on the first registered target.</summary>
    protected static void Nudge(Child child) => child.Leap(Child.Where(Targets[0]) + Vec2.FromAngle(Clock.Frame * 75) * 9);

    static void FinishesOnceAndCleanly(Child child, StepPlayer player)
    {
        if (child.StepsFinished == 0) player.Finish();
        child.Wait(seconds: 5);
        Assert.Equal(1, child.StepsFinished);
        Assert.Empty(child.LeftBehind);
    }
}
