using Main;

namespace brimo.fixschool;

/// <summary>
/// The school's own cover for a scene change: it fades in, its bar creeps on while the load runs, completes, and the cover
/// fades out. A load that lands in the hub lets go of the downloaded packages before it is reported done.
/// </summary>
public sealed class LoadSceneAnim : AnimLoadSceneBase
{
    // Seconds.
    const float FadeSeconds = 0.25f;
    const float CreepSeconds = 5;
    const float CompleteSeconds = 0.5f;
    const float ReleaseAfter = 0.2f;

    // How far the bar creeps while the load runs.
    const float Creep = 0.9f;

    public required CanvasGroup canvasGroup;
    public required Image fillImage;

    public override void BeforeLoad(string sceneName, Action? onComplete)
    {
        if (!IsAlive) return;
        Node.Active = true;
        After(0, () =>
        {
            (canvasGroup.Alpha, fillImage.Fill) = (0, 0);
            TweenManager.Instance.TweenChangeAlphaCanvasGroup(canvasGroup, 1, FadeSeconds).OnComplete(() =>
            {
                TweenManager.Instance.TweenFillImageTime(fillImage, Creep, CreepSeconds);
                onComplete?.Invoke();
            });
        });
    }

    public override void StartLoad(string sceneName) { }

    public override void EndLoad(string sceneName, Action? onComplete)
    {
        Tweens.Kill(fillImage);
        TweenManager.Instance.TweenFillImageTime(fillImage, 1, CompleteSeconds).OnComplete(() =>
            TweenManager.Instance.TweenChangeAlphaCanvasGroup(canvasGroup, 0, FadeSeconds).OnComplete(() =>
            {
                Node.Active = false;
                if (LoadSceneManager.HubScenes.Contains(Scenes.ActiveName))
                    Tweens.Delay(this, ReleaseAfter, () =>
                    {
                        AssetBundlesHandle.ReleaseAllAssetBundle();
                        onComplete?.Invoke();
                    });
                else onComplete?.Invoke();
            }));
    }

    public override void DestroyAnim() => Node.Destroy();

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy() => StopRoutines();
}
