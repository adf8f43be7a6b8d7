using System.Runtime.InteropServices;

namespace Bramli.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    // For the walks of every frame, which must not allocate.
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Puts a component on this node. It is created at once if the node is active, else at its first activation.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>The component of a kind that the layout is known to have put here.</summary>
    public T Get<T>() where T : class => Look<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind, or null.</summary>
    public T? Look<T>() where T : class
    {
        foreach (var component in ComponentSpan)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a kind on this node or an ancestor, or null.</summary>
    public T? LookUp<T>() where T : class => Look<T>() ?? Parent?.LookUp<T>();

    /// <summary>Every component of a kind on this node and below it, depth first.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false)
    {
        foreach (var node in Tree(includeInactive))
            foreach (var component in node.components)
                if (component is T found) yield return found;
    }
}
