namespace Bramli.Engine;

/// <summary>The one logical screen, in canvas units. Its origin is the centre and y is up.</summary>
public static class Screen
{
    public const float Width = 2208;
    public const float Height = 1242;

    public static Vec2 Size => new(Width, Height);
    public static Rect Rect => Rect.Around(Vec2.Zero, Size);

    /// <summary>What no notch or rounded corner hides, measured from the lower left corner. In a window, everything.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);
}

/// <summary>The scene's view of the world. Every scene has exactly one.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Scenes.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; }

    public float WorldUnitsPerCanvasUnit => 2 * HalfHeight / Screen.Height;

    public Vec2 ScreenToWorld(Vec2 screen) => Node.Position.XY + screen * WorldUnitsPerCanvasUnit;
    public Vec2 WorldToScreen(Vec3 world) => (world.XY - Node.Position.XY) / WorldUnitsPerCanvasUnit;
}
