/*
 * Relays the brush's press, drag and release to the delegates of MakeTheBed_Manager, and takes the
 * brush out of the hand and home again.
 */
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The scrubbing brush. The task tests its own position against the stain.</summary>
public sealed class SmallBrush : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        MakeTheBed_Manager.SmallOnPointerDown?.Invoke(this);
        Detach();
        HandOut();
    }

    public override void OnDrag(PointerEvent eventData) => MakeTheBed_Manager.SmallOnDrag?.Invoke(this);

    public override void OnPointerUp(PointerEvent eventData)
    {
        // Input stays off until the arrival callback, so that no new press takes the brush while
        // it still glides home.
        Lock();
        MakeTheBed_Manager.SmallOnPointerUp?.Invoke(this);
        Return(() =>
        {
            MakeTheBed_Manager.ToolHint?.Invoke();
            Unlock();
        });
    }
}
