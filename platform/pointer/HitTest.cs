namespace Bramli.Engine;

/// <summary>Finds what a finger would touch, walking the draw order from the front.</summary>
public static class HitTest
{
    /// <summary>
    /// The node of the topmost touchable graphic at a point of the logical screen, looking through a branch if given one.
    /// </summary>
    public static Node? At(Vec2 screen, Node? except = null)
    {
        if (!Screen.Rect.Contains(screen)) return null;
        var world = Camera.Main.ScreenToWorld(screen);
        var sorted = Sorting.InOrder();
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            var branch = sorted[i].Node;
            if (except is not null && branch.IsWithin(except)) continue;
            if (CanvasGroup.AllowsTouches(branch.Parent) && InBranch(branch, world, except, sorted: true) is { } hit) return hit;
        }
        return InBranch(Node.Persistent, world, except) ?? InBranch(Scenes.Root, world, except);
    }

    static Node? InBranch(Node node, Vec2 world, Node? except, bool sorted = false)
    {
        if (!node.ActiveInTree || node == except) return null;
        var admitted = true;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning) continue;
            if (component is CanvasGroup { BlocksTouches: false } || (component is Sorting && !sorted)) return null;
            if (component is Mask mask) admitted &= node.ToLocal(world) is { } point && mask.Admits(point);
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; admitted && i >= 0; i--)
            if (InBranch(children[i], world, except) is { } hit) return hit;

        foreach (var component in node.ComponentSpan)
            if (component is Graphic { IsRunning: true, Touchable: true } graphic
                && node.ToLocal(world) is { } local && node.Rect.Contains(local) && graphic.IsSolidAt(graphic.Unflipped(local)))
                return node;
        return null;
    }
}
