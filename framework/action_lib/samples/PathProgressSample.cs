namespace YOQ.ActionLib;

/// <summary>A sample: shows how far a thing has been dragged along its path. A key starts it over.</summary>
public sealed class PathProgressSample : Component
{
    public required DragFollowPath dragFollowPath;
    public required Label text;
    public Key resetKey = Key.R;

    protected override void OnStart()
    {
        dragFollowPath.OnProgress += Show;
        dragFollowPath.Init();
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(resetKey)) return;
        dragFollowPath.Reset();
        Show(0);
    }

    void Show(float progress) => text.Text = $"Progress: {progress * 100:0}%";
}
