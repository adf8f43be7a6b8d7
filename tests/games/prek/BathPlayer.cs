using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Leads the friend through the morning: a choice in the menu, then whatever the bubble shows.</summary>
public static class BathPlayer
{
    public static FirstSequence Story => Scenes.All<FirstSequence>().Single();

    /// <summary>The next thing to tap, if there is one now.</summary>
    public static Node? Next(bool toilet)
    {
        Button? Ready(Button? button) => button is { Enabled: true } && Child.CanTouch(button.Node) ? button : null;
        var choice = Scenes.Find(toilet ? BathLayout.ToiletChoice : BathLayout.WashChoice)?.Get<Button>();
        return (Ready(choice)
            ?? Scenes.All<UsableObject>().Select(thing => Ready(thing.takeButton)).FirstOrDefault(button => button is not null)
            ?? Ready(Scenes.Find(BathLayout.Curtain)?.Get<Button>()))?.Node;
    }

    /// <summary>One tap on what is wanted, or a short wait for it.</summary>
    public static void Step(Child child, bool toilet = false)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        if (Next(toilet) is { } next) child.Tap(next);
        else child.Wait(seconds: 0.2f);
    }

    public static void Finish(Child child, bool toilet = false)
    {
        child.Release();
        child.Repeat(() => Step(child, toilet), () => PreKPlay.IsWon, within: 150, what: "the friend to be ready for school");
    }
}
