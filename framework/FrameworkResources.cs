using YOQ.Common;
using YOQ.BinaryData;
using YOQ.CloudLib.Analytics;
using YOQ.CloudLib.Messaging;
using YOQ.Tutorial;

namespace YOQ;

/// <summary>The templates and settings assets that the framework's managers load by name.</summary>
public static class FrameworkResources
{
    public static void Register()
    {
        Resources.Register(TweenManager.ResourceName, () => new TweenManager());
        Resources.Register(TutorialSettings.ResourceName, () => new TutorialSettings());
        Resources.Register(TutorialManager.ResourceName, () => TutorialLayout.Canvas);
        Resources.Register(GAManager.ResourceName, () => new GAManager());
        Resources.Register(PushMessageManager.ResourceName, () => new PushMessageManager());
        Resources.Register(DataManagerSample.ResourceName, () => new DataManagerSample { dataFileName = "sample_data.yoq" });
    }
}
