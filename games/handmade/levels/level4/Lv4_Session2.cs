namespace Korvane.Handmade1.Level4;

/// <summary>The paint gun on the plastered egg: the chosen colour waits in the record for the end-of-level save.</summary>
public sealed class Lv4_Session2 : PaintGunStep
{
    public required Lv4_Gameplay gameplay;
    public required Lv4_Session1 session1;

    protected override GameplayBase Runner => gameplay;
    protected override Node House => gameplay.EggHouse.Node;

    protected override void Chosen(int order) => LocalDataManagerHM.Instance.userData.level4.bodyColor = order;

    protected override void Painted(int order)
    {
        gameplay.EggHouse.ShowPaintedEggImage(order);
        session1.CloseSession();
    }
}
