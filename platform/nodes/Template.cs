namespace Bramli.Engine;

/// <summary>A recipe for a branch of nodes. <paramref name="build"/> fills the copy's root and returns its main component.</summary>
public class Template<T>(string name, Func<Node, T> build)
{
    public string Name => name;

    /// <summary>Makes a copy. Its components are created inside this call, unless it or its parent is inactive.</summary>
    public T Instantiate(Node parent) => parent.Build(name, build);
}

/// <summary>A template whose copies are known by their root node.</summary>
public sealed class Template(string name, Action<Node> build) : Template<Node>(name, root =>
{
    build(root);
    return root;
});
