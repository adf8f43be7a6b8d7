namespace Korvane.Handmade1.Level4;

/// <summary>The egg house's pictures. A saved choice is an index into one of these lists.</summary>
public sealed class Lv4_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] eggPieces;
    public Picture[] mixCement0 = [];
    public required Picture[] mixCement1;
    public required Picture[] mixCement2;
    public required Picture lastCementSprite;
    public required Picture[] shovelSprite;
    public required Picture[] waveSprite;
    public required Picture[] paintShovel;
    public required Picture[] waterAnim;
    public required Picture[] eggSprite;
    public required Picture[] stickerSprite;
    public required Picture[] doorSprite;
    public required Picture[] doorDashedLineSprite;
    public required Picture[] bottomBehindSprite;
    public required Picture[] bottomFontSprite;

    /// <summary>
    /// The picture of a saved index. A record from another build may name a choice that this one lacks: the first
    /// picture is shown rather than failing.
    /// </summary>
    public static Picture Pick(Picture[] pictures, int order) => pictures[order >= 0 && order < pictures.Length ? order : 0];
}
