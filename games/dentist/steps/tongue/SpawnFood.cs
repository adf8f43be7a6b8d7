using YOQ.Common;

namespace vendix.dentist;

/// <summary>Lays the sweets on the tongue.</summary>
public sealed class SpawnFood : Component
{
    const int Bits = 8;

    public required Template<Image> food;
    public required Node foodPar;
    public required Node[] listPos;
    public required Picture[] listSprite;

    public static SpawnFood? Ins { get => field.IfAlive(); private set; }

    public void SpawnFoodInPos()
    {
        var bag = new RandomNoRepeat<Picture>(listSprite);
        foreach (var place in listPos.Take(Bits))
        {
            var bit = food.Instantiate(foodPar);
            (bit.Picture, bit.Node.Position) = (bag.Random(), place.Position);
            bit.SetNativeSize();
            TweenManager.Instance.ScaleToShow(bit.Node);
            CheckRect.Ins.DetectArea.Add(bit.Node);
        }
    }

    protected override void OnCreate()
    {
        if (Ins is null) Ins = this;
        else Node.Destroy();
    }
}
