using Pordel.Camping;
using Pordel.Camping.Level2;

namespace Bramli.Tests.Camping;

/// <summary>The monkey at the camp: from the intro, the map, or from inside the butterfly hunt.</summary>
public class CampingFlow : MonkeyFlow
{
    public override string Situation =>
        Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName) ? "outside the game"
        : Level2Player.Level is { } level ? level._chooseRacketPanel.ActiveInTree ? "net choice"
            : level._turtorialPanel.Node.ActiveInTree ? "tutorial"
            : GameManager.Ins is { _whitePanel.Active: true } ? "win"
            : level.IsCatching ? "catch or camper" : "hunt"
        : Camp.Intro is not { } intro ? "loading"
        : intro._introPanel.ActiveInTree ? "bus"
        : intro._menuPanel.ActiveInTree ? "title"
        : intro._mainmenuPanel.ActiveInTree ? "map"
        : "fade";

    public override void Begin(int seed)
    {
        Camp.Enter(Child);
        switch (seed % 4)
        {
            case 0: return;
            case 1: Camp.OpenMap(Child); return;
            default: Camp.Choose(Child, 2); return;
        }
    }

    public override void PlayOn()
    {
        if (Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName)) Camp.Enter(Child);
        else if (Level2Player.Level is not null) new Level2Player(Child).PlayOn();
        else if (Camp.IsOnMap && Dice.Chance(0.5f)) Camp.Choose(Child, 2);
        else if (Scenes.ActiveName == IntroManager.SceneName) Camp.OpenMap(Child);
        else Child.Frames(1);
    }

    public override void Finish()
    {
        if (Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName)) Camp.Enter(Child);
        // A hunt under way is played on; one started here must pay its nine stars.
        var fresh = Level2Player.Level is null;
        if (fresh)
        {
            Child.Until(() => Scenes.ActiveName == IntroManager.SceneName && !Scenes.IsLoading, within: 60);
            Camp.Choose(Child, 2);
        }
        var stars = Camp.Record._starTotal;
        new Level2Player(Child).Finish();
        Camp.ReachMap(Child);
        if (fresh) Assert.Equal(Math.Min(stars + 9, StarIncrease.Most), Camp.Record._starTotal);
        else Assert.True(Camp.Record._starTotal >= stars);
        Camp.GoHome(Child);
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    public override bool IsWayOut(Node touched) => touched.Name is "Home" or "Back" or "Title";
}
