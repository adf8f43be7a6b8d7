using System.Runtime.CompilerServices;
using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>What every step must do. Each step's tests derive from this and add what is its own.</summary>
public abstract class StepTests<TStep> : StepTestsBase<TStep> where TStep : CheckLevel
{
    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    [Fact, Tour("dentist", order: 10)]
    public void Is_finished_by_pointer_alone() => PlaysNeatly();

    [Theory, InlineData(1), InlineData(2)]
    public void Survives_letting_go_half_way_and_dropping_in_the_wrong_place(int seed) => PlaysClumsily(seed);

    /// <summary>Has the step's player play up to a point, and leaves the finger as it is.</summary>
    protected static void PlayUntil(Child child, Func<bool> reached, [CallerArgumentExpression(nameof(reached))] string what = "") =>
        child.Repeat(StepPlayer.For(child, child.See<TStep>()).Act, reached, within: 120, what);

    /// <summary>One drag event on the first registered target.</summary>
    protected static void Nudge(Child child) => child.Leap(Child.Where(Targets[0]) + Vec2.FromAngle(Clock.Frame * 75) * 9);

    protected override void PlayStep(Action<Child, TStep> script, Setup? setup = null) => Play.Step(script, setup);

    protected override StepPlayerBase PlayerFor(Child child, TStep step) => StepPlayer.For(child, step);
}
