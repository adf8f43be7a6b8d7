using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Global.LoadScene;
using brimo.fixschool._Game.Scripts.Menu;
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using brimo.fixschool._Game.Scripts.Menu.PanelVer2;

namespace Bramli.Tests.School;

/// <summary>Plays the school repair game: its menu, its pages and the way into and out of a task.</summary>
public static partial class School
{
    public const string Tile = "School";

    // Seconds in which any task can be played to its end, its finish included.
    const float LongestTask = 240;

    public static MasterManager? Master => Scenes.All<MasterManager>().FirstOrDefault();
    public static MenuController? Menu => Master?._currentMenu.IfAlive();
    public static Panel_LoadMinigame Launcher => Scenes.All<Panel_LoadMinigame>().Single();
    public static SnapPager Pager => Menu!._snapBase;
    public static MinigameManager? Running => Scenes.All<Panel_LoadMinigame>().FirstOrDefault()?.Running;
    public static LoadSceneFake Mask => Scenes.All<LoadSceneFake>().Single();

    public static IEnumerable<PanelV2_ButtonMinigameBase> Buttons => Scenes.All<PanelV2_ButtonMinigameBase>();
    public static PanelV2_ButtonMinigameBase Button(HasReward.MiniGame game) =>
        Buttons.Single(button => button.MiniGameTemplate.Name == game.ToString());

    /// <summary>The pages' done lists, from the bottom floor up.</summary>
    public static List<HasReward.MiniGame>[] DoneByPage =>
        [.. Menu!.Node.All<PanelV2_Component>().Select(page => page._typesMiniGames.ToList())];

    public static bool IsCovered => Mask._canvasGroup.Alpha > 0;

    /// <summary>The menu is up, its intro over, and nothing covers it.</summary>
    public static bool IsAtMenu =>
        Menu is { _all.Active: false } && Running is null && !IsCovered && Master is { IsPopUpOpen: false, _img.Touchable: false }
        && !Launcher._blockImg.Touchable;

    /// <summary>Loads the package as a download would leave it, and opens the game's scene.</summary>
    public static void Open(Child child)
    {
        var loading = Package.LoadAsync(Path.Combine(AppContext.BaseDirectory, "served/packages/fix_school.zip"));
        child.Until(() => loading.IsCompleted);
        // Until the game has a tile, the app does not install it.
        if (Resources.Load<AudioManager>(AudioManager.ResourceName) is null) FixSchoolGame.RegisterResources();
        Scenes.Register(FixSchoolGame.Scene);
        Scenes.Load(FixSchoolGame.SceneName);
        child.SeeScene(FixSchoolGame.SceneName);
    }

    /// <summary>Waits for the intro, then leaves the menu ready.</summary>
    public static void ReachMenu(Child child)
    {
        child.Release();
        child.Repeat(() => ClearTheWay(child), until: () => IsAtMenu, LongestTask, "the school's menu");
    }

    /// <summary>Swipes the pages, one at a time, until that floor is shown and still.</summary>
    public static void SwipeTo(Child child, int page)
    {
        ReachMenu(child);
        child.Repeat(() =>
        {
            // A finger drawn down brings the floor above into view.
            var way = Math.Sign(page - Pager.CurrentPage);
            if (way == 0) child.Frames(1);
            else child.Drag(new Vec2(-600, 250 * way), new Vec2(-600, -250 * way), speed: Child.FingerSpeed / 2);
        }, until: () => Pager.CurrentPage == page && Pager.IsAtRest, within: 30, $"floor {page}");
    }

    /// <summary>From the menu, opens a task and waits until the child can play it; through its video, if it asks for one.</summary>
    public static MinigameManager Enter(Child child, HasReward.MiniGame game)
    {
        var button = Button(game);
        child.Repeat(() =>
        {
            if (Master!.IsPopUpOpen) ClearTheWay(child);
            else if (IsAtMenu)
            {
                SwipeTo(child, PageOf(button));
                child.Tap(button.Node);
                child.Wait(seconds: 0.3f);
                child.Until(() => Running is not null || Master.IsPopUpOpen || IsAtMenu, within: 10, "the task or the popup");
            }
            else child.Frames(1);
        }, until: () => Running is { } task && task.MiniGame == game && !IsCovered, within: 60, $"the {game} task");
        return Running!;
    }

    public static int PageOf(PanelV2_ButtonMinigameBase button) =>
        Menu!.Node.All<PanelV2_Component>().ToList().FindIndex(page => button.Node.IsWithin(page.Node));

    /// <summary>Plays the running task to its win, and waits until the menu is back.</summary>
    public static void Finish(Child child)
    {
        var task = Running ?? throw child.Stuck("a task to play");
        child.Repeat(() => TaskPlayer.For(child, task).Act(), until: () => !task.IsAlive || Launcher._blockImg.Touchable, LongestTask,
            $"the win of {task.Node.Name}");
        ReachMenu(child);
    }

    /// <summary>Goes back to the hub from anywhere in the game, leaving a task unfinished.</summary>
    public static void GoHome(Child child)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (!TapIfTouchable(child, Scenes.Root.Find(SchoolLayout.Home)) && !TapIfTouchable(child, Scenes.Root.Find(SchoolLayout.Back)))
                ClearTheWay(child);
        }, until: () => Scenes.ActiveName == Main.MainSceneManager.SceneName, within: 90, "the hub");
    }

    static void ClearTheWay(Child child)
    {
        if (Master is not { IsPopUpOpen: true } || !TapIfTouchable(child, Scenes.Root.Find(SchoolLayout.PopupClose))) child.Frames(1);
    }

    static bool TapIfTouchable(Child child, Node? node)
    {
        if (node is null || Child.Reach(node) is not { } point) return false;
        child.Tap(point);
        return true;
    }
}
