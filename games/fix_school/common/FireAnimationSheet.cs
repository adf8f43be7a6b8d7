/*
 * Starts three endless flipbooks when the component starts, one for each image and sheet pair,
 * with this component passed as their owner. The routine handles stay in public fields, where
 * other code can reach them.
 */
using YOQ.Animation;

namespace brimo.fixschool._Game.Scripts.Anim;

/// <summary>Three flames, each flickering through its own frames.</summary>
public sealed class FireAnimationSheet : Component
{
    /// <summary>
    /// Frames per second: each picture stays for 0.2 s.
    /// </summary>
    const float Fps = 5;

    public required Image image, image1, image2;
    public required SpriteSheetSO textureSheet, textureSheet1, textureSheet2;
    public Routine? imageCorou, imageCorou1, imageCorou2;

    protected override void OnStart()
    {
        imageCorou = AnimationSheetManager.PlayAnimationFPS(image, textureSheet.ListSprites, Fps, isLoop: true, this);
        imageCorou1 = AnimationSheetManager.PlayAnimationFPS(image1, textureSheet1.ListSprites, Fps, isLoop: true, this);
        imageCorou2 = AnimationSheetManager.PlayAnimationFPS(image2, textureSheet2.ListSprites, Fps, isLoop: true, this);
    }
}
