using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;
using static YOQ.ActionLib.PointDir;

namespace korvane.birthday;

/// <summary>The one paper knife of the card scene. Its picture and its touch area are one node, which the cut's path drags.</summary>
public sealed class PaperKnives : Component
{
    // World units a second.
    const float HideSpeed = 10;

    public required Node obj;
    public required EventTrigger interactObj;
    public required Particles par;
    public required Node hidePos;
    public required TutorialMoveDirection tut;

    /// <summary>The path of the cut under way; set when the knife has popped in.</summary>
    public DragFollowPath? path;

    public Node Obj => obj;
    public EventTrigger InteractObj => interactObj;

    // The unseen child that takes the knife's touches.
    Node TouchArea => field ??= obj.Find("Touch area")!;

    /// <summary>Nothing calls it; the layout parks the knife.</summary>
    public void Init()
    {
        obj.Position = hidePos.Position;
        obj.Active = false;
    }

    /// <summary>The knife forgets every cut: its path's handlers go with the rest.</summary>
    public void ResetInteract()
    {
        foreach (var kind in new[] { PointerKind.Down, PointerKind.Drag, PointerKind.BeginDrag, PointerKind.EndDrag, PointerKind.Up })
            Master.RemoveAllEventTriggerListener(interactObj, kind);
    }

    public void Show(DragFollowPath next)
    {
        TouchArea.Active = true;
        obj.Active = true;
        TweenManager.Instance.ScaleToShow(obj).OnComplete(() =>
        {
            path = next;
            StartTut();
        });
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }

    public void Hide(Action? onComplete)
    {
        TouchArea.Active = false;
        TweenManager.Instance.TweenMoveVelocity(obj, hidePos.Position, HideSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() => onComplete?.Invoke());
    }

    public void PlayAnim()
    {
        par.Play();
        AudioCustomManager.Instance.PlayCutPaperByKnife(true);
    }

    public void StopAnim()
    {
        par.Stop();
        AudioCustomManager.Instance.PlayCutPaperByKnife(false);
    }

    /// <summary>A swipe from the knife the way that the stretch under it runs.</summary>
    public void StartTut()
    {
        Direction? way = path?.CurrentDir switch
        {
            DirOption.Up => Direction.Up,
            DirOption.Down => Direction.Down,
            DirOption.Left => Direction.Left,
            DirOption.Right => Direction.Right,
            _ => null,
        };
        if (way is { } dir) tut.StartTut(dir, Gesture.PointAt, isRight: true, LoopType.Restart);
    }

    protected override void OnCreate()
    {
        obj.Position = hidePos.Position;
        obj.LocalScale = Vec3.All(0);
        TouchArea.Active = false;
    }
}
