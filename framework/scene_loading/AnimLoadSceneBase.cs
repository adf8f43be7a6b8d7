namespace YOQ.Common;

/// <summary>A transition that covers a scene load. Each operation that is given a callback must call it exactly once.</summary>
public abstract class AnimLoadSceneBase : Component
{
    /// <summary>Plays whatever must happen before the load starts.</summary>
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();

    public abstract void StartLoad(string sceneName);

    /// <summary>Once a frame while the scene loads, with its progress from 0 to 1.</summary>
    public virtual void UpdateLoad(float progress) { }

    /// <summary>Plays the ending over the new scene.</summary>
    public abstract void EndLoad(string sceneName, Action? onComplete);

    public abstract void DestroyAnim();

    public void SetupDefault() => Node.Active = false;
}
