namespace korvane.birthday;

/// <summary>The ribbons' colours by gift box, and those of their pull heads: each box gets a ribbon that stands out on it.</summary>
static class GiftColours
{
    public static IReadOnlyList<Color> Ribbons { get; } =
    [
        Palette.Yellow, Palette.Pink, Palette.Coral, Palette.Sky, Palette.Yellow, Palette.Purple, Palette.Coral,
    ];

    public static IReadOnlyList<Color> Heads { get; } =
    [
        Palette.Orange, Palette.Purple, Palette.Yellow, Palette.Blue, Palette.Coral, Palette.Pink, Palette.Yellow,
    ];
}
