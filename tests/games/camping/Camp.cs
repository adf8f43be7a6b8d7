using Camping;
using Pordel.Camping;

namespace Bramli.Tests.Camping;

/// <summary>Plays the camping game above the level of single levels: the tile, the intro, the title and the map.</summary>
public static class Camp
{
    public const string Tile = CampingGame.Name;

    public static UserData Record => LocalDataManager.Instance.userData;

    public static IntroManager? Intro => IntroManager.Ins;

    /// <summary>The map shows, no fade covers it and a level can be chosen.</summary>
    public static bool IsOnMap => Intro is { AllowChooseLevel: true } intro && intro._mainmenuPanel.ActiveInTree
        && !intro._menuPanel.ActiveInTree && !intro._blackScreenPanel.Node.ActiveInTree && !Scenes.IsLoading;

    public static bool IsInLevel => Scenes.ActiveName == GameManager.SceneName && GameManager.Ins?.Level is { IsAlive: true };

    /// <summary>From the hub, by the camping tile.</summary>
    public static void Enter(Child child)
    {
        new HubPlayer(child).LeaveVideo().OpenGame(Tile);
        child.SeeScene(IntroManager.SceneName);
    }

    /// <summary>From wherever the intro scene is: past the bus, the title's play button, until the map can be played.</summary>
    public static void OpenMap(Child child)
    {
        child.SeeScene(IntroManager.SceneName, within: 60);
        child.Release();
        child.Repeat(() => Advance(child), until: () => IsOnMap, within: 60, "the map");
    }

    /// <summary>One step towards the map: the skip button, or the title's play button, or a frame's wait.</summary>
    static void Advance(Child child)
    {
        if (Intro is { } intro && !Scenes.IsLoading
            && (TapIfTouchable(child, intro._skipButton.Node) || intro._menuPanel.ActiveInTree
                && TapIfTouchable(child, intro._playButton.Node)))
            return;
        child.Frames(1);
    }

    /// <summary>Taps a level's button on the map, scrolling to it first, and waits until the level is under way.</summary>
    public static void Choose(Child child, int level)
    {
        OpenMap(child);
        var button = Intro!.Node.All<ChooseLevel>().Single(button => button.LevelId == level - 1)._levelButton.Node;
        child.ScrollTo(button);
        child.Repeat(() =>
        {
            if (!TapIfTouchable(child, button)) child.Frames(1);
        }, until: () => Intro is not { AllowChooseLevel: true }, what: $"level {level} to be chosen");
        child.Until(() => IsInLevel, within: 60, what: $"level {level} to start");
    }

    /// <summary>The Christmas tree, which the map does not offer, loaded from the map as the map would load it.</summary>
    public static void LoadTree(Child child)
    {
        Record._chosenLevel = 7;
        Pordel.Camping.CampingGame.LoadPackage(Pordel.Camping.CampingGame.GameplayPackage,
            () => YOQ.Common.LoadSceneManager.Instance.LoadScene(GameManager.SceneName));
        child.Until(() => IsInLevel, within: 30);
    }

    /// <summary>Back on the map after a level.</summary>
    public static void ReachMap(Child child) => child.Until(() => IsOnMap, within: 60, what: "the map again");

    /// <summary>Back to the hub from anywhere in the game, leaving a level unfinished.</summary>
    public static void GoHome(Child child)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (Scenes.ActiveName == GameManager.SceneName)
            {
                if (!TapIfTouchable(child, GameManager.Ins?._backButton.Node)) child.Frames(1);
            }
            else if (Pordel.Camping.Corner.CampCorner.Ins is { IsOpen: true } corner) TapIfTouchable(child, corner._backButton.Node);
            else if (IsOnMap) TapIfTouchable(child, Intro!._backToWorldBtn.Node);
            else Advance(child);
        }, until: () => Scenes.ActiveName == Main.MainSceneManager.SceneName && !Scenes.IsLoading, within: 90, "the hub");
    }

    public static bool TapIfTouchable(Child child, Node? node)
    {
        if (node is null || Child.Reach(node) is not { } point) return false;
        child.Tap(point);
        return true;
    }
}
