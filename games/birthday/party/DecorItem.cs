using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>A flag in the strip. It stays where it is let go, and the strip's board decides where it goes.</summary>
public sealed class DecorItem : ScrollItemBase
{
    public required Image bodyImage;

    bool isDragOut;
    int index;

    public int Index => index;

    public void SetDefaultTrans()
    {
        Tweens.Kill(Node);
        (Node.LocalAngles, Node.LocalScale) = (Vec3.Zero, Vec3.One);
    }

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, OnPointerDown);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, OnPointerUp);
        index = order % DecorRoomManager.Flags;
        bodyImage.Picture = DecorRoomManager.Instance!.DecorSprites[index];
        bodyImage.SetNativeSize();
    }

    protected override void OnStartDragOut()
    {
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.ScaleConfirm(Node);
        isDragOut = true;
    }

    void OnPointerDown(PointerEvent _)
    {
        Node.LookUp<ScrollInfinityBase>()!.Velocity = 1;
        TutorialManager.Instance.Stop();
        Tweens.Kill(Node);
        TweenManager.Instance.ShakeFail(Node);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }

    void OnPointerUp(PointerEvent _)
    {
        if (!isDragOut)
        {
            SetDefaultTrans();
            return;
        }
        isDragOut = false;
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        DecorRoomManager.Instance!.ObjBoardIns.ActionOnPointerUpAfterDrag(this);
    }
}
