using YOQ.Common;

namespace vendix.dentist.Grinding;

/// <summary>The grinder. It whirs and throws sparks; the rough patches are rubbed away by the scratch cards, under the finger.</summary>
public sealed class GrindingMachine : DragTool
{
    const float HintDelay = 0.31f;

    public required Particles particle;
    public required GrindingAnim anim;

    public enum GrindingAnimState { None, Animation, Idle }

    Node Tip => Node.Children[0];

    /// <summary>Ends the dragging only, so that a release still brings the machine to rest.</summary>
    public override void Remove() => Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Drag);

    /// <summary>Stops the sound, the sparks and the wheel.</summary>
    public void Rest()
    {
        AudioManager.Ins.STOP_SFX_Grrinding();
        particle.Stop();
        anim.SetAnimation(GrindingAnimState.Idle);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        anim.SetAnimation(GrindingAnimState.Animation);
        AudioManager.Ins.PLAY_SFX_Grrinding();
        StopSparksWhenSmooth();
    }

    protected override void Dragged()
    {
        StopSparksWhenSmooth();
        Hint.Stop();
        FollowFinger();
        if (CheckRect.Ins.Under(Tip) is not null) particle.Play();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        After(HintDelay, () => GrindingTeeth.Ins?.CallHint());
        Rest();
        JumpHome();
    }

    void StopSparksWhenSmooth()
    {
        if (CheckRect.Ins.CountDetectArea() == 0) particle.Stop();
    }
}
