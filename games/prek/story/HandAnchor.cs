namespace Belmira.PreK;

/// <summary>Keeps its node on a bone of a skeleton, so that what it holds moves with the hand.</summary>
public sealed class HandAnchor : Component
{
    public required Skeleton skeleton;
    public required string bone;

    protected override void OnLateUpdate()
    {
        if (!skeleton.IsAlive) return;
        var at = skeleton.BonePosition(bone);
        Node.Position = new(at.X, at.Y, Node.Position.Z);
    }
}
