using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>For a step that asks no more than holding a tool wherever the hand shows.</summary>
public abstract class HintedStepTests<TStep> : StepTests<TStep> where TStep : CheckLevel
{
    [Fact]
    public void Is_finished_by_a_child_who_only_copies_the_hand() => Play.Step<TStep>(child => child.Repeat(() =>
    {
        if (child.Hint is null) return;
        child.FollowHint();
        child.Wiggle(seconds: 2.2f);
        child.Release();
    }, until: () => child.StepsFinished == 1, within: 150));
}
