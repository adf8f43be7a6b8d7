namespace Korvane.Handmade1.Level5;

// LOCAL ONLY: stands in for the paint step until the kit's paint gun is on main.
public sealed class Lv5_Session1 : Component
{
    public Action? OnComplete;
    public required Lv5_Gameplay gameplay;

    public void Setup()
    {
        LocalDataManagerHM.Instance.userData.level5.bodyColor = 1;
        gameplay.CanHouse.SetupHouseColor(1);
        gameplay.session0.CloseSession();
        Run(DelayCallMaster.WaitAndDoIE(0.5f, () => OnComplete?.Invoke()));
    }
}

static class Lv5_Painting
{
    public static Lv5_Session1 Build(Node steps, Lv5_Gameplay gameplay, Vec2 listAt) => new() { gameplay = gameplay };
}
