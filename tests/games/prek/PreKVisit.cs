using Belmira.PreK;

namespace Bramli.Tests.PreK;

/// <summary>The pre-school's part in what a child leaves behind: a win counted in the stored settings.</summary>
public sealed class PreKVisit : GameVisit
{
    public override string Tile => PreKGame.Name;

    public override void Earn(Child child)
    {
        PreKPlay.Choose(child, StarsLayout.Short);
        PreKPlay.Win(child);
    }

    /// <summary>The intro, then every activity once.</summary>
    public override void PlayThrough(Child child)
    {
        foreach (var activity in PreschoolFlow.Activities)
        {
            PreKPlay.Choose(child, activity);
            PreKPlay.Win(child);
            PreKPlay.Leave(child, "Menu");
        }
    }

    public override void GoHome(Child child)
    {
        while (PreKPlay.InGame) PreKPlay.Home(child);
    }
}
