using Main;
using Main.VideoPlayer;

namespace Bramli.Tests;

/// <summary>Plays the hub from whatever state it is in, the splash and a transition included.</summary>
public sealed partial class HubPlayer(Child child)
{
    public static UIManger? Screen => UIManger.Ins;

    /// <summary>The hub is shown, nothing covers it and no tab is opening.</summary>
    public static bool IsReady => Screen is { } screen && !Scenes.IsLoading && Child.CanTouch(screen.BtnGame.Node);

    public static bool ShowsGames => Screen is { GameContent: { Node.Active: true, Alpha: 1 } };
    public static bool ShowsVideos => Screen is { VideoContent: { Node.Active: true, Alpha: 1 } };

    /// <summary>The name of the category whose tiles are showing.</summary>
    public static string? Category =>
        Screen?.CategoriesVideo.AllCategory.Find(list => list is { Node.ActiveInTree: true, Alpha: 1 })?.Node.Name;

    /// <summary>Those of the open category.</summary>
    public static IReadOnlyList<VideoIconUI> VideoTiles => [.. Screen?.VideoContent.Node.All<VideoIconUI>() ?? []];

    public HubPlayer WaitUntilReady()
    {
        child.Repeat(DismissPopups, () => IsReady, what: "the hub to be ready");
        return this;
    }

    public HubPlayer OpenGames() => OpenTab(screen => screen.BtnGame, () => ShowsGames, "the Game tab");

    public HubPlayer OpenVideos() => OpenTab(screen => screen.BtnVideo, () => ShowsVideos, "the Video tab");

    /// <summary>Opens a category and waits until each of its tiles has asked for its thumbnail.</summary>
    public HubPlayer OpenCategory(string name)
    {
        OpenVideos();
        var button = Screen!.CategoriesVideo.ButtonCategory.Single(button => button.Node.Name == name);
        child.Repeat(() => TapAndWait(button.Node), () => Category == name, what: $"the category {name}");
        child.Until(() => VideoTiles.All(tile => tile.isAlready) && button.Node.LookUp<RingList>()!.IsAtRest);
        return this;
    }

    /// <summary>Taps a video of a category, by default the open one, and waits until its scene has loaded.</summary>
    public void OpenVideo(int index = 0, string? category = null)
    {
        OpenCategory(category ?? OpenVideos().Settled());
        var tile = VideoTiles[index];
        child.ScrollTo(tile.Node);
        child.Repeat(() => TapAndWait(tile.Node), () => !tile.IsAlive, what: $"the video \"{tile.nameIcon.Text}\" to open");
    }

    /// <summary>Taps a game's tile, again if its download fails, and waits until the transition has lifted from the game.</summary>
    public void OpenGame(string name)
    {
        var tile = OpenGames().GameTile(name);
        child.Repeat(() => TapAndWait(tile.Node), () => !tile.IsAlive, what: $"the game {name} to open");
        child.Until(() => !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any(), what: "the transition to lift");
        child.Repeat(DismissPopups, () => !IsPopupOpen);
    }

    public ButtonEnterGame GameTile(string name) => Screen!.CategoryGame.ListGameHtml5.Single(tile => tile.NameGame == name);

    string Settled()
    {
        child.Until(() => Category is not null);
        return Category!;
    }

    HubPlayer OpenTab(Func<UIManger, NavigationMenuButton> tab, Func<bool> isOpen, string what)
    {
        WaitUntilReady();
        child.Repeat(() => TapAndWait(tab(Screen!).Node), isOpen, what: what);
        return WaitUntilReady();
    }

    void TapAndWait(Node node)
    {
        child.Release();
        if (Child.Reach(node) is { } point) child.Tap(point);
        child.Wait(0.7f);
    }
}
