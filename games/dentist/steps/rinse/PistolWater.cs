namespace vendix.dentist;

/// <summary>The water pistol. It hooks itself as well as being hooked by the tray, so every handler must bear running twice.</summary>
public sealed class PistolWater : JetTool
{
    public required Particles splash;

    /// <summary>The last crumb has gone.</summary>
    public void Win() => Retire();

    public override void Rest()
    {
        base.Rest();
        AudioManager.Ins.STOP_SFX_PISTOL_WATER();
        splash.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        AudioManager.Ins.PLAY_SFX_PISTOL_WATER();
        Fire();
        splash.Play();
    }

    protected override void Dragged()
    {
        Carry();
        WashDirt.CheckWater?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        LetGo();
        WashDirt.TutorialPistolWater?.Invoke();
        WashDirt.PointerUp1?.Invoke();
    }
}
