namespace Korvane.Handmade1;

/// <summary>
/// A choice: options dragged from a list onto a target on the house. Until the first good drop, the target shows
/// while an option is dragged; every good drop puts the choice on the house and in the record, and the child may
/// change it until pressing Next.
/// </summary>
public abstract class ChoiceStep : Component
{
    public Action? OnCompletable;

    public required Node session;
    public required Node styleList;
    public required EventTrigger[] styleObjs;

    protected bool isSet;

    /// <summary>The level's step runner, which opens the list and points the hand.</summary>
    protected abstract GameplayBase Runner { get; }

    /// <summary>Where an option must be dropped; it is also the outline that shows while one is dragged.</summary>
    protected abstract Node Target { get; }

    protected abstract Picture[] Options { get; }
    protected virtual float DragScale => 1;

    public virtual void Setup()
    {
        session.Active = true;
        Target.Active = false;
        Offer();
    }

    /// <summary>Opens the list and lets the options be dragged onto the target.</summary>
    protected void Offer()
    {
        isSet = false;
        Runner.DragOptions(Target, [Target.AnchoredPosition], styleList, styleObjs, Options,
            order =>
            {
                if (isSet) return;
                Target.Active = true;
                Preview(order);
            },
            (order, isSuccess, _) =>
            {
                if (isSuccess)
                {
                    isSet = true;
                    Chosen(order);
                    LocalDataManagerHM.Instance.SaveLocalData();
                    OnCompletable?.Invoke();
                }
                Target.Active = false;
            },
            lockDragAfterSuccess: false, dragScale: DragScale);
    }

    /// <summary>What the target shows while option <paramref name="order"/> is dragged.</summary>
    protected virtual void Preview(int order) { }

    protected abstract void Chosen(int order);
}
