namespace Belmira.PreK;

/// <summary>Turns a picture's tint to a colour and back again, without end, from the start.</summary>
public sealed class ImageColorTween : Component
{
    public required Graphic image;
    public Color color = Color.White;

    /// <summary>Seconds of each way.</summary>
    public float duration = 1;

    protected override void OnStart() => image.TintTo(color, duration).Looped(Tween.Forever, LoopType.Yoyo);
}
