/*
 * Keeps one live spawner, which TongueCleaning asks to lay a sweet on each of the first eight
 * places.
 */
using YOQ.Common;

namespace vendix.dentist;

/// <summary>Lays the sweets on the tongue.</summary>
public sealed class SpawnFood : Component
{
    const int Bits = 8;

    static SpawnFood? ins;

    public required Template<Image> food;
    public required Node foodPar;
    public required Node[] listPos;
    public required Picture[] listSprite;

    public static SpawnFood? Ins => ins.IfAlive();

    public void SpawnFoodInPos()
    {
        var bag = new RandomNoRepeat<Picture>(listSprite);
        foreach (var place in listPos.Take(Bits))
        {
            var bit = food.Instantiate(foodPar);
            bit.Show(bag.Random());
            bit.Node.Position = place.Position;
            // The template starts at scale 0, so the sweet would stay unseen without this.
            TweenManager.Instance.ScaleToShow(bit.Node);
            CheckRect.Ins.DetectArea.Add(bit.Node);
        }
    }

    protected override void OnCreate()
    {
        // A destroyed spawner reads as null through Ins, so a later one can take over.
        if (Ins is null) ins = this;
        else Node.Destroy();
    }
}
