namespace YOQ.Common;

/// <summary>Sample: the L key loads a scene behind the default transition.</summary>
public sealed class LoadSceneDemo : Component
{
    public required string sceneName;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.L)) LoadSceneManager.Instance.LoadScene(sceneName);
    }
}
