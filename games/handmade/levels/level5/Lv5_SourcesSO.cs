namespace Korvane.Handmade1.Level5;

/// <summary>The can house's pictures. A saved choice is an index into one of these lists.</summary>
public sealed class Lv5_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] waterAnim;
    public required Picture[] paintShovel;
    public required Picture[] wallColorSprite;
    public required Picture[] welderSprite;
    public required Picture[] wallColorSprite_Back;
    public required Picture[] windowSprite;
    public required Picture[] doorSprite;
    public required Picture[] headSprite;
    public required Picture[] finSprite;
    public required Picture[] tailSprite;

    /// <summary>
    /// The index of a saved choice in a list. A record from another build may name a choice that this one lacks: the
    /// first is shown rather than failing.
    /// </summary>
    public static int Pick(int count, int order) => order >= 0 && order < count ? order : 0;
}
