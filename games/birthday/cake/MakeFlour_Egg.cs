using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Common;

namespace korvane.birthday.MakeCake;

/// <summary>One egg: whole in the basket, cracked on the rim, then two shell halves and a yolk that drops into the bowl.</summary>
public sealed class MakeFlour_Egg : Component
{
    // Seconds.
    const float Open = 0.45f;
    const float Opened = 0.2f;
    const float YolkFrames = 0.5f;
    const float HopBack = 0.5f;

    // Degrees to which the shell halves open.
    const float TopOpen = -68, BottomOpen = -130;

    const float HopPower = 5;

    public required Node mainObj;
    public required Image crackImage;
    public required Node p0, p1;
    public required Image eggImage;
    public required DragObject dragObj;
    public required Clip eggBreak;

    public bool isDone;
    public Vec3 defaultPos;

    public DragObject DragObj => dragObj;
    public bool IsDone => isDone;

    public void Setup()
    {
        isDone = false;
        mainObj.Active = true;
        crackImage.Node.Active = p0.Active = p1.Active = eggImage.Node.Active = false;
    }

    public void InitDrag()
    {
        dragObj.Init();
        defaultPos = Node.Position;
    }

    public void ShowCrack()
    {
        isDone = true;
        crackImage.Node.Active = true;
        mainObj.Active = false;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
    }

    public void CrackAnim(Action onCrack)
    {
        AudioPlayer.Instance.PlaySound(eggBreak);
        crackImage.Node.Active = false;
        p0.Active = p1.Active = true;
        TweenManager.Instance.TweenDelay(Opened, onCrack, owner: this);
        p0.TurnTo(TopOpen, Open);
        p1.TurnTo(BottomOpen, Open);
    }

    /// <summary>Shows the yolk and plays its fall; what moves it is the bowl's.</summary>
    public Node PlayAnim()
    {
        eggImage.Node.Active = true;
        AnimationSheetManager.PlayAnimationTime(eggImage, GameSources.Instance.EggSheet.ListSprites, YolkFrames, isLoop: false, this);
        return eggImage.Node;
    }

    public void MoveBackToDefault(Action? onComplete) => TweenManager.Instance.ShakeFail(Node).OnComplete(() =>
        TweenManager.Instance.TweenJumpTime(Node, defaultPos, HopPower, 1, HopBack, isLocal: false).OnComplete(onComplete));

    public void RemoveRaycastTarget() => mainObj.Get<Image>().Touchable = false;
}
