/*
 * Lets the child drag a door, and at the end a stand, from a list onto the egg house. Lv4_Gameplay
 * calls Setup, which passes DragOptions one callback for the start of a drag and one for its end.
 * A good drop saves the choice, shows it on the house and then raises OnCompletable, which offers
 * Next. The drag stays open after a success, so a choice can be replaced until Next closes the
 * step.
 */
namespace Korvane.Handmade1.Level4;

/// <summary>
/// A door for one of the egg's three slots: while the first style is dragged its outline shows; every good drop puts
/// the style on the egg, and the first brings the slot's ladder.
/// </summary>
public abstract class Lv4_DoorStep : Component
{
    const float DragScale = 1.4f;

    public Action? OnCompletable;

    public required Image houseDashedLine;
    public required Node styleHouseList;
    public required EventTrigger[] styleHouseObjs;
    public required Lv4_Gameplay gameplay;

    /// <summary>
    /// Turns true at the first good drop and stays so until the next Setup. From then on no outline
    /// is shown, and the ladder is not brought in again.
    /// </summary>
    public bool isSet;

    /// <summary>The door slot, 0 to 2.</summary>
    public abstract int Slot { get; }

    /// <summary>
    /// The node that holds the whole step; switching it off hides the outline and the list
    /// together.
    /// </summary>
    protected abstract Node Root { get; }

    public void Setup()
    {
        Root.Active = true;
        isSet = false;
        houseDashedLine.Node.Active = false;
        // The outline is the drop target as well as the picture, and its position is handed over
        // while it is still hidden.
        gameplay.DragOptions(houseDashedLine.Node, [houseDashedLine.Node.AnchoredPosition], styleHouseList, styleHouseObjs,
            gameplay.sources.doorSprite,
            order =>
            {
                if (isSet) return;
                houseDashedLine.Node.Active = true;
                houseDashedLine.Picture = Lv4_SourcesSO.Pick(gameplay.sources.doorDashedLineSprite, order);
            },
            (order, isSuccess, _) =>
            {
                if (isSuccess)
                {
                    // The array needs an entry for this slot, as the write is not guarded by
                    // length. The choice is saved at each good drop and not only at Next.
                    LocalDataManagerHM.Instance.userData.level4.doorType[Slot] = order;
                    LocalDataManagerHM.Instance.SaveLocalData();
                    // The door comes before the ladder because SetupDoor also switches on the
                    // parent they share.
                    gameplay.EggHouse.SetupDoor(Slot, order, true);
                    if (!isSet) gameplay.EggHouse.SetLadder(Slot, true);
                    isSet = true;
                    // Raised again for each replacement, so the handler must bear repeated calls.
                    OnCompletable?.Invoke();
                }
                // Reached after a miss too, so the outline never outlasts the drag.
                houseDashedLine.Node.Active = false;
            },
            lockDragAfterSuccess: false, dragScale: DragScale);
    }

    public void Close() => Root.Active = false;
}

public sealed class Lv4_Session4 : Lv4_DoorStep
{
    public required Node session4;

    public override int Slot => 0;
    protected override Node Root => session4;
}

public sealed class Lv4_Session5 : Lv4_DoorStep
{
    public required Node session5;

    public override int Slot => 1;
    protected override Node Root => session5;
}

public sealed class Lv4_Session6 : Lv4_DoorStep
{
    public required Node session6;

    public override int Slot => 2;
    protected override Node Root => session6;
}

/// <summary>The stand under the egg: the first one also sets the egg's standing shadow.</summary>
public sealed class Lv4_Session7 : Component
{
    const float DragScale = 2.8f;

    public Action? OnCompletable;

    public required Node session7;
    public required Node bottomDashedLine;
    public required Node styleBottomList;
    public required EventTrigger[] styleBottomObjs;
    public required Lv4_Gameplay gameplay;

    public bool isSet;

    public void Setup()
    {
        session7.Active = true;
        isSet = false;
        bottomDashedLine.Active = false;
        gameplay.DragOptions(bottomDashedLine, [bottomDashedLine.AnchoredPosition], styleBottomList, styleBottomObjs,
            gameplay.sources.bottomBehindSprite,
            _ =>
            {
                if (!isSet) bottomDashedLine.Active = true;
            },
            (order, isSuccess, _) =>
            {
                if (isSuccess)
                {
                    LocalDataManagerHM.Instance.userData.level4.bottomType = order;
                    LocalDataManagerHM.Instance.SaveLocalData();
                    gameplay.EggHouse.SetBottom(order, true);
                    // Swaps the shadows once; later stands keep the second one.
                    if (!isSet) gameplay.EggHouse.ShowShadow();
                    isSet = true;
                    OnCompletable?.Invoke();
                }
                bottomDashedLine.Active = false;
            },
            lockDragAfterSuccess: false, dragScale: DragScale);
    }

    /// <summary>
    /// The step's node stays active until the list has closed, since switching it off first would
    /// hide the list in mid-movement. Only then does onComplete move the level on.
    /// </summary>
    public void Close(Action onComplete) => gameplay.CloseList(styleBottomList, () =>
    {
        session7.Active = false;
        onComplete();
    });
}
