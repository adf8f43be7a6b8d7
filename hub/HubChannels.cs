using YOQ.Common;

namespace Main;

/// <summary>The ways to the hub's own scenes. A game goes home with <c>HubChannels.MainScene.RaiseEvent()</c>.</summary>
public static class HubChannels
{
    public static LoadSceneEventChannelSO MainScene { get; } = new() { SceneName = MainSceneManager.SceneName };

    public static LoadSceneEventChannelSO WebViewScene { get; } = new() { SceneName = UIManagerInWebView.SceneName };
}
