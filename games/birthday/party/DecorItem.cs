using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>A flag in the strip; the strip's board decides where it goes. A touch also stops the strip's drift and the hint.</summary>
public sealed class DecorItem : PartyStripItem
{
    protected override int Kinds => DecorRoomManager.Flags;

    protected override Picture PictureOf(int kind) => DecorRoomManager.Instance!.DecorSprites[kind];

    protected override void Dropped() => DecorRoomManager.Instance!.ObjBoardIns.ActionOnPointerUpAfterDrag(this);

    protected override void Touched()
    {
        Node.LookUp<ScrollInfinityBase>()!.Velocity = 1;
        TutorialManager.Instance.Stop();
    }
}
