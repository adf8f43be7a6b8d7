namespace Pordel.Camping.Level1;

/// <summary>
/// A pair of skis on the choice screen. A locked pair opens by stars or by a rewarded video; an open one is worn by a tap.
/// </summary>
public sealed class SkisPicking : ItemPicking
{
    protected override int Level => 1;

    protected override void Use() => Level1_Controller.OnPickRacket(Node);

    /// <summary>A pair opened by a video is worn at once, and the run starts.</summary>
    protected override void Watched()
    {
        if (ItemUnlock.IsOpen(Level, _id)) return;
        ItemUnlock.Open(Level, _id);
        Level1_Controller.Ins?.SetRacketPicked(_id);
        Level1_Controller.Ins?.ShowGameplayPanel();
    }
}
