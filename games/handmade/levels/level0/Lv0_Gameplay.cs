/*
 * Runs the garden house's steps, one Session method each, in the order that Lv0_LevelManager
 * queues them. A choice step gives DragOptions two callbacks: one shows the target outline for the
 * dragged option, the other handles the drop. A successful drop is written to the save, stored,
 * shown on the house and then reported through CheckAndSetNext. The two tool steps instead pass
 * the dialog a callback that moves the level on when the small game is done. The steps share the
 * house, which must be assigned before Session1 runs.
 */
namespace Korvane.Handmade1.Level0;

/// <summary>
/// The garden house's steps. The choice steps drag an option onto the house; options stay draggable, so the child may
/// try several before pressing Next. The two tool steps run as small games in a dialog.
/// </summary>
public sealed class Lv0_Gameplay : GameplayBase
{
    const float DoorDragScale = 1.42f;

    public required Node doorFrame;
    public required Node window0Frame;
    public required Node decorFrame;
    public required Node treeFrame;
    public required Node treeDashedLine;
    public required Node styleDoorList;
    public required EventTrigger[] styleDoorObjs;
    public required Node styleWindowList;
    public required EventTrigger[] styleWindowObjs;
    public required Node flowerList;
    public required EventTrigger[] flowerObjs;
    public required Node mushroomList;
    public required EventTrigger[] mushroomObjs;
    public required Node decorList;
    public required EventTrigger[] decorObjs;
    public required Lv0_MinigameDialog dialogMiniGames;
    public required Lv0_SourcesSO sources;

    /// <summary>Bramli's lines, one as each step begins.</summary>
    public required Clip doorLine, screwsLine, windowLine, nailsLine, flowersLine, mushroomsLine, lightsLine;

    /// <summary>
    /// Assigned by Lv0_LevelManager.OnCreate. The steps reach it through House, which only asserts
    /// that it is there, so a step run earlier would fail on null.
    /// </summary>
    public Lv0_House? house;

    /// <summary>
    /// Set by the first successful drop of the step and cleared when the step begins. Once set,
    /// later drags no longer show the outline, though another option can still replace the choice.
    /// </summary>
    bool isSetDoor, isSetWindow;

    static UserData.Level0 Saved => LocalDataManagerHM.Instance.userData.level0;

    Lv0_House House => house!;

    /// <summary>Choose a door.</summary>
    public void Session1()
    {
        Say(doorLine);
        House.SetNormal();
        isSetDoor = false;
        doorFrame.Active = false;
        DragOptions(doorFrame, [doorFrame.AnchoredPosition], styleDoorList, styleDoorObjs, sources.doorSprites,
            order =>
            {
                if (isSetDoor) return;
                doorFrame.Active = true;
                doorFrame.Get<Image>().Picture = sources.doorFrameSprites[order];
            },
            (order, isSuccess, _) =>
            {
                if (isSuccess)
                {
                    isSetDoor = true;
                    // The order is the index into doorSprites, doorFrameSprites and doorMiniGame0
                    // alike, so these lists must keep the same sequence. Saving index 2, for
                    // example, also picks the third close-up door in the wrench game.
                    Saved.doorStyle = order;
                    LocalDataManagerHM.Instance.SaveLocalData();
                    House.SetupDoorStyle(order, true);
                    CheckAndSetNext();
                }
                // Runs for a missed drop as well, so the outline goes away however the drag ends.
                doorFrame.Active = false;
            },
            lockDragAfterSuccess: false, dragScale: DoorDragScale);
        GameplayManager.Instance!.OnClickNext = () => CloseList(styleDoorList, levelControl.InvokeSession);
    }

    /// <summary>Screw the door on.</summary>
    public void Session2()
    {
        Say(screwsLine);
        checkNext = false;
        // No option is dropped here, so CheckAndSetNext has no part in this step: InvokeSession is
        // handed over as the callback that the dialog calls after closing itself.
        dialogMiniGames.StartMiniGame0(levelControl.InvokeSession);
    }

