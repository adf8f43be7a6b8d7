using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>A thing in one of the party's strips. It stays where it is let go, and its board decides where it goes.</summary>
public abstract class PartyStripItem : ScrollItemBase
{
    public required Image bodyImage;

    bool isDragOut;
    int index;

    public int Index => index;

    /// <summary>How many kinds the strip repeats.</summary>
    protected abstract int Kinds { get; }

    protected abstract Picture PictureOf(int kind);

    /// <summary>Hands the thing, let go after it was pulled out, to its board.</summary>
    protected abstract void Dropped();

    /// <summary>What a touch does before the thing shakes.</summary>
    protected virtual void Touched() { }

    public void SetDefaultTrans()
    {
        Tweens.Kill(Node);
        (Node.LocalAngles, Node.LocalScale) = (Vec3.Zero, Vec3.One);
    }

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Touched();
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
            Dropped();
        });
        index = order % Kinds;
        bodyImage.Picture = PictureOf(index);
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
