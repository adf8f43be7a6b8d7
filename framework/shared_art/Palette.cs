namespace YOQ.Common;

/// <summary>The colours of the app's look.</summary>
public static class Palette
{
    /// <summary>The outline of whatever acts or can be touched, and the colour of text.</summary>
    public static Color Ink => Color.Hex(0x4a2c40);

    public static Color Cream => Color.Hex(0xfff6e5);
    public static Color Yellow => Color.Hex(0xffc83d);
    public static Color Orange => Color.Hex(0xff9f4a);
    public static Color Coral => Color.Hex(0xff6b5e);
    public static Color Pink => Color.Hex(0xff7eb0);
    public static Color Purple => Color.Hex(0x8a5bd6);
    public static Color Blue => Color.Hex(0x3d9be9);
    public static Color Sky => Color.Hex(0x62c8e8);
    public static Color Mint => Color.Hex(0x4fd1b0);
    public static Color Green => Color.Hex(0x7fd35b);
    public static Color Brown => Color.Hex(0xb97f56);

    /// <summary>Tints for confetti and the like.</summary>
    public static IReadOnlyList<Color> Rainbow { get; } = [Coral, Orange, Yellow, Green, Mint, Blue, Purple, Pink];
}
