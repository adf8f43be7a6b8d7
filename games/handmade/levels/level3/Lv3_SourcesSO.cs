namespace Korvane.Handmade1.Level3;

/// <summary>The ice house's pictures. A saved choice is an index into one of these lists.</summary>
public sealed class Lv3_SourcesSO
{
    public required Picture thinkDialogBg;
    public required Picture demoObj;
    public required Picture[] ice_Cream;
    public required Picture[] ice_CreamConeHead;
    public required Picture[] shovelSp;
    public required Picture firstBucketMix;
    public required Picture[] bucketMix;
    public required Picture[] bucketMixEffect;
    public required Picture[] creamThrowAnim;
    public required Picture creamLastFrame;
    public required Picture[] doorDashline;
    public required Picture[] doorImage;
    public required Picture[] statueImage;
    public required Picture[] iceFloe;
    public required Picture[] breakIceImage;
    public required Picture[] sawImage;
    public required Picture[] chairDashline;
    public required Picture[] chairImage;

    /// <summary>
    /// The picture of a saved index. A record from another build may name a choice that this one lacks: the first
    /// picture is shown rather than failing.
    /// </summary>
    public static Picture Pick(Picture[] pictures, int order) => pictures[order >= 0 && order < pictures.Length ? order : 0];
}
