/*
 * Pairs each resource name with a factory, so registering builds none of these objects yet. The
 * names come from the classes themselves, which keeps a registration and its class in step when a
 * name changes. BramliApp calls Register while it is being constructed, before the games are added
 * and before Launch asks for the first scene.
 */
using YOQ.Audio;
using YOQ.BinaryData;
using YOQ.CloudLib.Analytics;
using YOQ.CloudLib.Messaging;
using YOQ.Tutorial;
using YOQ.Common;

namespace YOQ;

/// <summary>The templates and settings assets that the framework's managers load by name.</summary>
public static class FrameworkResources
{
    public static void Register()
    {
        Resources.Register(TweenManager.ResourceName, () => new TweenManager());
        Resources.Register(TutorialSettings.ResourceName, () => new TutorialSettings());
        Resources.Register(TutorialManager.ResourceName, () => TutorialLayout.Canvas);
        Resources.Register(LoadSceneManager.ResourceName, () => LoadSceneManager.Template);
        // The default transition is filled in here, inside the factory, so its template is fetched
        // only when the settings are made.
        Resources.Register(LoadSceneSettings.ResourceName,
            () => new LoadSceneSettings { loadSceneAnimDefault = TransitionLayout.Template });
        Resources.Register(FlashScene.ResourceName, () => FlashScene.Template);
        Resources.Register(AudioPlayer.ResourceName, () => AudioPlayer.Template);
        Resources.Register(AudioSetting.ResourceName, () => new AudioSetting());
        Resources.Register(AudioGlobal.ResourceName, AudioCatalogue.Make);
        Resources.Register(GAManager.ResourceName, () => new GAManager());
        Resources.Register(PushMessageManager.ResourceName, () => new PushMessageManager());
        Resources.Register(DataManagerSample.ResourceName, () => new DataManagerSample { dataFileName = "sample_data.yoq" });
    }
}
