/*
 * Lets the child choose a window or door style and then screw it on in a close-up. Setup resets
 * the shared props and offers the styles; Chosen shows the style without bolts, and Setup_Popup
 * saves it and prepares the hinge. Start_ScrewUp opens the close-up, and
 * Start_MoveScrewObjectToNextPos brings each screw and the screwdriver before holding is allowed.
 * The screwdriver's OnComplete calls ActionOnWrenchComplete, which fetches the next screw or
 * closes the close-up and goes to Ending. The three steps share the same nodes, so each must leave
 * them ready for the one after it.
 */
using Gesture = YOQ.Tutorial.Gesture;
using System.Diagnostics.CodeAnalysis;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level5;

/// <summary>
/// A window or the door for a hole cut in the can. The child drags a style into the hole, where it shows without its
/// bolts; at Next a close-up of its hinge opens, the screws jump in one by one, and holding the screwdriver turns each
/// in. Then the close-up shrinks away and the house shows it bolted on. The first window, the door and the second window
/// are three of these, sharing the list, the close-up, the screws and the screwdriver.
/// </summary>
public class Lv5_Session3 : ChoiceStep
{
    /// <summary>
    /// These are also indexes into the saved doorWindowType, so changing a number would make old
    /// saves show up on the wrong opening.
    /// </summary>
    public const int FirstWindow = 0, Door = 1, SecondWindow = 2;
    const float DragScaleOf = 1.4f, ScrewScale = 0.5f, JumpPower = 4, JumpSeconds = 1, DriverSeconds = 0.5f, HintDelay = 4;
    const float CloseDelay = 1, CloseSeconds = 0.5f;
    /// <summary>
    /// In canvas units: it is multiplied by canvasScale before it is added to a screw hole's world
    /// position. With a scale of 0.01 the 30 becomes 0.3 to the right of the hole.
    /// </summary>
    static readonly Vec2 DriverOffset = (30, ScrewControl3.heigh);

    public Action? OnComplete;

    public Action? OnSetOption
    {
        get => OnCompletable;
        set => OnCompletable = value;
    }

    public required Lv5_Gameplay gameplay;
    public required Node blockImage;
    public required Image houseDashedLine;
    public required Node cutLineGO;
    public required Node holeImageGO;
    public required Node minigamePopUpTrans;
    public required Image backImage;
    public required EventTrigger screwDriverTrigger;
    public required Image windowZoomImage, doorZoomImage, doorZoomImage_reverseHinge;
    public required Node[] screwIconImage;
    public required ScrewControl3[] screwObject;
    public required Node[] screwStartPos;
    public required Node hingeWindowParent;
    public required Node hingeDoorParent;
    public required Node screwDriverTrans;
    public required Lv5_Session3_ScrewDriverController screwDriverControl;
    public required Node screwDriverHidePos;
    /// <summary>
    /// Decides which styles are offered, which saved slot is written and which part of the house
    /// changes.
    /// </summary>
    public required int doorWindowId;

    public Lv5_Session3() { }

    /// <summary>Wired as <paramref name="wired"/> is: the door and the second window are built as the first window is.</summary>
    [SetsRequiredMembers]
    protected Lv5_Session3(Lv5_Session3 wired)
    {
        (session, styleList, styleObjs, gameplay, blockImage) = (wired.session, wired.styleList, wired.styleObjs, wired.gameplay,
            wired.blockImage);
        (houseDashedLine, cutLineGO, holeImageGO, minigamePopUpTrans, backImage) =
            (wired.houseDashedLine, wired.cutLineGO, wired.holeImageGO, wired.minigamePopUpTrans, wired.backImage);
        (screwDriverTrigger, windowZoomImage, doorZoomImage, doorZoomImage_reverseHinge) =
            (wired.screwDriverTrigger, wired.windowZoomImage, wired.doorZoomImage, wired.doorZoomImage_reverseHinge);
        (screwIconImage, screwObject, screwStartPos, hingeWindowParent, hingeDoorParent) =
            (wired.screwIconImage, wired.screwObject, wired.screwStartPos, wired.hingeWindowParent, wired.hingeDoorParent);
        (screwDriverTrans, screwDriverControl, screwDriverHidePos, doorWindowId) =
            (wired.screwDriverTrans, wired.screwDriverControl, wired.screwDriverHidePos, wired.doorWindowId);
    }

