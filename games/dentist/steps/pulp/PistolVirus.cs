namespace vendix.dentist;

/// <summary>The laser. It shines while it is held, and tells the pulp step where its light falls.</summary>
public sealed class PistolVirus : JetTool
{
    // Seconds.
    const float HomeSeconds = 0.4f;
    const float HintDelay = 0.43f;

    public override void Remove()
    {
        base.Remove();
        Rest();
    }

    public override void Rest()
    {
        base.Rest();
        AudioManager.Ins.STOP_SFX_PISTOL_LASER();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        AudioManager.Ins.PLAY_SFX_PISTOL_LASER();
        Fire();
    }

    protected override void Dragged()
    {
        Carry();
        KillToothPulpVirus.CheckViruss?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        LetGo(HomeSeconds);
        After(HintDelay, () => KillToothPulpVirus.Tutorial?.Invoke());
        KillToothPulpVirus.PointerUp?.Invoke();
    }
}
