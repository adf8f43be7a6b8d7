using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>One piece of fabric: the child cuts round the piece with the scissors, and the offcut flies away.</summary>
public sealed class MakeClothes_Fabric : Component
{
    public const float Done = 0.9f;

    // Seconds.
    const float Return = 0.75f;

    /// <summary>A cut piece shrinks to this as it flies back into the sample.</summary>
    const float Shrunk = 0.1f;

    // World units a second.
    const float OffcutSpeed = 20;

    public required Node bg, outline, image;
    public required ScratchCard scratch;

    /// <summary>The way round the piece; the scissors take it over when the piece is set up.</summary>
    public required DragFollowPath followPath;

    public Action? OnComplete;
    public float angle;

    public void Setup(ScissorsManager scissors, int order, Vec3 startPos)
    {
        scratch.Node.Active = true;
        scratch.Follows = scissors.obj;
        scratch.Tool = scissors.obj;
        scratch.Init();
        scratch.Mode = ScratchMode.Erase;

        // The piece has grown to its size only now.
        var path = followPath;
        path.MovePath.Measure();
        path.DragObject = scissors.interactObj;
        path.Init();
        UpdateAngleScissors(scissors.obj);

        var trigger = scissors.interactObj;
        Master.AddEventTriggerListener(trigger, PointerKind.Down, _ => TutorialManager.Instance.Stop());
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => scissors.PlayAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, _ => UpdateAngleScissors(scissors.obj));
        Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, _ => scissors.StopAnim());
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ =>
        {
            if (path.Progress > Done)
            {
                outline.Active = false;
                scratch.Node.Active = false;
                scissors.Hide(() => SetCompleteFabric(order, startPos));
            }
            else scissors.StartTut();
        });
    }

    /// <summary>Turns the scissors so that their points face the piece.</summary>
    public void UpdateAngleScissors(Node scissors)
    {
        var d = (scissors.Position - image.Position).XY;
        angle = d.Length == 0 ? 0 : MathF.Atan2(-d.X, d.Y) * 180 / MathF.PI;
        scissors.LocalAngles = new Vec3(0, 0, angle + 180);
    }

    public void SetCompleteFabric(int order, Vec3 startPos)
    {
        AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        TweenManager.Instance.TweenMoveVelocity(bg, MakeClothes_CutPanel.Instance!.removeFabricPos.Position, OffcutSpeed, isLocal: false)
            .Eased(Ease.InBack).OnComplete(() =>
            {
                TweenManager.Instance.TweenScale(image, Shrunk, Return);
                TweenManager.Instance.TweenMoveTime(image, startPos, Return, isLocal: false).OnComplete(() =>
                {
                    image.Active = false;
                    MakeClothes_SampleClothes.Instance!.CompleteELement(order);
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                    OnComplete?.Invoke();
                });
            });
    }

    protected override void OnCreate() => scratch.Node.Active = false;
}
