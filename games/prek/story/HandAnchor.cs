namespace Belmira.PreK;

/// <summary>Keeps its node on a bone of a skeleton, so that what it holds moves with the hand.</summary>
public sealed class HandAnchor : Component
{
    public required Skeleton skeleton;
    public required string bone;

    /// <summary>The figure whose hand it is; while its back is turned, what the hand holds goes behind it.</summary>
    public Animator? figure;

    // The hand's place among its siblings while it is drawn behind the figure.
    int? front;

    protected override void OnLateUpdate()
    {
        KeepBehindTurnedBack();
        if (!skeleton.IsAlive) return;
        var at = skeleton.BonePosition(bone);
        Node.Position = new(at.X, at.Y, Node.Position.Z);
    }

    // With its back to us the figure holds things in front of its body, out of sight, rather than on its back.
    void KeepBehindTurnedBack()
    {
        var behind = figure is { IsAlive: true, IsBackTurned: true } && figure.Node.Parent is { } stage && stage.Parent == Node.Parent;
        if (behind && front is null)
        {
            front = Node.SiblingIndex;
            Node.SiblingIndex = figure!.Node.Parent!.SiblingIndex;
        }
        else if (!behind && front is { } place)
        {
            Node.SiblingIndex = place;
            front = null;
        }
    }
}
