namespace vendix.dentist;

/// <summary>Marks the reception's root.</summary>
public sealed class MainMenu : Component
{
    public required Node menu;
}
