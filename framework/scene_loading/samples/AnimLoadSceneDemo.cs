/*
 * StartLoad puts the opaque panel up at once with the scene's name on it, and EndLoad fades that
 * same panel away and reports back only when it is gone.
 */
namespace YOQ.Common;

/// <summary>Sample: the plainest transition, a panel with the scene's name on it.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    const float HoldSeconds = 1;
    const float FadeSeconds = 0.5f;

    public required CanvasGroup panel;
    public required Label text;

    public static Template<AnimLoadSceneBase> Template { get; } = new("Demo transition", root =>
    {
        root.Stretched().AddSheet("Panel", Color.White, touchable: true);
        return root.Attach(new AnimLoadSceneDemo { panel = root.Attach(new CanvasGroup()), text = root.AddLabel("", 96, Color.Black) });
    });

    public override void StartLoad(string sceneName) => (panel.Node.Active, panel.Alpha, text.Text) = (true, 1, sceneName);

    /// <summary>
    /// Holds 1 second and then fades for 0.5, so onComplete runs after about 1.5 seconds, with the
    /// panel already off.
    /// </summary>
    public override void EndLoad(string sceneName, Action? onComplete) => panel.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).OnComplete(() =>
    {
        panel.Node.Active = false;
        onComplete?.Invoke();
    });

    public override void DestroyAnim() => Node.Destroy();
}
