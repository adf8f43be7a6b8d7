namespace YOQ.Common;

/// <summary>The default transition: a panel that covers the screen at once, stays a moment over the new scene and fades away.</summary>
public sealed class LoadSceneAnimDefault : AnimLoadSceneBase
{
    // Seconds of game time.
    const float Stay = 1;
    const float Fade = 0.5f;

    public required CanvasGroup panelCanvas;
    public required Label sceneText;

    // Loads may overlap, and share this one panel: it lifts after the latest, and then tells them all.
    Action? onLifted;

    public override void StartLoad(string sceneName)
    {
        StopLifting();
        (panelCanvas.Node.Active, panelCanvas.Alpha, sceneText.Text) = (true, 1, sceneName);
    }

    public override void EndLoad(string sceneName, Action? onComplete)
    {
        StopLifting();
        onLifted += onComplete;
        Run(Lift());
    }

    public override void DestroyAnim() => Node.Destroy();

    // A routine, so that a game which kills all tweens cannot leave the panel up for good.
    IEnumerator<Wait> Lift()
    {
        yield return Wait.Seconds(Stay);
        yield return Wait.For(TweenManager.Instance.TweenChangeAlphaCanvasGroup(panelCanvas, start: 1, to: 0, Fade));
        panelCanvas.Node.Active = false;
        (var waiting, onLifted) = (onLifted, null);
        waiting?.Invoke();
    }

    void StopLifting()
    {
        StopRoutines();
        Tweens.Kill(panelCanvas);
    }
}
