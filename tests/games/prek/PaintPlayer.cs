using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Paints a few dabs with a tool or two, then frames the picture and finishes.</summary>
public static class PaintPlayer
{
    public static PainGameplay Easel => Scenes.All<PainGameplay>(includeInactive: true).Single();

    static readonly Vec2[] Dabs = [(-200, 100), (150, -60), (0, 160), (-120, -120), (220, 120), (60, 0)];

    public static bool IsPainting => Easel.Enabled;

    /// <summary>A dab on the paper, at a point given from the paper's middle in canvas units.</summary>
    public static void Dab(Child child, Vec2 from)
    {
        var paper = child.See(PaintLayout.Paper);
        child.Tap(Child.Where(paper) + from);
        child.Wait(seconds: 0.3f);
    }

    public static void Step(Child child, int turn)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        if (IsPainting && turn % 4 == 3) child.Tap(child.Touchable($"Tool {turn % 6 + 1}"));
        else if (IsPainting && turn < 8) Dab(child, Dabs[turn % Dabs.Length]);
        else if (IsPainting) child.Tap(child.Touchable(PaintLayout.Done));
        else if (Scenes.Find("Border") is not { ActiveInTree: true } || turn % 2 == 0)
            child.Tap(child.Touchable($"Frame choice {turn % 4 + 1}"));
        else child.Tap(child.Touchable(PaintLayout.Finish));
    }

    public static void Finish(Child child)
    {
        child.Release();
        var turn = 0;
        child.Repeat(() => Step(child, turn++), () => PreKPlay.IsWon, within: 60, what: "the painting to be framed");
    }
}
