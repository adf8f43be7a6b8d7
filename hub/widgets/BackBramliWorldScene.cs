using YOQ.Common;

namespace Main;

/// <summary>For a button that takes the child back to the hub.</summary>
public sealed class BackBramliWorldScene : Component
{
    public LoadSceneEventChannelSO MainScene = HubChannels.MainScene;

    public void LoadMainScene() => MainScene.RaiseEvent();
}
