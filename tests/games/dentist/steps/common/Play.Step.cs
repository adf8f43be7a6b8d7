using Bramli.Tests.Dentist;
using vendix.dentist;

namespace Bramli.Tests;

public static partial class Play
{
    /// <summary>
    /// In the real treatment room, as a step begins: in the level where it comes soonest, after the players have played
    /// the steps before it.
    /// </summary>
    public static void Step<TStep>(Action<Child> script, Setup? setup = null) where TStep : CheckLevel => Stage(child =>
    {
        var level = Clinic.EnterLevelWith(child, typeof(TStep));
        var step = level.listLevel.OfType<TStep>().Single();
        foreach (var earlier in level.listLevel.TakeWhile(other => other != step)) Clinic.Play(child, earlier);
        child.Until(() => step.Node.ActiveInTree && step.finishLevel is not null);
        child.Watch(step);
        script(child);
    }, setup);

    /// <summary>The same, for a script that looks at the step.</summary>
    public static void Step<TStep>(Action<Child, TStep> script, Setup? setup = null) where TStep : CheckLevel =>
        Step<TStep>(child => script(child, child.See<TStep>()), setup);
}

public sealed partial class Child
{
    internal void Watch(CheckLevel step) => step.finishLevel = WatchStep(() => CheckRect.Ins.DetectArea) + step.finishLevel;
}
