namespace Korvane.Handmade1.Level4;

/// <summary>Where the egg's pieces and plaster patches lie, from the egg's middle, y up. Written by egg.py with the pictures.</summary>
static class Lv4_EggShape
{
    public static readonly Vec2[] PieceAt = [(-127.0f, 153.0f), (127.0f, 153.0f), (127.6f, -143.0f), (-127.6f, -143.0f)];

    public static readonly Vec2[] PatchAt = [(-95.0f, -120.0f), (100.0f, 10.0f), (-30.0f, 180.0f)];
}