    /// <summary>
    /// True from the screwdriver's arrival at a screw until that screw is in. Presses outside that
    /// time turn nothing.
    /// </summary>
    public bool holdable;
    /// <summary>
    /// The holes of the chosen hinge, in child order. Screw k goes to entry k, so a hinge needs at
    /// least as many children as there are screws.
    /// </summary>
    public Node[] screwMovePos = [];
    /// <summary>
    /// The index of the screw being worked on, and after the last one the number of screws. Nothing
    /// sets it back: each step is an object of its own and starts at 0.
    /// </summary>
    public int screwUsedCount;
    public float canvasScale;
    public TutorialBlink? tutorial;
    public Par? wrenchPar;

    protected override GameplayBase Runner => gameplay;
    protected override Node Target => houseDashedLine.Node;
    protected override Picture[] Options => doorWindowId == Door ? gameplay.sources.doorSprite : gameplay.sources.windowSprite;
    protected override float DragScale => DragScaleOf;

    static UserData.Level5 Saved => LocalDataManagerHM.Instance.userData.level5;

    int SavedStyle => Saved.doorWindowType[doorWindowId];

    public override void Setup()
    {
        canvasScale = Master.GetTopmostCanvas(this)!.Node.LocalScale.X;
        session.Active = true;
        houseDashedLine.Fill = 1;
        houseDashedLine.Node.Active = false;
        var colours = gameplay.sources.wallColorSprite_Back;
        backImage.Picture = colours[Lv5_SourcesSO.Pick(colours.Length, Saved.bodyColor)];
        // A move of zero seconds places the screwdriver at once, and its state is reset when that
        // move completes.
        TweenManagerHM.Instance.TweenMoveTime(screwDriverTrans, screwDriverHidePos.Position, 0, isLocal: false)
            .OnComplete(screwDriverControl.SetDefault);
        minigamePopUpTrans.Active = false;
        for (var k = 0; k < screwObject.Length; k++)
        {
            var screw = screwObject[k];
            TweenManagerHM.Instance.TweenScale(screw.Node, ScrewScale, 0);
            screw.SetDefault();
            screw.Node.Active = false;
            // The door leaves the screws where they are; ResetForNext of the step before has
            // already moved them to their start.
            if (doorWindowId != Door) TweenManagerHM.Instance.TweenMoveTime(screw.Node, screwStartPos[k].Position, 0, isLocal: false);
            screwIconImage[k].Active = true;
        }
        Offer();
    }

    protected override void Preview(int order) => cutLineGO.Active = false;

    protected override void Chosen(int order)
    {
        holeImageGO.Active = false;
        Saved.doorWindowType[doorWindowId] = order;
        // Shown without bolts for now; the bolted picture comes when the last screw is in and the
        // close-up has shrunk.
        ShowOnHouse(order, true, false);
        Setup_Popup(order);
    }

    /// <summary>
    /// The house counts its windows apart from the door, so the second window's id 2 becomes window
    /// 1 there, while the first stays 0.
    /// </summary>
    void ShowOnHouse(int style, bool isAnim, bool isBoltOn)
    {
        var house = gameplay.CanHouse;
        if (doorWindowId == Door) house.SetupDoor(style, isAnim, isBoltOn);
        else house.SetupWindow(doorWindowId == FirstWindow ? 0 : 1, style, isAnim, isBoltOn);
    }

