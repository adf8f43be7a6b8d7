namespace Korvane.Handmade1.Level2;

/// <summary>The windmill's pictures. A saved choice or colour is an index into one of these lists.</summary>
public sealed class Lv2_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] waterInMiniGame;
    public required Picture[] waterInCar;
    public required Picture[] houseColor;
    public required Picture[] paintHeadColor;
    public required Picture[] propeller, propellerDashedLine;
    public required Picture[] window, windowDashedLine;
    public required Picture[] door, doorDashedLine;
    public required Picture[] fenceSprites;

    /// <summary>
    /// The picture of a saved index. A record from another build may name a choice that this one lacks: the first
    /// picture is shown rather than failing.
    /// </summary>
    public static Picture Pick(Picture[] pictures, int order) => pictures[order >= 0 && order < pictures.Length ? order : 0];
}
