using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>A button that leaves the scene: to a birthday scene by name, or out of the game through a channel.</summary>
public sealed class LoadSceneBtn : Component
{
    public required CustomButton button;
    public bool isUseSceneName = true;
    public string sceneName = SceneChange.Room;
    public LoadSceneEventChannelSO? loadSceneSO;

    /// <summary>Every tween of the scene stops first. The package asked for is the room's, wherever it goes.</summary>
    public void OnClick()
    {
        Tweens.KillAll();
        if (!isUseSceneName) loadSceneSO?.RaiseEvent();
        else SceneChange.Go(SceneChange.Room, sceneName);
    }

    protected override void OnCreate() => button.OnClick += OnClick;
}