    public void Setup_Popup(int order)
    {
        holdable = false;
        Saved.doorWindowType[doorWindowId] = order;
        // Written before the screwing starts, so the chosen style is kept even if the child leaves
        // during the close-up.
        LocalDataManagerHM.Instance.SaveLocalData();
        Node chosen;
        if (doorWindowId == Door)
        {
            // Door style 0 has its hinge on the other side and uses an image of its own; the other
            // styles share doorZoomImage.
            var reverse = order == 0;
            doorZoomImage_reverseHinge.Node.Active = reverse;
            doorZoomImage.Node.Active = !reverse;
            (reverse ? doorZoomImage_reverseHinge : doorZoomImage).Picture = gameplay.sources.doorSprite[order];
            (windowZoomImage.Node.Active, hingeWindowParent.Active, hingeDoorParent.Active) = (false, false, true);
            foreach (var hinge in hingeDoorParent.Children) hinge.Active = false;
            chosen = hingeDoorParent.Children[order];
        }
        else
        {
            (hingeDoorParent.Active, doorZoomImage.Node.Active, doorZoomImage_reverseHinge.Node.Active) = (false, false, false);
            windowZoomImage.Node.Active = true;
            windowZoomImage.Picture = gameplay.sources.windowSprite[order];
            hingeWindowParent.Active = true;
            foreach (var hinge in hingeWindowParent.Children) hinge.Active = false;
            // The hinges are picked by style number, so the children must stand in the same order
            // as the window pictures; the door's hinges follow the door pictures likewise.
            chosen = hingeWindowParent.Children[order];
        }
        chosen.Active = true;
        screwMovePos = [.. chosen.Children];
        // The screwdriver is shared by the three steps. Assigning, not adding, replaces the
        // handler of the step before, which would otherwise count this step's screws as its own.
        screwDriverControl.OnComplete = ActionOnWrenchComplete;
    }

