using Korvane.Handmade1;
using Korvane.Handmade1.Level0;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;
using Korvane.Handmade1.Level4;
using Korvane.Handmade1.Level5;

namespace Bramli.Tests.Handmade;

/// <summary>Plays the handmade houses above the level of single steps.</summary>
public static class Houses
{
    public static bool OnMap => Scenes.ActiveName == HandmadeGame.MenuScreen && MenuUIManager.Instance is { IsAlive: true };
    public static bool InLevel =>
        Scenes.ActiveName == HandmadeGame.Gameplay && GameplayManager.Instance is { currentLevelManager: not null };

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
        child.LoadServed(HandmadeGame.Packages);
        Scenes.Load(scene);
        child.SeeScene(scene);
    }

    /// <summary>From the title to the map, and waits out the first visit's scroll.</summary>
    public static void ToMap(Child child)
    {
        child.Tap("Play");
        child.Until(() => OnMap && !MenuUIManager.Instance!.blockArea.Active, what: "the map to settle");
    }

    /// <summary>From the hub's tile to the map, as every visit starts.</summary>
    public static void ToMapFromHub(Child child)
    {
        Enter(child);
        ToMap(child);
    }

    /// <summary>From the hub's tile into an island's level.</summary>
    public static void Into(Child child, int island = 0)
    {
        ToMapFromHub(child);
        IntoLevel(child, island);
    }

    /// <summary>
    /// Two visits on one data folder, the second after the app was closed and started again; each begins on the map.
    /// What the first leaves for the second goes through a list that both capture.
    /// </summary>
    public static void AcrossRestart(Action<Child> first, Action<Child> second)
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        foreach (var visit in (Action<Child>[])[first, second])
            Play.App(child =>
            {
                ToMapFromHub(child);
                visit(child);
            }, setup);
    }

    /// <summary>From the map into an island's level, through its preview.</summary>
    public static void IntoLevel(Child child, int island = 0)
    {
        var tap = ShowIsland(child, island);
        child.Tap(tap);
        child.Until(() => Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1,
            what: "the preview to open");
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        child.Until(() => InLevel, what: "the level");
    }

    // World units from the middle of the screen within which an island counts as in the middle.
    const float NearMiddle = 4;

    /// <summary>Slides the map until the island can be touched, and returns its tap area.</summary>
    /// <param name="middle">Slides on until the island stands near the middle of the screen.</param>
    public static Node ShowIsland(Child child, int island, bool middle = false)
    {
        var tap = MenuUIManager.Instance!.levelViews[island]._btn.Node;
        var centre = Camera.Main.WorldToScreen(Vec2.Zero);
        float Off() => Child.Where(tap).X - centre.X;
        child.Repeat(() =>
        {
            child.Drag(centre, centre - (Math.Clamp(Off(), -700, 700), 0));
            child.Wait(0.3f);
        }, () => Child.CanTouch(tap) && (!middle || MathF.Abs(tap.Position.X) < NearMiddle), what: $"island {island} in sight");
        return tap;
    }

    /// <summary>Plays the running level to its photo, and waits for the map.</summary>
    public static void FinishLevel(Child child)
    {
        var level = GameplayManager.Instance!.Level;
        Player(child).Finish();
        child.Until(() => OnMap, what: $"the map after {level.Node.Name}");
    }

    /// <summary>From anywhere in the game back to the hub, closing what is open and taking the way back.</summary>
    public static void GoHome(Child child)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (Dialog.Instance.IsOpenDialog) child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Close")!);
            else if (Scenes.Root.Find("Back") is { } back && Child.CanTouch(back)) child.Tap(back);
            else if (Scenes.Root.Find("Home") is { } home && Child.CanTouch(home)) child.Tap(home);
            else child.Frames(1);
        }, () => Scenes.ActiveName == Main.MainSceneManager.SceneName, within: 120, what: "the hub");
    }

    /// <summary>The player for the level that is running.</summary>
    public static IHousePlayer Player(Child child) => GameplayManager.Instance?.currentLevelManager?.gameplayObj switch
    {
        Lv1_Gameplay => new WatermelonHousePlayer(child),
        Lv2_Gameplay => new WindmillHousePlayer(child),
        Lv3_Gameplay => new IceHousePlayer(child),
        Lv4_Gameplay => new EggHousePlayer(child),
        Lv5_Gameplay => new CanHousePlayer(child),
        _ => new GardenHousePlayer(child),
    };

    public static Lv1_Watermelon MelonHouse => (Lv1_Watermelon)MenuUIManager.Instance!.levelViews[1]._objectHandmade!;

    public static Lv2_Windmill Windmill => (Lv2_Windmill)MenuUIManager.Instance!.levelViews[2]._objectHandmade!;

    public static Lv3_IceHouse IceHouse => (Lv3_IceHouse)MenuUIManager.Instance!.levelViews[3]._objectHandmade!;

    public static Lv4_EggHouse EggHouse => (Lv4_EggHouse)MenuUIManager.Instance!.levelViews[4]._objectHandmade!;
    public static Lv5_CanHouse CanHouse => (Lv5_CanHouse)MenuUIManager.Instance!.levelViews[CanIsland]._objectHandmade!;

    /// <summary>The can house's island, wherever the map puts it.</summary>
    public static int CanIsland => HandmadeGame.Levels.ToList().IndexOf(Level5Layout.Template);

    public static Lv0_House MapHouse => (Lv0_House)MenuUIManager.Instance!.levelViews[0]._objectHandmade!;
}

/// <summary>Plays one house to its photo by pointer alone.</summary>
public interface IHousePlayer
{
    bool IsDone { get; }

    void Act();

    void Finish();
}
