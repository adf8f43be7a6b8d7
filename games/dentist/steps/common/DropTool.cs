namespace vendix.dentist;

/// <summary>Something that the child carries to a place and lets go of. It has already set off home when its drop is tested.</summary>
public abstract class DropTool : DragTool
{
    const float BeckonGap = 0.05f;

    public override Node Tip => Node;

    public override void Init() => Hook(OnDrag, OnPointerUp, OnPointerDown, OnEndDrag);
    public override void Remove() => Unhook(OnDrag, OnPointerUp, OnPointerDown, OnEndDrag);
    public override void Rest() => Stop(nameof(Check));

    /// <summary>Asks its place to show itself. Called again and again while the tool is held.</summary>
    protected virtual void Beckon() { }

    protected override void OnPointerDown(PointerEvent eventData) => Run(Check());

    protected abstract void OnEndDrag(PointerEvent eventData);

    IEnumerator<Wait> Check()
    {
        while (true)
        {
            Beckon();
            yield return Wait.Seconds(BeckonGap);
        }
    }
}
