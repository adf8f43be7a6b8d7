namespace vendix.dentist;

/// <summary>A tooth that can go askew. It is as far out of its row as it is turned, so turning it upright also puts it back.</summary>
public sealed class CrookedTooth : Component
{
    const float WobbleSeconds = 1.1f;

    /// <summary>Its turn and its distance from its place when it is askew.</summary>
    public required float tilt;

    public required Vec2 shift;

    Vec2 home;

    public void GoAskew(float delay) => Node.TurnTo(tilt, WobbleSeconds).Eased(Ease.OutElastic).Delayed(delay);

    protected override void OnCreate() => home = Node.AnchoredPosition;

    protected override void OnLateUpdate() => Node.AnchoredPosition = home + shift * (Maths.Turn(0, Node.Angle) / tilt);
}
