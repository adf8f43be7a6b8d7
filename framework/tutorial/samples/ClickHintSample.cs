namespace YOQ.Tutorial;

/// <summary>Sample: a click hint that follows a button as it moves to and fro.</summary>
public sealed class ClickHintSample : Component
{
    const float SecondsEachWay = 2;

    public required Button button;
    public required Node startMarker, endMarker;

    protected override void OnStart()
    {
        button.Node.Position = startMarker.Position;
        button.Node.MoveTo(endMarker.Position, SecondsEachWay).Looped(type: LoopType.Yoyo);
        TutorialManager.Instance.StartPointer(button.Node, Gesture.Click);
    }
}
