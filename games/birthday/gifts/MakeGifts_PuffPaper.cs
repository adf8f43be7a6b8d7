/*
 * Brings in the puffer and its tank, fills the box with paper while the puffer is held over it,
 * and then leaves for the lid stage. Pressing starts a routine that adds to currentProgress, and
 * releasing stops it. The progress survives a release, so several short goes add up. The exit is
 * decided on release, not when the paper reaches full.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The paper puffer: held over the box, it fills the box with crinkled paper, half of it a second.</summary>
public sealed class MakeGifts_PuffPaper : Component
{
    // Seconds.
    const float Back = 0.5f;
    const float ToLid = 2;

    /// <summary>
    /// At 0.5 a second, an empty box takes two seconds over it to fill.
    /// </summary>
    const float FillPerSecond = 0.5f;

    // World units a second.
    const float InSpeed = 10;
    const float OutSpeed = 20;

    public required DragObject machine;
    public required Image machineImage;
    public required Node detectPos, hidePos, showPos;
    public required Particles eff;
    public required MakeGifts_Line line;

    /// <summary>The paper tank, which comes in and goes with the puffer.</summary>
    public required Node station, stationShown, stationHidden;

    public RectDetection? boxDetect;
    public float currentProgress;
    public Routine? puffPaperCorou;

    static MakeGifts_BoxManager Box => MakeGifts_SortGifts.Instance!.Box;

    public void Init()
    {
        // Needs the box of MakeGifts_SortGifts in place; the sorting stage calls Init after moving
        // the box aside.
        boxDetect = new RectDetection(Box.BoxTrans);
        machineImage.Touchable = false;
        TweenManager.Instance.TweenMoveVelocity(station, stationShown.Position, InSpeed, isLocal: false).Eased(Ease.OutBack);
        TweenManager.Instance.TweenMoveVelocity(machine.Node, showPos.Position, InSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                StartTut();
                // The drag and its listeners are set up on arrival, so a press can't disturb the
                // flight in.
                machine.Init();
                Master.AddEventTriggerListener(machine.EventTrigger, PointerKind.Down, Pressed);
                Master.AddEventTriggerListener(machine.EventTrigger, PointerKind.Up, Released);
                machineImage.Touchable = true;
                MakeGifts_Manager.Instance!.PlayPuffPaperVoice();
            });
    }

    /// <summary>The hand taps the puffer wherever it is, also while it flies back from the box after a release.</summary>
    public void StartTut() => TutorialManager.Instance.StartPointer(machine.Node, Gesture.Click);

    public IEnumerator<Wait> PuffPaperIE()
    {
        while (currentProgress < 1)
        {
            if (boxDetect!.CheckIn(detectPos))
            {
                // Progress counts frame time, so the speed doesn't hang on the frame rate: a frame
                // of 0.02 s adds 0.01. The cap keeps the alpha within 0 to 1.
                currentProgress = MathF.Min(1, currentProgress + Clock.Delta * FillPerSecond);
                Master.ChangeAlpha(Box.paperImage, currentProgress);
            }
            // Waits a frame whether or not the nozzle is over the box, so the test goes on while
            // the puffer is held.
            yield return Wait.Frame;
        }
        // Reached at full progress with the puffer still held; the stage moves on at the release.
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.Perfect_B);
    }

    protected override void OnCreate() => (machine.Node.Position, station.Position) = (hidePos.Position, stationHidden.Position);

    void Pressed(PointerEvent _)
    {
        TutorialManager.Instance.Stop();
        eff.Play();
        AudioCustomManager.Instance.PlayDecorPaper(true);
        puffPaperCorou = Run(PuffPaperIE());
    }

    void Released(PointerEvent _)
    {
        eff.Stop();
        AudioCustomManager.Instance.PlayDecorPaper(false);
        puffPaperCorou?.Stop();
        // Dragging is off during the flight back, though the puffer can still be pressed.
        machine.IsDragable = false;
        if (currentProgress >= 1)
        {
            // A flight back from an earlier release may still be running and would pull against
            // the exit.
            Tweens.Kill(machine.Node);
            machineImage.Touchable = false;
            TweenManager.Instance.TweenMoveVelocity(station, stationHidden.Position, OutSpeed, isLocal: false);
            TweenManager.Instance.TweenMoveVelocity(machine.Node, hidePos.Position, OutSpeed, isLocal: false).OnComplete(() =>
            {
                Box.StarBlingEff.Play();
                After(ToLid, MakeGifts_DecorateLidBox.Instance!.Init);
            });
            return;
        }
        TweenManager.Instance.TweenMoveTime(machine.Node, showPos.Position, Back, isLocal: false).OnComplete(() =>
        {
            // Progress may have reached 1 during the flight, and a full box needs no more
            // dragging.
            if (currentProgress < 1) machine.IsDragable = true;
        });
        StartTut();
    }
}
