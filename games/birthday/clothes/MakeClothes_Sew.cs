/*
 * Takes the child through one seam of the outfit at a time, using a sewing tool that the caller
 * lends. OnCreate hides the seam guides; Setup shows the one for its order, gives that seam's path
 * the tool to be dragged by, and a frame later readies the slit and hands the path to the tool.
 * Listeners on the tool's trigger then run the animation and judge each release against Done. A
 * release that passes closes the seam and calls onComplete, through which the caller moves on to
 * the next.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The seams of the cut outfit, each a slit that the tool closes into stitches.</summary>
public sealed class MakeClothes_Sew : Component
{
    /// <summary>
    /// Share of the path that a release must exceed. The test in Setup is &lt;=, so a release at
    /// exactly 0.9 still counts as unfinished, while 0.91 finishes the seam.
    /// </summary>
    public const float Done = 0.9f;

    /// <summary>By seam, in sewing order.</summary>
    public required Node[] outline;

    /// <summary>
    /// Parallel to outline and followPath: one index picks the guide, the slit and the path of the
    /// same seam, so the three must have equal lengths and the same order.
    /// </summary>
    public required ScratchCard[] scratch;
    public required DragFollowPath[] followPath;

    /// <summary>
    /// Order must be a valid index into all three arrays. The handlers capture this seam's path and
    /// order, and each call adds its own set to the one trigger that the seams share, so call it
    /// once per seam, after the seam before has finished.
    /// </summary>
    public void Setup(HandSewingManager handSewing, int order, Action? onComplete)
    {
        var path = followPath[order];
        outline[order].Active = true;
        path.MovePath.Measure();
        // Replaces the untouchable trigger that the path was built with. It comes before Init, so
        // that the path starts up with the real tool.
        path.DragObject = handSewing.interactObj;
        path.Init();
        // The slit, the tool's path and the hint wait for this callback, while the listeners below
        // are added straight away.
        Run(DelayCallMaster.WaitForFrame(() =>
        {
            var slit = scratch[order];
            slit.Init();
            slit.Follows = handSewing.objs;
            slit.Tool = handSewing.objs;
            slit.Mode = ScratchMode.Erase;
            handSewing.SetPath(path);
            handSewing.StartTut();
        }));

        var trigger = handSewing.interactObj;
        Master.AddEventTriggerListener(trigger, PointerKind.Down, _ => TutorialManager.Instance.Stop());
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => handSewing.PlayAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, _ => handSewing.StopAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ =>
        {
            // An early release keeps the handlers and the progress in place: the hint comes back
            // and the child can pick the tool up again.
            if (path.Progress <= Done)
            {
                handSewing.StartTut();
                return;
            }
            // Stopped here as well as on EndDrag, so that finishing does not depend on which of
            // the two events comes first.
            handSewing.StopAnim();
            handSewing.SetInteractable(false);
            handSewing.ResetInteract();
            outline[order].Active = false;
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete, onDone: () =>
                AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice());
            // Runs without waiting for the sound or the cheer. It comes last because the callback
            // may start the next seam, which needs the tool already reset and this guide hidden.
            onComplete?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        foreach (var line in outline) line.Active = false;
    }
}
