namespace vendix.dentist.Brush;

/// <summary>The toothbrush. It foams and hums; the dirt is rubbed away by the scratch cards, under the finger.</summary>
public sealed class ToothBrush : DragTool
{
    const float HintDelay = 0.4f;

    public required Particles particle;
    public required BrushAnim anim;

    public enum BrushAnimState { None, Animation, Idle }

    /// <summary>Stops the sound, the foam and the scrubbing.</summary>
    public void Rest()
    {
        AudioManager.Ins.STOP_SFX_TOOTHBRUSH();
        StopFoaming();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        anim.SetAnimation(BrushAnimState.Animation);
        AudioManager.Ins.PLAY_SFX_TOOTHBRUSH();
        FoamWhileDirty();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        FoamWhileDirty();
        FollowFinger();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        After(HintDelay, () => Step1Brush.Ins?.CallHint());
        Rest();
        JumpHome();
    }

    void FoamWhileDirty()
    {
        if (CheckRect.Ins.CountDetectArea() > 0) particle.Play();
        else StopFoaming();
    }

    void StopFoaming()
    {
        particle.Stop();
        anim.SetAnimation(BrushAnimState.Idle);
    }
}
