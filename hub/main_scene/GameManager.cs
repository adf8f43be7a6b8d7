using YOQ.Common;
using YOQ.Tutorial;

namespace Main;

/// <summary>The clean-up that a layout may hook to a way back to the hub.</summary>
public sealed class GameManager
{
    public const string ResourceName = "Game manager";

    public static GameManager Ins => field ??= LoadSource.Require<GameManager>(ResourceName);

    public void WhenLoadToMainScene()
    {
        Tweens.KillAll();
        TutorialManager.Instance.Stop();
    }
}
