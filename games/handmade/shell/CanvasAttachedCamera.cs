namespace Korvane.Handmade1;

/// <summary>
/// Keeps a canvas that outlives its scene on the dialogs' layer, over whatever scene comes next. Like every canvas, it
/// draws through the camera of the scene that is showing.
/// </summary>
public sealed class CanvasAttachedCamera : Component
{
    const Layer DialogCanvas = Layer.EventPopup;

    public void AttachCamera() => Node.Get<Canvas>().Layer = DialogCanvas;

    protected override void OnCreate() => Scenes.Loaded += AttachAfterLoad;
    protected override void OnStart() => AttachCamera();
    protected override void OnDestroy() => Scenes.Loaded -= AttachAfterLoad;

    void AttachAfterLoad(string sceneName) => AttachCamera();
}
