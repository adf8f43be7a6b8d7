using YOQ.ActionLib;
using YOQ.Audio;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>
/// A sheet with a piece to cut out along a dotted line. The knife may only go forward along the path; the guide is rubbed
/// away under it, and a release past nine tenths of the way frees the piece.
/// </summary>
public sealed class CutShapeObj : Component
{
    public const float Done = 0.9f;

    public Action? OnComplete;

    public required Node bg, outline, image;
    public required ScratchCard scratch;
    public required DragFollowPath followPath;

    public Node Bg => bg;
    public Node Outline => outline;
    public Node Image => image;
    public ScratchCard Scratch => scratch;
    public DragFollowPath FollowPath => followPath;

    public void Setup(PaperKnives knives)
    {
        Run(DelayCallMaster.WaitForFrame(() =>
        {
            scratch.Init();
            (scratch.Follows, scratch.Tool, scratch.Mode) = (knives.Obj, knives.Obj, ScratchMode.Erase);
            _ = scratch.Progress;
        }));
        followPath.dragObject = knives.InteractObj;
        followPath.Init();
        UpdateAngleScissors(knives.Obj);

        var trigger = knives.InteractObj;
        Master.AddEventTriggerListener(trigger, PointerKind.Down, _ => TutorialManager.Instance.Stop());
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => knives.PlayAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, _ => UpdateAngleScissors(knives.Obj));
        Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, _ => knives.StopAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => CheckDone(knives));
    }

    /// <summary>Turns the knife so that its point faces the middle of the piece.</summary>
    public void UpdateAngleScissors(Node trans)
    {
        var d = trans.Position.XY - image.Position.XY;
        trans.LocalAngles = (0, 0, SignedAngleFromUp(d) + 180);
    }

    public void SetImageOrder(int orderInLayer) => (image.Look<Sorting>() ?? image.Attach(new Sorting())).Order = orderInLayer;

    /// <summary>Degrees from straight up to <paramref name="d"/>; positive when it points left of up, or straight down.</summary>
    public static float SignedAngleFromUp(Vec2 d)
    {
        var length = d.Length;
        if (length < 1e-15f) return 0;
        var unsigned = MathF.Acos(Math.Clamp(d.Y / length, -1, 1)) * 57.29578f;
        return d.X <= 0 ? unsigned : -unsigned;
    }

    void CheckDone(PaperKnives knives)
    {
        if (followPath.Progress <= Done)
        {
            knives.StartTut();
            return;
        }
        outline.Active = false;
        scratch.Node.Active = false;
        knives.Hide(() =>
        {
            AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
            OnComplete?.Invoke();
        });
    }
}
