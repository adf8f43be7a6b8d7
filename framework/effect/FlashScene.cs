namespace YOQ.Common;

/// <summary>A flash over the whole screen, behind which callers change what is shown. It blocks touches while it lasts.</summary>
public sealed class FlashScene : Component
{
    public const string ResourceName = "Flash scene";

    static FlashScene? instance;

    public required Image image;

    // One for each flash under way.
    readonly List<Tween> fades = [];

    public static event Action? OnLoadComplete;

    public static Template<FlashScene> Template { get; } = new(ResourceName, root =>
    {
        // Just under the loader, so that a transition covers a flash.
        var loader = LoadSource.Require<LoadSceneSettings>(LoadSceneSettings.ResourceName);
        root.MakeCanvas(loader.Layer - 1, loader.OrderInLayer);
        return root.Attach(new FlashScene { image = root.AddSheet("Flash", Color.Clear, touchable: true).Hidden() });
    });

    public static FlashScene Instance => instance = instance.IfAlive() ?? DDOL.Spawn<FlashScene>(ResourceName);

    /// <param name="time">Seconds of game time for the way in, and as many for the way out.</param>
    /// <param name="onFadeIn">Called in the middle, when the screen is covered.</param>
    public async Timeline PlayFlash(float time, Action? onFadeIn = null, Action? onComplete = null)
    {
        (image.Node.Active, image.Alpha) = (true, 0);
        await Fade(1, time, Ease.OutSine);
        Log.Guard(onFadeIn);
        await Fade(0, time, Ease.InSine);
        HideWhenOver();
        Log.Guard(onComplete);
        OnLoadComplete?.Invoke();
    }

    // A flash whose tween was killed never completes, and must not go on blocking the screen.
    protected override void OnLateUpdate() => HideWhenOver();

    Tween Fade(float alpha, float time, Ease ease)
    {
        fades.Add(image.FadeTo(alpha, time).Eased(ease));
        return fades[^1];
    }

    void HideWhenOver()
    {
        if (fades.RemoveAll(static fade => !fade.IsActive) > 0 && fades.Count == 0) image.Node.Active = false;
    }
}
