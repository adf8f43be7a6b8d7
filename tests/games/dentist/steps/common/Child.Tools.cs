namespace Bramli.Tests;

public sealed partial class Child
{
    // Seconds within which the tray, or a tool on its way home, comes to rest.
    const float Settling = 0.8f;

    /// <summary>Waits for a tool to lie still in the tray, and presses it.</summary>
    public void PickUp(string tool)
    {
        Release();
        Touchable(tool);
        Wait(Settling);
        Press(tool);
    }
}
