namespace Bramli.Engine;

/// <summary>How the next stamp on a <see cref="DrawingTexture"/> comes out.</summary>
public sealed class Brush
{
    /// <summary>The stamp's shape. The colour is multiplied into it, so a tip is drawn in white.</summary>
    public required Picture Tip { get; set; }

    /// <summary>The stamp's lower left corner, in pixels of the texture.</summary>
    public Vec2 Corner { get; set; }

    /// <summary>In pixels of the texture.</summary>
    public Vec2 Size { get; set; }

    public Color Color { get; set; } = Color.Black;
}
