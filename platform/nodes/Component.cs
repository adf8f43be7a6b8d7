using System.Runtime.CompilerServices;

namespace Bramli.Engine;

/// <summary>Behaviour on a node. The engine calls the <c>On…</c> methods; an exception in one is logged and the frame goes on.</summary>
public abstract class Component : IMortal
{
    List<Routine>? routines;
    List<Tween>? invokes;
    bool created;
    bool destroyed;
    bool leaving;
    bool doomed;

    /// <summary>Set when the component is attached.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>On a live node, and not taken off it.</summary>
    public bool IsAlive => !leaving && Node is { IsAlive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Running, or about to be told so: in an activation, a parent's callbacks come before this component's.</summary>
    protected bool MayRun => Enabled && Node is { ActiveInTree: true };

    internal bool Started { get; private set; }

    /// <summary>Once, inside the node's first activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after every creation that came with it and before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnQuit() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Starts a routine; its first step runs inside this call. It ends silently when the node is deactivated or destroyed.
    /// Unless given one, its name is that of the method called: <c>Run(Dry())</c> is stopped by <c>Stop(nameof(Dry))</c>.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string name = "")
    {
        var routine = new Routine(steps, name);
        if (!Node.ActiveInTree) routine.Stop();
        else
        {
            (routines ??= []).RemoveAll(static old => !old.IsRunning);
            routines.Add(routine);
            Routines.Start(routine);
        }
        return routine;
    }

    public void Stop(string routineName) => routines?.FindAll(routine => routine.IsCalled(routineName)).ForEach(routine => routine.Stop());

    // On a copy, since a routine's finally block may start another.
    public void StopRoutines() => routines?.ToList().ForEach(static routine => routine.Stop());

    /// <summary>A delayed call on real time, to pass a callback or to await. It is dropped when this component is destroyed.</summary>
    public Tween After(float seconds, Action? callback = null) => Tweens.Delay(this, seconds, callback);

    /// <summary>
    /// A call on game time that goes on while this component is disabled or its node inactive, and is dropped only when the
    /// component is destroyed or <see cref="CancelInvokes"/> is called. Unlike <see cref="After"/>, a kill of all tweens spares it.
    /// </summary>
    public void Invoke(Action call, float seconds)
    {
        (invokes ??= []).RemoveAll(static invoke => !invoke.IsActive);
        invokes.Add(Tweens.Later(this, seconds, call));
    }

    /// <summary>Whether an <see cref="Invoke"/> is still due.</summary>
    public bool IsInvoking => invokes?.Exists(static invoke => invoke.IsActive) ?? false;

    public void CancelInvokes()
    {
        invokes?.ForEach(static invoke => invoke.Kill());
        invokes = null;
    }

    /// <summary>Takes this component off its node at the end of the frame: it is disabled, then destroyed.</summary>
    public void Destroy()
    {
        if (!IsAlive || doomed) return;
        doomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Takes this component off its node at once: it is disabled, then destroyed. The node and the rest stay.</summary>
    public void DestroyNow()
    {
        if (!IsAlive) return;
        leaving = true;
        NotifyDestroyed();
        Node.Forget(this);
    }

    /// <summary>A bare copy for a copied node: the same fields, but attached nowhere, never created, running nothing.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.Node = null!;
        (twin.routines, twin.invokes, twin.created, twin.destroyed, twin.leaving, twin.doomed) = (null, null, false, false, false, false);
        (twin.IsRunning, twin.Started) = (false, false);
        return twin;
    }

    internal void LetGo() => routines = null;

    internal void Bind(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}.");

    // Any callback may switch the node again, so each test reads the present state.
    internal void Refresh()
    {
        if (destroyed) return;
        var live = Node.ActiveInTree && !leaving;
        if (!created && live)
        {
            created = true;
            Lifecycle.Add(this);
            Log.Guard(static self => self.OnCreate(), this);
        }
        if (created && IsRunning != (Enabled && live))
        {
            IsRunning = !IsRunning;
            if (IsRunning && !Started) Lifecycle.StartLater(this);
            Log.Guard(IsRunning ? static self => self.OnEnable() : static self => self.OnDisable(), this);
        }
        if (!live) StopRoutines();
    }

    internal void Start()
    {
        if (Started || !IsRunning || Node.Doomed) return;
        Started = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void NotifyDestroyed()
    {
        // Destroyed from within a callback of its own deactivation, it may not have been disabled yet.
        Refresh();
        if (destroyed) return;
        destroyed = true;
        Lifecycle.NoteDeath();
        CancelInvokes();
        if (created) Log.Guard(static self => self.OnDestroy(), this);
    }
}
