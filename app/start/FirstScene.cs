/*
 * Builds the opening scene: the splash, the lasting objects, then the nodes that start the app.
 * FirstSceneInit receives the next scene's name and Preload as its setup callback.
 */
using Main;
using YOQ.Ads;
using YOQ.Audio;
using YOQ.Common;
using YOQ.Tutorial;

namespace Bramli.App;

/// <summary>The splash, behind which the app starts up.</summary>
static class FirstScene
{
    public const string Name = "First scene";

    public static Scene Leading(string nextScene, string? pages) => new(Name, root =>
    {
        SplashLayout.Fill(root.AddCanvas("Splash"));
        HubResources.AddLastingObjects(root, pages);
        root.Add("Ads").Attach(new Bootstrap());
        root.Add("Remote").Attach(new Remote());
        root.Add("Start-up").Attach(new FirstSceneInit { nextScene = nextScene, onSetup = Preload });
    });

    /// <summary>
    /// Remote starts only after the three managers have been preloaded, and is skipped when there
    /// is none.
    /// </summary>
    static void Preload()
    {
        LoadSceneManager.Instance.Preload();
        AudioPlayer.Instance.Preload();
        TutorialManager.Instance.Preload();
        Remote.Ins?.StartGame();
    }
}
