using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>A cupcake in the strip. It stays where it is let go, and the plate decides where it goes.</summary>
public sealed class CakeItem : ScrollItemBase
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
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Tweens.Kill(Node);
            TweenManager.Instance.ShakeFail(Node);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (!isDragOut)
            {
                SetDefaultTrans();
                return;
            }
            isDragOut = false;
            Tweens.Kill(Node);
            Node.LocalAngles = Vec3.Zero;
            PartyManager.Instance!.CakeBoardIns.ActionOnPointerUpAfterDrag(this);
        });
        index = order % CakeBoard.Cakes;
        bodyImage.Picture = PartyManager.Instance!.CakeSprite[index];
        bodyImage.SetNativeSize();
    }

    protected override void OnStartDragOut()
    {
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.ScaleConfirm(Node);
        isDragOut = true;
    }
}
