using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Runs to school: a tap in the sky just before each cone, rock or hole, and a splash through the puddles.</summary>
public static class RunPlayer
{
    // Seconds before the runner would reach a thing's middle at which a child taps.
    const float Lead = 0.45f;

    // Canvas units on the screen, up in the sky where nothing is to be touched.
    static readonly Vec2 Sky = (300, 60);

    public static Node Runner => Scenes.Find(RunLayout.Runner)!;

    public static FakeMovement Street => Scenes.Find(RunLayout.World)!.Get<FakeMovement>();

    /// <summary>World units to the middle of the next thing to jump over, if one is coming.</summary>
    public static float? NextJump
    {
        get
        {
            var x = Runner.Position.X;
            return Scenes.Find(RunLayout.Course)!.Children
                .Where(thing => thing.ActiveInTree && (thing.Tag == RelativeMovement.ObstacleTag || thing.Name == "Hole"))
                .Select(thing => thing.Position.X - x).Where(gap => gap > 0).Order().Cast<float?>().FirstOrDefault();
        }
    }

    public static bool WouldJump => !Tweens.IsTweening(Runner) && Street.speed > 0 && NextJump is { } gap && gap / Street.speed < Lead;

    /// <summary>One look at the street: a tap when something is close, else a moment's wait.</summary>
    public static void Step(Child child)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        child.Release();
        if (WouldJump) child.Tap(Sky);
        else child.Frames(1);
    }

    public static void Finish(Child child) =>
        child.Repeat(() => Step(child), () => PreKPlay.IsWon, within: 150, what: "the school door");
}
