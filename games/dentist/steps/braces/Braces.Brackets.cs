namespace vendix.dentist;

// The first stage: each bracket goes onto the slot of its own shape.
public sealed partial class Braces
{
    const float GrowSeconds = 0.5f;

    public required Template<Shape> item;

    /// <summary>The empty slots, each named like the picture of the bracket that fits it.</summary>
    public required List<Node> listShape;

    /// <summary>The brackets not yet handed out.</summary>
    public required List<Picture> listSpriteShape;

    /// <summary>The brackets handed out so far.</summary>
    public readonly List<Shape> listShape2 = [];

    /// <summary>Shows the holder, which is the first child, of every tooth.</summary>
    public void RotateTooth()
    {
        foreach (var holder in listTooth.Select(tooth => tooth.Children[0]))
        {
            holder.Active = true;
            holder.ScaleTo(1, GrowSeconds);
        }
    }

    /// <summary>Puts a bracket, drawn at random, in the tray.</summary>
    public void Spawn(Template<Shape> item, Hand par, List<Picture> listSprite, List<Shape> listTrans)
    {
        var (bracket, picture) = (item.Instantiate(par.Slot), Dice.Game.Pick(listSprite));
        bracket.Node.Get<Image>().Show(picture);
        bracket.Node.Name = picture.Name;
        bracket.Node.ScaleTo(1, GrowSeconds);
        bracket.Init();
        listSprite.Remove(picture);
        listTrans.Add(bracket);
    }

    public void AddShape() => Targets.AddRange(listShape);

    /// <summary>A slot has got its bracket.</summary>
    public void RemoveItem(Node trans)
    {
        listShape.Remove(trans);
        Targets.Remove(trans);
        VoiceRan();
        if (listShape.Count > 0)
        {
            Spawn(item, hand, listSpriteShape, listShape2);
            PointAtNext(hand.Slot);
        }
        else NextWire();
    }
}
