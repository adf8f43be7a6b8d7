using Main;
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>Opens another scene of the game, fetching its package first; the active scene is simply loaded again.</summary>
public sealed class LoadSceneButton : Component
{
    public required Button button;

    /// <summary>The short name, without the game's prefix.</summary>
    public required string sceneName;

    public void OnClick()
    {
        Tweens.KillAll();
        var full = PreKGame.Prefix + sceneName;
        if (Scenes.ActiveName == full) Load(full);
        else AssetBundlesHandle.LoadSceneBundle(PreKGame.Name, full.ToLowerInvariant(), () => Load(full));
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    static void Load(string scene) => LoadSceneManager.Instance.LoadScene(scene, null, null, LoadSceneManager.LoadType.LoadSceneAnim);
}
