namespace Bramli.Engine;

public sealed partial class Picture
{
    /// <summary>A picture of what was on the screen, stretched over a size in canvas units whatever its pixels are.</summary>
    internal static Picture Captured(byte[] png, Vec2 size) =>
        new("Screen capture", size, Vec2.Zero, Rect.Around(Vec2.Zero, size), () => png) { IsDownload = true };
}
