using YOQ.Tutorial;

namespace YOQ.Common;

/// <summary>One destination, a game or the hub: its scene and its content packages. Raising it goes there.</summary>
public sealed class LoadSceneEventChannelSO
{
    string sceneName = "";
    LoadSceneManager.LoadType loadSceneType = LoadSceneManager.LoadType.LoadSceneAnim;
    Template<AnimLoadSceneBase>? animLoadScene;

    /// <summary>Raised by every channel between its own listeners and the load. The hub warms its thumbnails here.</summary>
    public static event Action? Leaving;

    public event Action? OnEventRaised;

    public required string SceneName { get => sceneName; set => sceneName = value; }
    public LoadSceneManager.LoadType LoadSceneType { get => loadSceneType; set => loadSceneType = value; }

    /// <summary>
    /// Carried for the destination's own use: a load through the channel has the default transition unless it is raised
    /// with one of its own.
    /// </summary>
    public Template<AnimLoadSceneBase>? AnimLoadScene { get => animLoadScene; set => animLoadScene = value; }

    public Action? OnDoneDownLoad { get; set; }

    /// <summary>The folder of the packages in the data folder, and the destination's key in the hub's table.</summary>
    public string NameGame { get; init; } = "";

    /// <summary>The packages' file names, in the order of their addresses. The first holds the entry scene.</summary>
    public IReadOnlyList<string> NameFile { get; init; } = [];

    public IReadOnlyList<string> UrlDownLoadAndroid { get; init; } = [];
    public IReadOnlyList<string> UrlDownLoadIOS { get; init; } = [];

    public void RaiseEvent(Action? ondone = null) => RaiseEventBehind(transition: null, ondone);

    /// <summary>Goes there behind <paramref name="transition"/>, or behind the default one when it is null.</summary>
    public void RaiseEventBehind(Template<AnimLoadSceneBase>? transition, Action? ondone = null)
    {
        TutorialManager.Instance.Discard();
        Log.Guard(OnEventRaised);
        Log.Guard(Leaving);
        LoadSceneManager.Instance.LoadScene(SceneName, transition, ondone, LoadSceneType);
    }

    public void AddEvent(Action listener) => OnEventRaised += listener;
    public void RemoveEvent(Action listener) => OnEventRaised -= listener;
    public void RemoveAllEvents() => OnEventRaised = null;
}