    /// <summary>Opens the close-up of the chosen hinge and brings the first screw.</summary>
    public void Start_ScrewUp()
    {
        minigamePopUpTrans.Active = true;
        gameplay.CloseList(styleList);
        TweenManagerHM.Instance.AnimShowObject(minigamePopUpTrans, () =>
        {
            Start_MoveScrewObjectToNextPos();
            tutorial = new TutorialBlink(this, screwDriverTrans, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Hold };
            // The handlers added below are lambdas and cannot be removed one by one later.
            // Clearing both kinds first keeps an earlier step on this shared trigger from
            // answering as well.
            foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up])
                Master.RemoveAllEventTriggerListener(screwDriverTrigger, kind);
            Master.AddEventTriggerListener(screwDriverTrigger, PointerKind.Down, _ => OnPointerDown());
            Master.AddEventTriggerListener(screwDriverTrigger, PointerKind.Up, _ => OnPointerUp());
        });
    }

    public void Start_MoveScrewObjectToNextPos()
    {
        var k = screwUsedCount;
        blockImage.Active = true;
        screwIconImage[k].Active = false;
        var screw = screwObject[k].Node;
        screw.Active = true;
        TweenManagerHM.Instance.TweenScale(screw, 1, JumpSeconds);
        var hole = screwMovePos[k].Position;
        // The moves are chained: the screw lands first, then the screwdriver comes to it, and
        // holding is allowed once it is there. An earlier hold would turn a screw that is still in
        // the air.
        TweenManagerHM.Instance.TweenJumpTime(screw, hole, JumpPower, 1, JumpSeconds, isLocal: false).OnComplete(() =>
            TweenManagerHM.Instance.TweenMoveTime(screwDriverTrans,
                    (hole.X + canvasScale * DriverOffset.X, hole.Y + canvasScale * DriverOffset.Y, screwDriverTrans.Position.Z),
                        DriverSeconds, isLocal: false)
                .Eased(Ease.OutBack).OnComplete(() =>
                {
                    blockImage.Active = false;
                    holdable = true;
                }));
    }

    public void OnPointerDown()
    {
        // The hint stops on any press, even one that comes too early to turn the screw.
        tutorial?.StopTutorial();
        if (!holdable) return;
        AudioPlayer.SoundGlobalI.PlayTingLoop(true);
        screwDriverControl.PlayAnim();
        screwObject[screwUsedCount].PlayAnim();
        PlayEff();
    }

    public void OnPointerUp()
    {
        // The sound and the hint are handled before the check, because the screw may have finished
        // under the finger and made holdable false.
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        tutorial?.StartTutorial();
        // After the last screw screwUsedCount equals the array's length; this return keeps the
        // index below in range.
        if (!holdable) return;
        screwDriverControl.Pause();
        screwObject[screwUsedCount].Pause();
        StopEff();
    }

    public void PlayEff()
    {
        // The effect of the previous hold is removed first, so repeated presses do not pile up
        // effects. StopEff keeps the reference for this.
        if (wrenchPar is not null) ParticleSystemCallMasterHM.Instance.RemoveParticle(wrenchPar);
        wrenchPar = ParticleSystemCallMasterHM.Instance.PlayParticle(screwDriverTrans, HandmadeEffects.WrechEff, Vec2.Half, Vec2.Zero);
    }

    public void StopEff()
    {
        if (wrenchPar is not null) ParticleSystemCallMasterHM.Instance.StopParticle(wrenchPar);
    }

    public void ActionOnWrenchComplete()
    {
        // The index is kept before the count goes up, so that the stars appear on the screw just
        // finished.
        var k = screwUsedCount;
        ParticleSystemCallMasterHM.Instance.PlayParticle(screwObject[k].Node, HandmadeEffects.BigStarUp);
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        holdable = false;
        screwUsedCount++;
        StopEff();
        // With two screws, the first leaves the count at 1 and brings the next; the second makes
        // it 2 and closes the close-up.
        if (screwUsedCount < screwObject.Length)
        {
            Start_MoveScrewObjectToNextPos();
            return;
        }
        Run(DelayCallMaster.WaitAndDoIE(CloseDelay, () =>
        {
            TweenManagerHM.Instance.TweenMoveAnchorTime(minigamePopUpTrans, Vec2.Zero, CloseSeconds);
            TweenManagerHM.Instance.TweenScale(minigamePopUpTrans, 1, 0, CloseSeconds).OnComplete(() =>
            {
                ShowOnHouse(SavedStyle, false, true);
                tutorial?.StopTutorial();
                minigamePopUpTrans.Active = false;
                // The scale is set back to 1 while the close-up is hidden, because the next step
                // opens the same node and would otherwise find it shrunk to 0.
                TweenManagerHM.Instance.TweenScale(minigamePopUpTrans, 1, 0).OnComplete(Ending);
            });
        }));
    }

    void Ending()
    {
        // The second window is the last user of the shared props, so nothing is reset after it.
        if (doorWindowId == SecondWindow)
        {
            OnComplete?.Invoke();
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            return;
        }
        // Reset before OnComplete: its listener may start the next step at once, and a later reset
        // would undo what that step has set up.
        ResetForNext();
        OnComplete?.Invoke();
    }

    // What the step's own Setup does again at its end: the screws and the screwdriver back at their start. The shared
    // list is left to the next step, which opens it with its own styles: opened here as well, it would still answer for
    // this step, and a door carried in the next one would show this step's outline over its finished window.
    void ResetForNext()
    {
        TweenManagerHM.Instance.TweenMoveTime(screwDriverTrans, screwDriverHidePos.Position, 0, isLocal: false)
            .OnComplete(screwDriverControl.SetDefault);
        minigamePopUpTrans.Active = false;
        for (var k = 0; k < screwObject.Length; k++)
        {
            TweenManagerHM.Instance.TweenScale(screwObject[k].Node, ScrewScale, 0);
            screwObject[k].SetDefault();
            screwObject[k].Node.Active = false;
            // Done for the door as well, unlike in Setup, so that the next step finds the screws
            // at their start.
            TweenManagerHM.Instance.TweenMoveTime(screwObject[k].Node, screwStartPos[k].Position, 0, isLocal: false);
            screwIconImage[k].Active = true;
        }
    }
}

/// <summary>The door: its list, close-up and screws are the first window's.</summary>
public sealed class Lv5_Session4 : Lv5_Session3
{
#pragma warning disable CS0067 // Moments of the screwing that a listener may take; the level itself has none.
    public static event Action? OnStartScrew;
    public static event Action? OnFinishScrew;
#pragma warning restore CS0067

    /// <summary>
    /// With this attribute the compiler does not ask for doorWindowId, and the base constructor
    /// copies the wired step's id. Whoever creates the door must therefore set it to Door, or it
    /// would act as the wired window.
    /// </summary>
    [SetsRequiredMembers]
    public Lv5_Session4(Lv5_Session3 wired) : base(wired) { }
}

/// <summary>The second window, after the door.</summary>
public sealed class Lv5_Session5 : Lv5_Session3
{
#pragma warning disable CS0067 // As the door's.
    public static event Action? OnStartScrew;
    public static event Action? OnFinishScrew;
#pragma warning restore CS0067

    /// <summary>
    /// As with the door, the id is copied from the wired step, so the creator must set
    /// SecondWindow. Ending relies on it to play the success sound and skip the reset.
    /// </summary>
    [SetsRequiredMembers]
    public Lv5_Session5(Lv5_Session3 wired) : base(wired) { }
}
