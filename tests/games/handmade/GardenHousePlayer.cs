using Korvane.Handmade1;
using Korvane.Handmade1.Level0;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the garden house as a child would: drags a door, a window, flowers, mushrooms and lights onto the house,
/// holds the wrench on each screw, taps the hammer, and presses Next. It acts on what it sees, so it can take over at any time.
/// </summary>
public sealed class GardenHousePlayer(Child child)
{
    // How many things of each kind to put on the house before pressing Next.
    const int Plantings = 2;

    int placed, choice;

    static Lv0_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv0_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 240, what: "the garden house to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        var house = steps.house!;
        if (Child.CanTouch(GameplayManager.Instance!.nextBtn.Node) && placed >= Wanted(steps))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            placed = 0;
        }
        else if (steps.dialogMiniGames.minigame0 is { holdable: true } wrench && wrench.objTrans.ActiveInTree) Hold(wrench);
        else if (steps.dialogMiniGames.minigame1 is { clickable: true } hammer && hammer.objTrans.ActiveInTree) child.Tap(hammer.objTrans);
        else if (Options(steps.styleDoorList, steps.styleDoorObjs) is { } door) Place(door, steps.doorFrame);
        else if (Options(steps.styleWindowList, steps.styleWindowObjs) is { } window) Place(window, steps.window0Frame);
        else if (Options(steps.flowerList, steps.flowerObjs) is { } flower) Place(flower, Spot(house.treeArea));
        else if (Options(steps.mushroomList, steps.mushroomObjs) is { } mushroom) Place(mushroom, Spot(house.treeArea));
        else if (Options(steps.decorList, steps.decorObjs) is { } light) Place(light, Spot(house.decorsArea));
        else child.Frames(1);
    }

    // The door and the window need one; the garden and the eaves get a few.
    int Wanted(Lv0_Gameplay steps) => steps.styleDoorList.Active || steps.styleWindowList.Active ? 1 : Plantings;

    EventTrigger? Options(Node panel, EventTrigger[] options)
    {
        if (!panel.ActiveInTree) return null;
        var option = options[choice % options.Length];
        return Child.CanTouch(option.Node) ? option : null;
    }

    Node Spot(Node area) => area.Children[(choice + placed) % area.Children.Count];

    void Place(EventTrigger option, Node target)
    {
        child.Press(option.Node);
        child.MoveTo(target);
        child.Release();
        placed++;
        choice++;
        child.Frames(2);
    }

    void Hold(Lv0_Minigame0 wrench)
    {
        child.Press(wrench.objTrans);
        child.Until(() => !wrench.holdable, what: "the screw to go in");
        child.Release();
    }
}
