namespace Korvane.Handmade1.Level0;

/// <summary>The garden house's pictures and decoration templates. A saved choice is an index into one of these lists.</summary>
public sealed class Lv0_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] doorSprites;
    public required Picture[] doorFrameSprites;
    public required Picture[] windowSprites;
    public required Picture[] windowFrameSprites;
    public required Picture[] doorMiniGame0;
    public required Picture[] flowerSprites;
    public required Picture[] mushroomSprites;
    public required Picture[] decorSprites;
    public required Picture[] grassSprites;
    public required Template<Node> flowerTemplate;
    public required Template<Node> mushroomTemplate;
    public required Template<Node> decorTemplates;
}
