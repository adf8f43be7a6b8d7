namespace YOQ.Tutorial;

/// <summary>Sample: a button that ends the hints.</summary>
public sealed class StopHintSample : Component
{
    public required Button stopButton;

    protected override void OnStart() => stopButton.Clicked += () => TutorialManager.Instance.Stop();
}
