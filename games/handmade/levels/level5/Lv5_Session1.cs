namespace Korvane.Handmade1.Level5;

/// <summary>
/// The paint: a scoop of paint goes into the gun's tank and the child sprays the can with it. The colour is saved the
/// moment it is in the tank; the can shows it for good once it is sprayed all over, and the chiselled pieces' step
/// closes with it.
/// </summary>
public sealed class Lv5_Session1 : PaintGunStep
{
    public required Lv5_Gameplay gameplay;
    public required Lv5_Session0 session0;

    protected override GameplayBase Runner => gameplay;
    protected override Node House => gameplay.CanHouse.Node;

    protected override void Chosen(int order)
    {
        LocalDataManagerHM.Instance.userData.level5.bodyColor = order;
        LocalDataManagerHM.Instance.SaveLocalData();
    }

    protected override void Painted(int order)
    {
        gameplay.CanHouse.SetupHouseColor(order);
        session0.CloseSession();
    }
}

/// <summary>The paint gun's props for the can house.</summary>
static class Lv5_Painting
{
    const float BrushRadius = 80;

    /// <summary>The kit's scoops that the can house offers: pink, sky blue and yellow, the colours of its painted pictures.</summary>
    public static readonly int[] Scoops = [0, 1, 3];

    public static Lv5_Session1 Build(Node steps, Lv5_Gameplay gameplay, Vec2 houseAt, Vec2 listAt) =>
        PaintGunLayout.Build(new Lv5_Session1 { gameplay = gameplay, session0 = gameplay.session0 }, steps.Add("Painting"), houseAt,
            Content.Art.Level5.CanBodySet, BrushRadius, gunFrom: (1600, -120), gunRest: (860, -120), listAt, Scoops);
}
