namespace Pordel.Camping.Level5;

/// <summary>
/// What the three tents' panels share: one panel of each kind in a scene, its steps hidden at the start and shown one
/// by one as the events of the tent call for them.
/// </summary>
public abstract class TentPanel<TSelf> : Component where TSelf : TentPanel<TSelf>
{
    public required List<Node> _stepList;

    public static TSelf? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<TSelf> ins = new();

    /// <summary>Whether the earlier steps stay shown beneath the next one.</summary>
    protected virtual bool KeepsEarlierSteps => false;

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = (TSelf)this;
    }

    protected override void OnStart()
    {
        Listen(true);
        foreach (var step in _stepList) step.Active = false;
        ShowFirstStep();
    }

    protected override void OnDestroy() => Listen(false);

    /// <summary>Subscribes to the events that move the tent from step to step, or unsubscribes from them.</summary>
    protected abstract void Listen(bool on);

    public void ShowFirstStep() => Show(0);
    public void ShowSecondStep() => Show(1);

    /// <summary>Shows a step not shown yet; false when there is none such.</summary>
    protected bool Show(int index)
    {
        if (_stepList.ElementAtOrDefault(index) is not { Active: false } step) return false;
        if (!KeepsEarlierSteps)
            foreach (var other in _stepList) other.Active = false;
        step.Active = true;
        return true;
    }
}
