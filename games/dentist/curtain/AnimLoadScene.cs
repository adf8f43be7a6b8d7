/*
 * Covers a scene change: BeforeLoad fades the panel in, and EndLoad runs the bar, then fades the
 * panel out and reports back. The bar does not measure progress, as it starts only once EndLoad is
 * called.
 */
using YOQ.Common;

namespace vendix.dentist;

/// <summary>The game's own curtain for a scene change: a tooth runs along a bar of toothpaste.</summary>
public sealed class AnimLoadScene : AnimLoadSceneBase
{
    // Where the runner is left afterwards, in world units.
    const float ParkedX = 5;

    public required CanvasGroup panelCanvas;
    public required Image fill;
    public required Node charac, endPos;

    Vec3 defaultPos;

    public override void BeforeLoad(string sceneName, Action? onComplete)
    {
        Log.Info("load game");
        (panelCanvas.Node.Active, charac.LocalPosition) = (true, defaultPos);
        TweenManager.Instance.TweenChangeAlphaCanvasGroup(panelCanvas, start: 0, to: 1, duration: 1).OnComplete(onComplete);
    }

    public override void StartLoad(string sceneName) { }

    /// <summary>
    /// The run takes 1.5 seconds and the pause 1, so the fade starts at 2.5. The sequence does not
    /// wait for it: the 0.5 interval matches the fade's length, so the bar is reset at 3, when the
    /// panel is gone. Change both together.
    /// </summary>
    public override void EndLoad(string sceneName, Action? onComplete) => Load.RunAlong(fill, charac, endPos)
        .Interval(1)
        .Call(() => FadeLoadScene(onComplete))
        .Interval(0.5f)
        .Call(() => (fill.Fill, charac.Position) = (Load.StartFill, charac.Position with { X = ParkedX }));

    public async Timeline FadeLoadScene(Action? onComplete)
    {
        await TweenManager.Instance.TweenChangeAlphaCanvasGroup(panelCanvas, start: 1, to: 0, duration: 0.5f);
        panelCanvas.Node.Active = false;
        onComplete?.Invoke();
    }

    public override void DestroyAnim() => Node.Destroy();

    protected override void OnCreate() => defaultPos = charac.LocalPosition;
}
