namespace vendix.dentist;

/// <summary>Something that the child carries to a place and lets go of. It has already set off home when its drop is tested.</summary>
public abstract class DropTool : DragTool
{
    const float PulseGap = 0.05f;

    public override void Init() => Hook(OnDrag, OnPointerUp, OnPointerDown, OnEndDrag);
    public override void Remove() => Unhook(OnDrag, OnPointerUp, OnPointerDown, OnEndDrag);

    protected abstract void OnEndDrag(PointerEvent pointer);

    /// <summary>The routine that, while the tool is held, keeps asking its place to show itself.</summary>
    protected static IEnumerator<Wait> Check(Action pulse)
    {
        while (true)
        {
            pulse();
            yield return Wait.Seconds(PulseGap);
        }
    }
}
