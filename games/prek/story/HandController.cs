/*
 * Shows a thing in the hand by growing a copy of it there, and shrinks and destroys that copy when
 * the hand lets go.
 */
namespace Belmira.PreK;

/// <summary>A hand of the character, which holds a copy of what is being used.</summary>
public sealed class HandController : Component
{
    const float Grow = 0.5f;

    public required Node hand;
    public Node? held;

    public Sequence Hold(UsableObject usableObject) =>
        new Sequence(this).Append(usableObject.Dematerialize()).Append(Hold(usableObject.holdObject));

    public Tween Hold(Node thing)
    {
        var copy = thing.Copy(thing.Parent);
        // Set while the sequence is being built, not when it plays, so an Unhold later in the same
        // chain finds this copy.
        held = copy;
        copy.SetParent(hand, keepWorldPose: true);
        (copy.LocalPosition, copy.LocalAngles, copy.LocalScale) = (Vec3.Zero, Vec3.Zero, Vec3.Zero);
        return copy.ScaleTo(1, Grow).Eased(Ease.InQuint);
    }

    public Sequence Unhold()
    {
        if (held is not { IsAlive: true } copy) return new Sequence(this);
        held = null;
        return new Sequence(this).Append(copy.ScaleTo(0, Grow).Eased(Ease.OutQuint)).Call(copy.Destroy);
    }
}
