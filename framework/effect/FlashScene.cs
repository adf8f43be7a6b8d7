namespace YOQ.Common;

/// <summary>A flash over the whole screen, behind which callers change what is shown. It blocks touches while it lasts.</summary>
public sealed class FlashScene : Component
{
    public const string ResourceName = "Flash scene";

    static FlashScene? instance;

    public required Image image;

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
        await image.FadeTo(1, time).Eased(Ease.OutSine);
        Log.Guard(onFadeIn);
        await image.FadeTo(0, time).Eased(Ease.InSine);
        image.Node.Active = false;
        Log.Guard(onComplete);
        OnLoadComplete?.Invoke();
    }
}
