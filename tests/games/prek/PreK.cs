using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>A child's know-how for the pre-school game: the menu, each activity and the win screen.</summary>
public static class PreKPlay
{
    public const string Tile = PreKGame.Name;

    public static string Menu => PreKGame.Menu.Name;

    /// <summary>A win screen is up.</summary>
    public static bool IsWon => Scenes.Find(WinLayout.Name) is { ActiveInTree: true };

    public static bool InGame => Scenes.ActiveName.StartsWith(PreKGame.Prefix, StringComparison.Ordinal);

    /// <summary>From the hub, by the tile, into the game's first scene.</summary>
    public static void Enter(Child child)
    {
        new HubPlayer(child).LeaveVideo().OpenGame(Tile);
        child.SeeScene(PreKGame.Scenes[0].Name);
    }

    /// <summary>Loads the package as a download would leave it, and opens one scene at once.</summary>
    public static void Open(Child child, Scene scene)
    {
        foreach (var known in PreKGame.Scenes) Scenes.Register(known);
        child.LoadServed(PreKGame.Packages);
        Scenes.Load(scene.Name);
        child.SeeScene(scene.Name);
    }

    /// <summary>Through the opening: a tap on the little world, then on the play button.</summary>
    public static void PassIntro(Child child)
    {
        if (Scenes.ActiveName != PreKGame.Intro.Name) return;
        ClearTheWay(child);
        if (Scenes.Find(IntroLayout.Globe)?.Get<Button>() is { Enabled: true } globe) child.Tap(globe.Node);
        Leave(child, IntroLayout.Play);
    }

    /// <summary>Taps an activity's card in the menu and waits for its scene.</summary>
    public static void Choose(Child child, string activity)
    {
        PassIntro(child);
        child.SeeScene(Menu);
        // A card whose file must be fetched again takes a moment to open its scene.
        child.Repeat(() =>
        {
            if (ClearTheWay(child)) return;
            if (Scenes.ActiveName == Menu && Scenes.Root.Find(activity) is { } card && Child.CanTouch(card))
            {
                child.Tap(card);
                child.For(1, () => child.Wait(seconds: 1), unless: () => Scenes.ActiveName != Menu);
            }
            else child.Wait(seconds: 0.2f);
        }, () => Scenes.ActiveName == PreKGame.Prefix + activity,
            what: $"the activity {activity}");
        Settle(child);
    }

    /// <summary>Plays whatever activity is open to its win screen.</summary>
    public static void Win(Child child)
    {
        switch (Scenes.ActiveName.Replace(PreKGame.Prefix, ""))
        {
            case BathLayout.Short: BathPlayer.Finish(child); break;
            case RunLayout.Short: RunPlayer.Finish(child); break;
            case FlowerLayout.Short: FlowerPlayer.Finish(child); break;
            case StarsLayout.Short: StarsPlayer.Finish(child); break;
            case SewLayout.Short: SewPlayer.Finish(child); break;
            case PaintLayout.Short: PaintPlayer.Finish(child); break;
            case WipeLayout.Short: WipePlayer.Finish(child); break;
            default: throw child.Stuck($"an activity to play in {Scenes.ActiveName}");
        }
        child.Until(() => IsWon, what: "the win screen");
    }

    /// <summary>From the win screen: the same activity again, or the menu.</summary>
    public static void Leave(Child child, string button)
    {
        var scene = Scenes.ActiveName;
        child.Release();
        child.Repeat(() =>
        {
            if (Scenes.Root.Find(button) is { } node && Child.CanTouch(node)) child.Tap(node);
            else if (!ClearTheWay(child)) child.Wait(seconds: 0.5f);
        }, () => Scenes.ActiveName != scene || Scenes.IsLoading || Transition, what: $"the {button} button to work");
        Settle(child);
    }

    /// <summary>The home button: from an activity to the menu, from the menu to the hub.</summary>
    public static void Home(Child child) => Leave(child, "Home");

    /// <summary>Closes the settings card if it is open, as it may lie over what is to be touched.</summary>
    public static bool ClearTheWay(Child child)
    {
        if (Scenes.Find("Settings card") is not { ActiveInTree: true } || Scenes.Find("Open settings") is not { } gear) return false;
        if (Child.CanTouch(gear)) child.Tap(gear);
        return true;
    }

    /// <summary>Waits for the curtain between scenes to lift.</summary>
    public static void Settle(Child child) => child.Until(() => !Transition && !Scenes.IsLoading, what: "the transition to lift");

    static bool Transition => Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any();
}

/// <summary>Taps whichever star throbs, until the last picture is whole.</summary>
public static class StarsPlayer
{
    public static Star? Next => Scenes.All<Star>().FirstOrDefault(star => star.button.Enabled && Child.CanTouch(star.Node));

    public static void TapNext(Child child)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        child.Until(() => Next is not null || PreKPlay.IsWon, what: "a star that throbs");
        if (Next is { } star) child.Tap(star.Node);
    }

    public static void Finish(Child child)
    {
        child.Release();
        child.Repeat(() => TapNext(child), () => PreKPlay.IsWon, within: 120, what: "every picture to be done");
    }
}

/// <summary>Rubs the window with the sponge until the glass is clean.</summary>
public static class WipePlayer
{
    public static ScratchCard Mud => Scenes.Find(WipeLayout.Mud)!.Get<ScratchCard>();

    public static bool IsClean => Mud.Progress >= EraseProgressPrinter.Enough;

    public static void Rub(Child child, float rowHeight = 90)
    {
        if (PreKPlay.ClearTheWay(child)) return;
        var glass = child.See("Glass");
        child.Press(glass);
        child.Scrub(glass, rowHeight, until: () => IsClean);
        child.Release();
    }

    public static void Finish(Child child) =>
        child.Repeat(() => Rub(child), () => PreKPlay.IsWon, within: 60, what: "the window to be clean");
}
