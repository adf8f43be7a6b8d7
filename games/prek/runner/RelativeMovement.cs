namespace Belmira.PreK;

/// <summary>Something that stands in the street and so goes by at the world's speed, or a share of it.</summary>
public sealed class RelativeMovement : Component
{
    public const string ObstacleTag = "Obstacle";

    public required FakeMovement fakeMovement;
    public float multiplier = 1;

    protected override void OnStart()
    {
        if (Node.Name.Contains("Cone", StringComparison.Ordinal) || Node.Name.Contains("Rock", StringComparison.Ordinal))
            Node.Tag = ObstacleTag;
    }

    protected override void OnUpdate() =>
        Node.Position = Node.Position with { X = Node.Position.X - fakeMovement.speed * Clock.Delta * multiplier };
}
