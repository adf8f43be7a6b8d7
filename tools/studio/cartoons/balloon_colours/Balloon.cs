namespace Bramli.Studio;

/// <summary>Drifts after the hand that holds its string.</summary>
sealed class Balloon : Component
{
    const float Eagerness = 3.5f, KnotBelow = 130;

    public required Line String { get; init; }
    public required Actor Holder { get; set; }

    /// <summary>Where it floats, seen from the hand.</summary>
    public required Vec2 Offset { get; set; }

    protected override void OnLateUpdate()
    {
        var hand = Holder.Figure.BonePosition("held-l");
        Node.Position = Vec2.Lerp(Node.Position.XY, hand + Offset, Eagerness * Clock.Delta);
        String.SetPoints(hand, Node.ToWorld((0, -KnotBelow)));
    }
}
