namespace Main;

/// <summary>Keeps the enlarged copy of a picture opposite this node, mirrored through the original.</summary>
public sealed class @lens : Component
{
    public required Node small, big;

    protected override void OnUpdate() => big.Position = small.Position * 2 - Node.Position;
}
