namespace vendix.dentist;

/// <summary>Opens the scene on the reception or on the treatment room, and carries the choice of a medal to play for again.</summary>
public sealed class MasterUI : Component
{
    public required Node MainMenu;
    public required Node Gameplay;

    public static MasterUI Ins { get => field.IfAlive()!; private set; } = null!;

    protected override void OnCreate()
    {
        Ins = this;
        (MainMenu.Active, Gameplay.Active) = (Level.Ins.Screenload, !Level.Ins.Screenload);
    }
}
