namespace Korvane.Handmade1.Level1;

/// <summary>The watermelon house's pictures. A saved choice is an index into one of these lists.</summary>
public sealed class Lv1_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] leafSprites;
    public required Picture[] woodElementSprites;
    public required Picture[] woodElementBgSprites;
    public required Picture[] umbrellaSprites;
    public required Picture[] chairSprites;
    public required Picture[] slideSprites;
    public required Picture[] slideFrameSprites;
}
