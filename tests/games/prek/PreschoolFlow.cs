/*
 * Lets the monkey play the preschool by looking at the active scene and making one fitting move at
 * a time. Begin uses the seed to pick a starting place, PlayOn makes the next move, and Finish
 * wins an activity and walks back to the hub. No progress is kept here: every decision is read
 * afresh from PreKPlay and the scene's name, so random taps in between do no harm to it.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The monkey at the pre-school: from the menu, or from inside one of the activities.</summary>
public class PreschoolFlow : MonkeyFlow
{
    public static readonly string[] Activities =
        [BathLayout.Short, RunLayout.Short, FlowerLayout.Short, StarsLayout.Short, SewLayout.Short, PaintLayout.Short, WipeLayout.Short];

    /// <summary>
    /// An activity's scene loses the game's prefix and is put in lower case, so one called Sew
    /// reads as "sew", and as "sew won" once it is won.
    /// </summary>
    public override string Situation =>
        !PreKPlay.InGame ? "outside the game"
        : Scenes.ActiveName == PreKPlay.Menu ? "menu"
        : Scenes.ActiveName == PreKGame.Intro.Name ? "intro"
        : Scenes.ActiveName.Replace(PreKGame.Prefix, "").ToLowerInvariant() + (PreKPlay.IsWon ? " won" : "");

    public override bool IsInGame => PreKPlay.InGame;

    public override void GoHome()
    {
        while (PreKPlay.InGame) PreKPlay.Home(Child);
        Child.SeeScene(Main.MainSceneManager.SceneName);
    }

    public override void Begin(int seed)
    {
        Enter();
        // With seven activities the remainder runs from 0 to 8: 0 stays at the intro, 1 stops at
        // the menu, and 2 to 8 open an activity. Seed 12 gives 3, which is Activities[1], the run.
        var start = seed % (Activities.Length + 2);
        if (start > 0) PreKPlay.PassIntro(Child);
        if (start > 1) PreKPlay.Choose(Child, Activities[start - 2]);
    }

    public override void PlayOn()
    {
        // The win is checked before the activities because a won scene still has its activity's
        // name. The last branch takes any scene not named above it as the wiping.
        if (!PreKPlay.InGame) Enter();
        else if (Scenes.ActiveName == PreKGame.Intro.Name) PreKPlay.PassIntro(Child);
        else if (Scenes.ActiveName == PreKPlay.Menu) PreKPlay.Choose(Child, Dice.Pick(Activities));
        else if (PreKPlay.IsWon) PreKPlay.Leave(Child, Dice.Pick(["Replay", "Menu"]));
        else if (Scenes.ActiveName == PreKGame.Bath.Name) BathPlayer.Step(Child, toilet: Dice.Chance(0.5f));
        else if (Scenes.ActiveName == PreKGame.Run.Name) RunPlayer.Step(Child);
        else if (Scenes.ActiveName == PreKGame.Flower.Name) FlowerPlayer.Step(Child);
        else if (Scenes.ActiveName == PreKGame.Stars.Name) StarsPlayer.TapNext(Child);
        else if (Scenes.ActiveName == PreKGame.Sew.Name) SewPlayer.Step(Child);
        else if (Scenes.ActiveName == PreKGame.Paint.Name) PaintPlayer.Step(Child, Dice.Range(0, 12));
        else WipePlayer.Rub(Child, rowHeight: 160);
    }

    public override void Finish()
    {
        if (!PreKPlay.InGame) Enter();
        PreKPlay.Settle(Child);
        PreKPlay.PassIntro(Child);
        if (Scenes.ActiveName == PreKPlay.Menu) PreKPlay.Choose(Child, Dice.Pick(Activities));
        // Read before the win so that the rise can be checked. An activity that was already won
        // adds nothing, which the second half of the assertion allows for.
        var wins = MinigameCompleteCounter.minigameCount;
        if (!PreKPlay.IsWon) PreKPlay.Win(Child);
        Assert.True(MinigameCompleteCounter.minigameCount > wins || PreKPlay.IsWon);
        PreKPlay.Leave(Child, "Menu");
        GoHome();
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    public override bool IsWayOut(Node touched) => touched.Name is "Home" or "Menu";

    /// <summary>From wherever random taps have led, another game included, into this one.</summary>
    void Enter()
    {
        LeaveOtherGames();
        PreKPlay.Enter(Child);
    }
}
