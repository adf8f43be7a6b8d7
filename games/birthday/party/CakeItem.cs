namespace korvane.birthday.PartyRoom;

/// <summary>A cupcake in the strip; the plate decides where it goes.</summary>
public sealed class CakeItem : PartyStripItem
{
    protected override int Kinds => CakeBoard.Cakes;

    protected override Picture PictureOf(int kind) => PartyManager.Instance!.CakeSprite[kind];

    protected override void Dropped() => PartyManager.Instance!.CakeBoardIns.ActionOnPointerUpAfterDrag(this);
}
