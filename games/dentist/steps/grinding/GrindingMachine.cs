using YOQ.Common;

namespace vendix.dentist.Grinding;

/// <summary>The grinder. It whirs and throws sparks; the rough patches are rubbed away by the scratch cards, under the finger.</summary>
public sealed class GrindingMachine : DragTool
{
    const float HintDelay = 0.31f;

    public required Particles particle;
    public required GrindingAnim anim;

    public enum GrindingAnimState { None, Animation, Idle }

    /// <summary>Ends the dragging only, so that a release still brings the machine to rest.</summary>
    public override void Remove() => Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Drag);

    public override void Rest()
    {
        AudioManager.Ins.STOP_SFX_Grrinding();
        particle.Stop();
        anim.SetAnimation(GrindingAnimState.Idle);
    }

    protected override void OnStart()
    {
        base.OnStart();
        particle.Quieten();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        anim.SetAnimation(GrindingAnimState.Animation);
        AudioManager.Ins.PLAY_SFX_Grrinding();
        if (!HasTargets) particle.Stop();
    }

    protected override void Dragged()
    {
        if (!HasTargets) particle.Stop();
        Carry();
        if (TargetUnder() is not null) particle.Play();
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, GrindingTeeth.Ins.CallHint);
}