    /// <summary>Choose a window.</summary>
    public void Session3()
    {
        Say(windowLine);
        isSetWindow = false;
        window0Frame.Active = false;
        DragOptions(window0Frame, [window0Frame.AnchoredPosition], styleWindowList, styleWindowObjs, sources.windowSprites,
            order =>
            {
                if (isSetWindow) return;
                window0Frame.Active = true;
                window0Frame.Get<Image>().Picture = sources.windowFrameSprites[order];
            },
            (order, isSuccess, _) =>
            {
                if (isSuccess)
                {
                    isSetWindow = true;
                    Saved.windowStyle = order;
                    LocalDataManagerHM.Instance.SaveLocalData();
                    House.SetupWindowStyle(order, true);
                    CheckAndSetNext();
                }
                window0Frame.Active = false;
            },
            lockDragAfterSuccess: false);
        GameplayManager.Instance!.OnClickNext = () => CloseList(styleWindowList, () =>
        {
            // Both callbacks are null, so the next step does not wait for the advertisement to
            // report back; InvokeSession is called straight after the request.
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Nail the window on.</summary>
    public void Session4()
    {
        Say(nailsLine);
        checkNext = false;
        dialogMiniGames.StartMiniGame1(() =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Plant mushrooms.</summary>
    public void Session5()
    {
        Say(mushroomsLine);
        // Session6 runs before this step in the queue, so it is the flower list that is still to
        // be put away here.
        flowerList.Active = false;
        // Empties only the list in memory. This step stores the change with its first planted
        // mushroom; if none is planted, Session8's save stores the empty list.
        Saved.mushrooms.Clear();
        Garden(mushroomList, mushroomObjs, sources.mushroomSprites, (k, d) =>
        {
            Saved.AddMushroom(k, d);
            LocalDataManagerHM.Instance.SaveLocalData();
            House.SetMushroom(k, d, true);
        });
    }

    /// <summary>Plant flowers.</summary>
    public void Session6()
    {
        Say(flowersLine);
        // Starts the record afresh, so a replay does not add its flowers to those of the earlier
        // round.
        Saved.flowers.Clear();
        Garden(flowerList, flowerObjs, sources.flowerSprites, (k, d) =>
        {
            Saved.AddFlower(k, d);
            LocalDataManagerHM.Instance.SaveLocalData();
            House.SetFlower(k, d, true);
        });
    }

    /// <summary>Hang lights.</summary>
    public void Session7()
    {
        Say(lightsLine);
        mushroomList.Active = false;
        Saved.lights.Clear();
        // The targets are the positions of the light spots in child order, so the destination
        // given back on a drop is the same index that SetDecorLight and the save use.
        DragOptions(decorFrame, House.DecorLightPos(), decorList, decorObjs, sources.decorSprites,
            _ => decorFrame.Active = true,
            (order, isSuccess, destination) =>
            {
                if (isSuccess)
                {
                    Saved.AddDecorLight(order, destination);
                    LocalDataManagerHM.Instance.SaveLocalData();
                    House.SetDecorLight(order, destination, true);
                    CheckAndSetNext();
                }
                decorFrame.Active = false;
            },
            lockDragAfterSuccess: false);
    }

    /// <summary>The house is finished: it is saved, and the level ends.</summary>
    public void Session8()
    {
        checkNext = false;
        decorList.Active = false;
        // Lv0_House.SetObject shows the default plot until this flag is set, so a first house left
        // halfway does not appear on the map, although its choices were already stored.
        Saved.isPlayed = true;
        LocalDataManagerHM.Instance.SaveLocalData();
        CloseList(decorList, levelControl.InvokeSession);
    }

    protected override void OnCreate() => treeDashedLine.Active = false;

    /// <summary>
    /// Shared by the mushroom and flower steps, which differ only in the list, the pictures and
    /// what planted records. Both aim at the same TreePos spots, so a mushroom may land where a
    /// flower grows; the house then replaces the flower.
    /// </summary>
    void Garden(Node list, EventTrigger[] options, Picture[] pictures, Action<int, int> planted) =>
        DragOptions(treeFrame, House.TreePos(), list, options, pictures,
            order =>
            {
                treeDashedLine.Active = true;
                ActiveListTree(options, order, false);
            },
            (order, isSuccess, destination) =>
            {
                if (isSuccess)
                {
                    planted(order, destination);
                    CheckAndSetNext();
                }
                treeDashedLine.Active = false;
                // Puts the slots back after a miss too; without it the other options would stay
                // hidden and could not be dragged.
                ActiveListTree(options, order, true);
            },
            lockDragAfterSuccess: false);

    // While one is dragged, the other slots vanish and the dragged one's slot loses its backdrop.
    static void ActiveListTree(EventTrigger[] listObj, int order, bool b)
    {
        for (var i = 0; i < listObj.Length; i++)
        {
            var slot = listObj[i].Node.Parent!;
            // The dragged option is a child of its own slot, so that slot's node stays on and only
            // its picture is switched. With three options and order 1, slots 0 and 2 are turned
            // off while slot 1 merely loses its plate.
            if (i == order) slot.Get<Image>().Enabled = b;
            else slot.Active = b;
        }
    }
}
