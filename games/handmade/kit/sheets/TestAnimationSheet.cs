namespace Korvane.Handmade1.AnimationSheet;

/// <summary>
/// Shows both ways of playing a sheet: on an image back and forth for ten passes, saying each frame in the log, and on
/// a world sprite round and round. The space key stops both.
/// </summary>
public sealed class TestAnimationSheet : Component
{
    const float Fps = 25;
    const int Passes = 10;

    public required SpriteSheetSO sheet;
    public required Image image;
    public required WorldSprite spriteRenderer;

    Routine? imageCorou, spriteCorou;

    protected override void OnStart()
    {
        imageCorou = AnimationSheetManager.PlayAnimationFPS(image, sheet.listSprites, Fps, this, frame => Log.Info($"frame: {frame}"),
            () => Log.Info("On done"), loop: Passes, loopType: LoopType.Yoyo);
        spriteCorou = AnimationSheetManager.PlayAnimationFPS(spriteRenderer, sheet.listSprites, Fps, this);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.Space)) return;
        AnimationSheetManager.StopAnimation(this, imageCorou);
        AnimationSheetManager.StopAnimation(this, spriteCorou);
    }
}
