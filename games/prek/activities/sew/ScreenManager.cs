namespace Belmira.PreK;

/// <summary>Shows one screen of an activity at a time, each a fresh copy of its template.</summary>
public sealed class ScreenManager : Component
{
    /// <summary>Inactive templates.</summary>
    public required Node[] screens;

    public Node? currentScene;

    public void SetScreen(int index)
    {
        currentScene?.Destroy();
        var template = screens[index];
        currentScene = template.Copy(template.Parent);
        currentScene.Active = true;
    }

    protected override void OnCreate()
    {
        foreach (var screen in screens) screen.Active = false;
        SetScreen(0);
    }
}
