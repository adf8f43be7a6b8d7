/*
 * Lists the repair tasks; their order counts, since MenuLayout takes the number modulo 3 as a
 * figure's sadness.
 */
namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The fourteen repair tasks.</summary>
public static class HasReward
{
    public enum MiniGame
    {
        DoorRepair, ElectricalRepair, FenceRepair, FireExtinguisher, StairRepair, FloorRepair, FountainRepair, HangingPicture,
        LightRepair, MakeTheBed, SewClothes, VaseRepair, WallPaint, WashstandRepair,
    }
}
