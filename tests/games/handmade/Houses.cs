using Korvane.Handmade1;
using Korvane.Handmade1.Level0;

namespace Bramli.Tests.Handmade;

/// <summary>Plays the handmade houses above the level of single steps.</summary>
public static class Houses
{
    public static bool OnMap => Scenes.ActiveName == HandmadeGame.MenuScreen && MenuUIManager.Instance is { IsAlive: true };
    public static bool InLevel => Scenes.ActiveName == HandmadeGame.Gameplay && GameplayManager.Instance is { currentLevelManager: not null };

    public static UserData Record => LocalDataManagerHM.Instance.userData;

    /// <summary>From the hub's tile to the title, downloading the packages on the way.</summary>
    public static void Enter(Child child)
    {
        new HubPlayer(child).OpenGame(HandmadeGame.Name);
        child.SeeScene(HandmadeGame.HomeScreen);
    }

    /// <summary>Loads the package as a download would leave it, and opens a scene of the game.</summary>
    public static void Open(Child child, string scene = HandmadeGame.HomeScreen)
    {
        var loading = Package.LoadAsync(Path.Combine(AppContext.BaseDirectory, "served/packages", HandmadeGame.Packages[0]));
        child.Until(() => loading.IsCompleted);
        Scenes.Load(scene);
        child.SeeScene(scene);
    }

    /// <summary>From the title to the map, and waits out the first visit's scroll.</summary>
    public static void ToMap(Child child)
    {
        child.Tap("Play");
        child.Until(() => OnMap && !MenuUIManager.Instance!.blockArea.Active, what: "the map to settle");
    }

    /// <summary>From the map into an island's level, through its preview.</summary>
    public static void IntoLevel(Child child, int island = 0)
    {
        child.Tap(MenuUIManager.Instance!.levelViews[island]._btn.Node);
        child.Until(() => Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1,
            what: "the preview to open");
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        child.Until(() => InLevel, what: "the level");
    }

    /// <summary>Plays the running level to its photo, and waits for the map.</summary>
    public static void FinishLevel(Child child)
    {
        var level = GameplayManager.Instance!.Level;
        new GardenHousePlayer(child).Finish();
        child.Until(() => OnMap, what: $"the map after {level.Node.Name}");
    }

    public static Lv0_House MapHouse => (Lv0_House)MenuUIManager.Instance!.levelViews[0]._objectHandmade!;
}
