namespace Pordel.Camping;

/// <summary>What the camping game remembers for as long as the app runs.</summary>
public static class GameConfigs
{
    /// <summary>A level has been chosen in this run: the intro is not played again.</summary>
    public static bool isLoadedGameplay;

    /// <summary>Where the map was scrolled to when the last level was chosen.</summary>
    public static float lastPositionScrollMainMenuX;
}
