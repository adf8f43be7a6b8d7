namespace Bramli.Engine;

/// <summary>One thing in a scene: a named place in the tree, with a pose, a rectangle and components.</summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];
    bool active;
    bool underConstruction;
    bool condemned;
    bool dying;

    Node(string name, bool active) => (Name, this.active) = (name, active);

    /// <summary>The root of everything that survives scene loads.</summary>
    public static Node Persistent { get; } = new("Persistent", true) { ActiveInTree = true };

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Switched on, and so is every ancestor.</summary>
    public bool ActiveInTree { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Due to be destroyed at the end of the frame. A child that moves out of a doomed branch is saved.</summary>
    internal bool Doomed => condemned || Parent is { Doomed: true };

    /// <summary>A new last child, anchored to this node's centre.</summary>
    public Node Add(string name, Vec2 at = default, Vec2 size = default, bool active = true)
    {
        var child = new Node(name, active) { Parent = this, IsAlive = IsAlive, ActiveInTree = active && ActiveInTree, sizeDelta = size };
        children.Add(child);
        child.AnchoredPosition = at;
        return child;
    }

    /// <summary>A new last child whose components are not created until <paramref name="build"/> has wired them all.</summary>
    public T Build<T>(string name, Func<Node, T> build)
    {
        var child = Add(name);
        (child.underConstruction, child.ActiveInTree) = (true, false);
        try { return build(child); }
        finally { child.FinishConstruction(); }
    }

    /// <summary>Moves under another parent, as its last child. By default the node stays where it is in the world.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (!IsAlive || dying || !parent.IsAlive || parent == Parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (size, position, angles, scale) = (Size, Position, Angles, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Relayout();
        if (keepWorldPose) (Size, Position, Angles, WorldScale) = (size, position, angles, scale);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this node survive scene loads.</summary>
    public void Persist() => SetParent(Persistent);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var spares = spareStacks ??= new();
        var waiting = spares.TryPop(out var spare) ? spare : new Stack<Node>();
        try
        {
            waiting.Push(this);
            while (waiting.TryPop(out var node))
            {
                if (!includeInactive && !node.ActiveInTree) continue;
                yield return node;
                for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
            }
        }
        finally
        {
            waiting.Clear();
            spares.Push(waiting);
        }
    }

    // The stacks of finished walks, for the next: a walk of a large scene would otherwise leave its stack's growth behind it.
    // Nodes live on the main thread, but a test may walk a tree of its own on another.
    [ThreadStatic] static Stack<Stack<Node>>? spareStacks;

    public Node? Find(string name, bool includeInactive = false) => Tree(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive || condemned) return;
        condemned = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys this node after so many seconds of game time, unless it goes sooner. A kill of all tweens spares it.</summary>
    public void Destroy(float after)
    {
        if (after <= 0) Destroy();
        else if (IsAlive) Tweens.Later(this, after, Destroy);
    }

    public void DestroyNow()
    {
        if (!IsAlive || dying) return;
        dying = true;
        Active = false;
        var tree = Tree(includeInactive: true).ToArray();
        foreach (var node in tree) node.dying = true;
        foreach (var component in tree.SelectMany(node => node.components).ToArray()) component.NotifyDestroyed();

        // Walked anew, since those callbacks may have added to it.
        tree = Tree(includeInactive: true).ToArray();
        foreach (var node in tree) node.IsAlive = false;
        Parent?.children.Remove(this);

        // A reference that outlives the branch, a game's static field say, then keeps only what it names, not the whole scene.
        foreach (var node in tree) node.LetGo();
        Lifecycle.NoteDeath();
    }

    // What is dead lets go of its parent, its children and its components, and each component of its routines.
    void LetGo()
    {
        foreach (var component in components) component.LetGo();
        Parent = null;
        children.Clear();
        components.Clear();
    }

    public override string ToString() => Path;

    /// <summary>Whether a walk of the scene, and then of what survives scenes, meets this node before the other.</summary>
    internal bool Precedes(Node other)
    {
        if (IsWithin(other)) return false;
        if (other.IsWithin(this)) return true;
        var mine = this;
        while (mine.Parent is { } parent && !other.IsWithin(parent)) mine = parent;
        if (mine.Parent is null) return mine != Persistent;
        while (other.Parent != mine.Parent) other = other.Parent!;
        return mine.SiblingIndex < other.SiblingIndex;
    }

    internal static Node NewSceneRoot(string name) => new(name, true) { underConstruction = true };

    internal void FinishConstruction()
    {
        underConstruction = false;
        RefreshActivity();
    }

    bool ShouldBeActive => active && IsAlive && !dying && !underConstruction && (Parent?.ActiveInTree ?? true);

    // The whole branch changes before anyone is told, so that no callback meets it half switched.
    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree) return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected) component.Refresh();
    }

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree) return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }
}
