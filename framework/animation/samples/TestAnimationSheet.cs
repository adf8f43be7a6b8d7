namespace YOQ.Animation;

/// <summary>A sample: loops a sheet of frames on an image.</summary>
public sealed class TestAnimationSheet : Component
{
    const float FramesPerSecond = 3;

    public required Image image;
    public required SpriteSheetSO sheet;

    protected override void OnStart() =>
        AnimationSheetManager.PlayAnimationFPS(image, sheet.ListSprites, FramesPerSecond, isLoop: true, this);
}
