namespace Pordel.Camping.Level2;

/// <summary>A net's choice button. A locked net opens by stars or by a rewarded video; an open one is chosen by a tap.</summary>
public sealed class RacketPicking : ItemPicking
{
    protected override int Level => 2;

    protected override void Use() => Level2_Controller.Ins?.OnPickRacket(Node);

    /// <summary>A net opened by a video is chosen at once, and the hunt's tutorial begins.</summary>
    protected override void Watched()
    {
        ItemUnlock.Open(Level, _id);
        Level2_Controller.Ins?.SetRacketPicked(_id);
        Level2_Controller.Ins?.ShowTurtorial();
    }
}
