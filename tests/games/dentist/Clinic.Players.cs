using vendix.dentist;

namespace Bramli.Tests.Dentist;

// Each of these acts on what it sees now, so it can take over at any moment, also after random tapping.
public static partial class Clinic
{
    // Seconds in which any treatment can be played to its end.
    const float LongestTreatment = 600;

    // The step that was played last. It stays on for a while after its end when a flash follows it.
    static CheckLevel? finished;

    public static LocalData Record => LocaDataManager.Record;

    /// <summary>The names of the pictures that hang on the wall, such as "bronze-1", in the order of their places.</summary>
    public static string[] Wall => [.. Menu.Ins!.listMedal.Where(place => place.Node.Active).Select(place => place.Img.Picture!.Name)];

    /// <summary>The queue stands, and a tap would reach its front patient.</summary>
    public static bool IsAtReception =>
        Menu.Ins is { IsQueueReady: true, IsPopUpOpen: false } menu && Child.CanTouch(menu.FrontPatient.Node);

    /// <summary>From wherever the game is, gets a level running: the one that is under way, or else that of the front patient.</summary>
    public static LevelManagerBase SendInFrontPatient(Child child)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (IsAtReception) child.Tap(Menu.Ins!.FrontPatient.Node);
            else ClearTheWay(child);
        }, until: () => RunningLevel is { IsWon: false } && !Level.Ins.Screenload, within: 90, "a level to start");
        return RunningLevel!;
    }

    /// <summary>Plays the running level, if there is one, until it is won.</summary>
    public static void FinishLevel(Child child) => child.Repeat(
        () => PlayOn(child), until: () => RunningLevel is not { IsWon: false }, LongestTreatment, "the level to be won");

    /// <summary>Sees through whatever is under way, the medal and the farewell included, until the next patient can be tapped.</summary>
    public static void ReachReception(Child child)
    {
        child.Release();
        child.Repeat(() => PlayOn(child), until: () => IsAtReception, LongestTreatment, "the reception");
    }

    /// <summary>One whole treatment, from wherever the game is until the queue has moved up.</summary>
    public static void Treat(Child child)
    {
        SendInFrontPatient(child);
        ReachReception(child);
    }

    /// <summary>Opens the popup of a medal that hangs on the wall, and waits until it has come to rest.</summary>
    public static void OpenMedal(Child child, int place)
    {
        ReachReception(child);
        child.Tap($"Medal {place}");
        child.Until(() => Menu.Ins!.btnExit.Node.LocalScale == Vec3.One, what: "the medal's popup");
    }

    /// <summary>Goes back to the hub from anywhere in the game, leaving a level unfinished.</summary>
    public static void GoHome(Child child)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (!TapIfTouchable(child, Menu.Ins?.btnHome.Node) && !TapIfTouchable(child, Scenes.Root.Find("Back"))) ClearTheWay(child);
        }, until: () => Scenes.ActiveName == Main.MainSceneManager.SceneName, within: 90, "the hub");
    }

    /// <summary>One move towards the reception.</summary>
    public static void PlayOn(Child child)
    {
        if (RunningLevel is { IsWon: false } level && !Level.Ins.Screenload
            && level.listLevel[level.indexLevel] is { Node.ActiveInTree: true, finishLevel: not null } step && step != finished)
        {
            StepPlayer.For(child, step).Finish();
            finished = step;
        }
        else ClearTheWay(child);
    }

    static void ClearTheWay(Child child)
    {
        if (Menu.Ins is not { IsPopUpOpen: true } menu || !TapIfTouchable(child, menu.btnExit.Node)) child.Frames(1);
    }

    static bool TapIfTouchable(Child child, Node? node)
    {
        if (node is null || Child.Reach(node) is not { } point) return false;
        child.Tap(point);
        return true;
    }
}
