namespace vendix.dentist;

/// <summary>A tool with a second set of handlers, which <see cref="Init2"/> hooks in place of the first.</summary>
public abstract class TwoModeTool : DragTool
{
    public void Init2() => Hook(OnDrag2, OnPointerUp2, OnPointerDown2);

    /// <summary>Unhooks whichever set is hooked.</summary>
    public override void Remove()
    {
        base.Remove();
        Unhook(OnDrag2, OnPointerUp2, OnPointerDown2);
    }

    protected virtual void OnPointerDown2(PointerEvent eventData) => OnPointerDown(eventData);
    protected virtual void OnPointerUp2(PointerEvent eventData) => OnPointerUp(eventData);

    protected abstract void Dragged2();

    void OnDrag2(PointerEvent eventData)
    {
        if (Move) Dragged2();
    }
}
