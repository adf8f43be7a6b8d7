namespace Pordel.Camping.Level2;

/// <summary>The screen's corners in the world, as the main camera sees them.</summary>
static class ScreenCorners
{
    public static (Vec2 LeftBottom, Vec2 RightTop) Take()
    {
        var camera = Camera.Main;
        return (camera.ScreenToWorld(-Screen.Size / 2), camera.ScreenToWorld(Screen.Size / 2));
    }
}
