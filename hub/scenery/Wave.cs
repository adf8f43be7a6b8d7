/*
 * Shifts the window of a repeating picture every frame, by an amount scaled to the time passed.
 */
namespace Main;

/// <summary>Scrolls a repeating picture.</summary>
public sealed class Wave : Component
{
    public required RawImage rawImage;

    /// <summary>In pictures a second.</summary>
    public float X, Y;

    protected override void OnUpdate()
    {
        var window = rawImage.Window;
        // Wrapping at 1 takes 0.98 plus 0.05 to 0.03, which looks the same on a repeating picture.
        rawImage.Window = window with { X = Maths.Repeat(window.X + X * Clock.Delta, 1), Y = Maths.Repeat(window.Y + Y * Clock.Delta, 1) };
    }
}
