namespace YOQ.Tutorial;

/// <summary>Sample: a hint to drag from one marker to another.</summary>
public sealed class HoldHintSample : Component
{
    public required Node startMarker, endMarker;

    protected override void OnStart() => TutorialManager.Instance.StartPointer(startMarker, endMarker, Gesture.Hold);
}
