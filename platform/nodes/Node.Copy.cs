namespace Bramli.Engine;

public sealed partial class Node
{
    /// <summary>
    /// A copy of this branch as it is now, as the last child of <paramref name="parent"/>, or of this node's own parent.
    /// It keeps its local pose, or with <paramref name="keepWorldPose"/> its place in the world. Every reference that the
    /// copied components hold into the branch, handlers and closures included, points at the copy; one that points outside
    /// stays. The copy's components are created inside this call, unless it or its parent is inactive, and start later.
    /// </summary>
    public Node Copy(Node? parent = null, bool keepWorldPose = false)
    {
        parent ??= Parent ?? throw new InvalidOperationException($"{Path} has no parent to copy it under.");
        if (!IsAlive || dying) throw new InvalidOperationException($"{Path} is destroyed and cannot be copied.");

        var copying = new Copying();
        var components = new List<(Node Node, Component Copy)>();
        return parent.Build(Name, root =>
        {
            CopyInto(root, copying, components);
            foreach (var (_, copy) in components) copying.Remap(copy);
            foreach (var (node, copy) in components) node.Attach(copy);
            if (keepWorldPose) (root.Size, root.Position, root.Angles, root.WorldScale) = (Size, Position, Angles, WorldScale);
            return root;
        });
    }

    void CopyInto(Node copy, Copying copying, List<(Node, Component)> components)
    {
        copying.Pair(this, copy);
        (copy.Tag, copy.active) = (Tag, active);
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.SizeDelta) = (AnchorMin, AnchorMax, Pivot, SizeDelta);
        (copy.LocalScale, copy.LocalAngles) = (localScale, localAngles);
        copy.LocalPosition = copy.localPosition with { Z = localPosition.Z };
        copy.AnchoredPosition = anchoredPosition;
        foreach (var child in children) child.CopyInto(copy.Add(child.Name, active: child.active), copying, components);
        foreach (var component in this.components)
        {
            var twin = component.Twin();
            copying.Pair(component, twin);
            components.Add((copy, twin));
        }
    }
}

public static class Copies
{
    extension<T>(T component) where T : Component
    {
        /// <summary>Copies the component's node, as <see cref="Node.Copy"/> does, and gives the copy's counterpart.</summary>
        public T CopyNode(Node? parent = null, bool keepWorldPose = false)
        {
            var index = component.Node.Components.ToList().IndexOf(component);
            return (T)component.Node.Copy(parent, keepWorldPose).Components[index];
        }
    }
}
