using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;
using static YOQ.ActionLib.PointDir;

namespace korvane.birthday;

/// <summary>The hand sewing tool: its needle pumps and its body hums while it is dragged along a seam.</summary>
public sealed class HandSewingManager : Component
{
    // Seconds.
    const float Stitch = 0.05f;
    const float ShakeCycle = 1;

    // World units a second.
    const float Speed = 20;

    /// <summary>The needle's anchored places, up and down.</summary>
    public required Node[] pos;

    public required Node objs, head, vibrateTrans, hidePos;
    public required EventTrigger interactObj;

    /// <summary>The machine's picture, which takes a touch whenever the tool does.</summary>
    public required Image toolPicture;
    public required TutorialMoveDirection dragMovePathTut;

    public DragFollowPath? path;

    public void SetPath(DragFollowPath followPath) => path = followPath;

    public void PlayAnim()
    {
        Tweens.Kill(head);
        Tweens.Kill(vibrateTrans);
        TweenManager.Instance.TweenMoveAnchorTime(head, pos[0].AnchoredPosition, pos[1].AnchoredPosition, Stitch)
            .Looped(Tween.Forever, LoopType.Yoyo);
        TweenManager.Instance.TweenShake(vibrateTrans, ShakeCycle, strength: 5, vibrato: 20, randomness: 90, snapping: true, fadeOut: false)
            .Looped(Tween.Forever, LoopType.Restart);
        AudioCustomManager.Instance.PlaySewingMachine(true);
    }

    /// <summary>Stops the needle and the shaking; the body comes back to rest on the tool.</summary>
    public void StopAnim()
    {
        Tweens.Kill(head);
        Tweens.Kill(vibrateTrans);
        vibrateTrans.LocalPosition = Vec3.Zero;
        AudioCustomManager.Instance.PlaySewingMachine(false);
    }

    public void MoveTo(Vec3 position, Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(objs, position, Speed, isLocal: false).OnComplete(onComplete);

    public void SetInteractable(bool b) => interactObj.Node.Get<Image>().Touchable = toolPicture.Touchable = b;

    public void ResetInteract() => Touches.Clear(interactObj);

    public void StartTut()
    {
        if (path is null) return;
        var way = path.CurrentDir switch
        {
            DirOption.Up => Direction.Up,
            DirOption.Down => Direction.Down,
            DirOption.Left => Direction.Left,
            DirOption.Right => Direction.Right,
            _ => (Direction?)null,
        };
        if (way is { } dir) dragMovePathTut.StartTut(dir, Gesture.PointAt, isRight: true, LoopType.Restart);
    }

    protected override void OnCreate()
    {
        objs.Position = hidePos.Position;
        SetInteractable(false);
    }
}
