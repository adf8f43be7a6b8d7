/*
 * Gives the shared visit its preschool steps. Earn passes the intro and wins a single activity,
 * while PlayThrough wins every one listed in PreschoolFlow and returns to the menu after each.
 * Kept then reports the number of wins as text.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The pre-school's part in the data folder that a child leaves: its scene files and a win counted.</summary>
public sealed class PreKVisit : GameVisit
{
    public override string Tile => PreKPlay.Tile;

    public override void Earn(Child child)
    {
        child.SeeScene(PreKGame.Intro.Name);
        PreKPlay.PassIntro(child);
        child.SeeScene(PreKPlay.Menu);
        PreKPlay.Choose(child, StarsLayout.Short);
        PreKPlay.Win(child);
    }

    public override void PlayThrough(Child child)
    {
        child.SeeScene(PreKGame.Intro.Name);
        PreKPlay.PassIntro(child);
        foreach (var activity in PreschoolFlow.Activities)
        {
            PreKPlay.Choose(child, activity);
            PreKPlay.Win(child);
            PreKPlay.Leave(child, "Menu");
        }
    }

    public override string Kept() => $"{MinigameCompleteCounter.minigameCount}";

    /// <summary>
    /// Home inside an activity leads to the menu and not out of the game, so it is repeated until
    /// the game is left.
    /// </summary>
    public override void GoHome(Child child)
    {
        while (PreKPlay.InGame) PreKPlay.Home(child);
        child.SeeScene(Main.MainSceneManager.SceneName);
    }
}
