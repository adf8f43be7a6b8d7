namespace YOQ.ActionLib;

/// <summary>A sample: two things to drag, readied by their owner instead of by themselves.</summary>
public sealed class TwoDragsSample : Component
{
    public required DragObject first, second;

    protected override void OnStart()
    {
        first.Init();
        second.Init();
    }
}
