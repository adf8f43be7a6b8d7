using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;
using static YOQ.ActionLib.PointDir;

namespace korvane.birthday;

/// <summary>The scissors: they snip while they move along the path, and stop where they are when the finger rests.</summary>
public sealed class ScissorsManager : Component
{
    const float Open = 10;

    // Seconds for the whole of one opening, at this many degrees a second.
    const float DegreesPerSecond = 50;

    // World units a second.
    const float Speed = 10;

    public required Node obj, hidePos;
    public required Node[] elements;
    public required EventTrigger interactObj;
    public required Particles par;
    public required TutorialMoveDirection dragMovePathTut;

    public DragFollowPath? path;

    Image Picture => obj.Get<Image>();

    public void SetPath(DragFollowPath followPath) => path = followPath;

    public void Init()
    {
        obj.Position = hidePos.Position;
        obj.Active = false;
    }

    public void Show()
    {
        Picture.Touchable = true;
        obj.Active = true;
        TweenManager.Instance.ScaleToShow(obj).OnComplete(StartTut);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }

    public void Hide(Action? onComplete)
    {
        TutorialManager.Instance.Stop();
        Picture.Touchable = false;
        TweenManager.Instance.TweenMoveVelocity(obj, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(onComplete);
    }

    public void PlayAnim()
    {
        Snip();
        par.Play();
        AudioCustomManager.Instance.PlayCutPaperByScissors(true);
    }

    public void StopAnim()
    {
        foreach (var blade in elements) Tweens.Kill(blade);
        par.Stop();
        AudioCustomManager.Instance.PlayCutPaperByScissors(false);
    }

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
        // The marks lie around the scissors, whichever way they are turned.
        dragMovePathTut.tutPoint.Position = obj.Position;
        if (way is { } dir) dragMovePathTut.StartTut(dir, Gesture.PointAt, isRight: true, LoopType.Restart);
    }

    /// <summary>Drops every handler of the scissors, the path's own too; the next piece hooks its own.</summary>
    public void ResetInteract() => Touches.Clear(interactObj);

    /// <summary>One snip after another: the blades open and close, each from where it is now.</summary>
    void Snip()
    {
        foreach (var blade in elements) Tweens.Kill(blade);
        var time = (Open - MathF.Abs(Angle(elements[0]))) / DegreesPerSecond;
        TweenManager.Instance.TweenRotate(elements[0], new Vec3(0, 0, Open), time).OnComplete(() =>
            TweenManager.Instance.TweenRotate(elements[0], Vec3.Zero, time).OnComplete(Snip));
        TweenManager.Instance.TweenRotate(elements[1], new Vec3(0, 0, -Open), time).OnComplete(() =>
            TweenManager.Instance.TweenRotate(elements[1], Vec3.Zero, time));
    }

    // Read back in [0, 360); a blade's turn is small either way.
    static float Angle(Node blade) => blade.LocalAngles.Z > 180 ? blade.LocalAngles.Z - 360 : blade.LocalAngles.Z;
}
