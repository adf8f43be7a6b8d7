using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>Something on the set that the child taps when the bubble shows it; a copy of it goes into a hand meanwhile.</summary>
public sealed class UsableObject : Component
{
    const float Shrink = 0.5f;

    public required Node rootObject;
    public required Node holdObject;

    /// <summary>Off until the bubble thinks of the object.</summary>
    public required Button takeButton;

    public Vec3 scale;

    /// <summary>The hand that the bubble is about to point with; a tap before it comes calls it off.</summary>
    public Tween? pendingPointer;

    public Tween Dematerialize() => rootObject.ScaleTo(0, Shrink);

    public Tween Materialize() => rootObject.ScaleTo(scale, Shrink);

    protected override void OnCreate()
    {
        scale = rootObject.LocalScale;
        takeButton.Clicked += () =>
        {
            takeButton.Enabled = false;
            pendingPointer?.Kill();
            TutorialManager.Instance.Stop();
            TutorialManager.Instance.StopRoutines();
        };
    }
}
