namespace vendix.dentist;

/// <summary>The dryer for the glue.</summary>
public sealed class DescalingMachine : DragTool
{
    /// <summary>Shows which way to drag, while the dryer lies in the tray.</summary>
    public required Node dragCue;

    protected override void Dragged()
    {
        dragCue.Active = false;
        FollowFinger();
        BracesGlue.CheckDescaling?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        BracesGlue.PointerUp?.Invoke();
        LetGo().OnComplete(() => dragCue.Active = IsHooked && Node.LocalPosition == DefaultPos);
    }
}
