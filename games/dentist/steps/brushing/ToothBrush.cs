/*
 * Touch starts the brushing loop and sound, each drag rechecks the shared targets that Step1Brush
 * removes as jaws come clean, and release or Retire ends it all through Rest.
 */
namespace vendix.dentist.Brush;

/// <summary>The toothbrush. It foams and hums; the dirt is rubbed away by the scratch cards, under the finger.</summary>
public sealed class ToothBrush : DragTool
{
    const float HintDelay = 0.4f;

    public required Particles particle;
    public required BrushAnim anim;

    public enum BrushAnimState { None, Animation, Idle }

    public override void Rest()
    {
        AudioManager.Ins.STOP_SFX_TOOTHBRUSH();
        StopFoaming();
    }

    protected override void OnStart()
    {
        // Records the home position to which LetGo returns the brush.
        base.OnStart();
        particle.Quieten();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        anim.SetAnimation(BrushAnimState.Animation);
        AudioManager.Ins.PLAY_SFX_TOOTHBRUSH();
        // Must come after SetAnimation: with no targets left, it puts the loop back to Idle.
        FoamWhileDirty();
    }

    protected override void Dragged()
    {
        FoamWhileDirty();
        Carry();
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, Step1Brush.Ins.CallHint);

    void FoamWhileDirty()
    {
        if (HasTargets) particle.Play();
        else StopFoaming();
    }

    /// <summary>
    /// Leaves the sound on, so when the last target goes mid-drag the hum lasts until Rest.
    /// </summary>
    void StopFoaming()
    {
        particle.Stop();
        anim.SetAnimation(BrushAnimState.Idle);
    }
}
