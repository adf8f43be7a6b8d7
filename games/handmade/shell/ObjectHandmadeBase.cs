namespace Korvane.Handmade1;

/// <summary>The little house: as the child left it, as it stands before building, and as building starts.</summary>
public abstract class ObjectHandmadeBase : Component
{
    /// <summary>Shows the house as the save record describes it.</summary>
    public abstract void SetObject();

    public abstract void SetDefault();

    public abstract void SetNormal();

    public abstract void StopAnim();

    public void DeactiveAll()
    {
        foreach (var child in Node.Children) child.Active = false;
    }
}

/// <summary>A step that runs as a small game of its own inside a level.</summary>
public abstract class MiniGameBase : Component
{
    public Action? OnComplete;

    public abstract void Init();

    public abstract void Deactive();
}
