namespace Belmira.PreK;

/// <summary>
/// Once play begins, at the first touch in the scene, starts decoding what a screen still hidden will show, so that the frame
/// that opens it need not wait. A scene that is only looked at and left decodes nothing more.
/// </summary>
public sealed class DecodeOnFirstTouch : Component
{
    public required Node screen;

    /// <summary>Pictures of the screen that no image shows until it opens, such as its particles'.</summary>
    public IReadOnlyList<Picture> pictures = [];

    protected override void OnUpdate()
    {
        if (!Pointer.Began) return;
        screen.PrefetchPictures();
        foreach (var picture in pictures) picture.Prefetch();
        Enabled = false;
    }
}
