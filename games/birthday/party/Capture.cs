namespace korvane.birthday;

/// <summary>Photographs the screen as it is drawn at the end of this frame.</summary>
public static class Capture
{
    /// <summary>A routine to start on a component; the picture covers the whole screen.</summary>
    public static IEnumerator<Wait> TakeScreenshotAndroid(Action<Picture>? onSpriteReady) => ScreenCapture.Take(onSpriteReady);
}
