using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Gives the pot at the worker the flower it wants, again and again until the time is up.</summary>
public static class FlowerPlayer
{
    public static LaborGameplay Belt => Scenes.All<LaborGameplay>().Single();

    /// <summary>The kind's button that the pot at the work place wants, once it stands there.</summary>
    public static Button? Wanted()
    {
        var belt = Belt;
        var slot = belt.conveyor[1];
        if (belt.conveyeds.GetValueOrDefault(slot) is not { } pot || Vec3.Distance(pot.Position, slot.Position) > 0.01f) return null;
        var want = pot.Children[0].Get<Image>().Picture!.Name;
        return belt.buttons.FirstOrDefault(button => button.Node.Children[0].Get<Image>().Picture!.Name == want
            && Child.CanTouch(button.Node));
    }

    public static void Step(Child child)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        if (Wanted() is { } button) child.Tap(button.Node);
        else child.Wait(seconds: 0.1f);
    }

    public static void Finish(Child child)
    {
        child.Release();
        child.Repeat(() => Step(child), () => PreKPlay.IsWon, within: 90, what: "the time to be up");
    }
}
