using vendix.dentist.VirussN;

namespace vendix.dentist;

/// <summary>
/// The spray pistol, which treats gums after <see cref="DragTool.Init"/> and germs after <see cref="TwoModeTool.Init2"/>.
/// Its first child is the tip for gums; its third is the cloud of spray, which is the tip for germs.
/// </summary>
public sealed class Pistol : TwoModeTool
{
    const float SprayAlpha = 0.85f;

    // Seconds.
    const float SprayFade = 0.3f;
    const float TestInterval = 0.2f;
    const float CoolDown = 0.3f;
    const float GermCheckDelay = 0.2f;
    const float HintDelay = 0.4f;

    public required Particles particle;

    // False while it cools down after a hit.
    bool isCorrect = true;

    public Image Spray => Node.Children[2].Get<Image>();

    public void Remove2() => Remove();

    public void FadePistol() => Spray.FadeTo(SprayAlpha, SprayFade);

    public void Fade()
    {
        // After a short tap the cloud is still fading in.
        Tweens.Kill(Spray);
        Spray.Alpha = 0;
    }

    public override void Rest()
    {
        AudioManager.Ins.STOP_SFX_PISTOL();
        Fade();
        particle.Stop();
        StopRoutines();
    }

    protected override void OnStart()
    {
        base.OnStart();
        particle.Quieten();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        Squeeze();
        particle.Play();
        Run(Check());
    }

    protected override void Dragged()
    {
        particle.PlayIf(HasTargets);
        Carry();
        SprayGums();
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, Gingivitis.Ins.CallHint);

    protected override void OnPointerDown2(PointerEvent eventData)
    {
        Squeeze();
        Run(CheckViruss());
    }

    protected override void Dragged2()
    {
        particle.PlayIf(HasTargets);
        FollowFinger();
    }

    protected override void OnPointerUp2(PointerEvent eventData) => LetGo(HintDelay, KillVirus.Ins.CallHint);

    IEnumerator<Wait> Check()
    {
        while (HasTargets)
        {
            SprayGums();
            yield return Wait.RealSeconds(TestInterval);
        }
    }

    IEnumerator<Wait> CheckViruss()
    {
        while (HasTargets)
        {
            if (isCorrect) Hint.Stop();
            SprayGerms();
            yield return Wait.RealSeconds(TestInterval);
        }
    }

    void SprayGums()
    {
        if (Shoot<Gum2>(Tip) is not { } sore) return;
        sore.CorrectGums();
        Gingivitis.Ins.Check();
    }

    void SprayGerms()
    {
        if (Shoot<Viruss>(Spray.Node) is not { } germ) return;
        germ.CorrectViruss();
        After(GermCheckDelay, () => KillVirus.Ins.Check(particle));
    }

    /// <summary>Counts a hit on the first target under a tip, unless the pistol is cooling down.</summary>
    T? Shoot<T>(Node tip) where T : PistolTarget
    {
        if (!isCorrect || Hit<T>(tip) is not { } target) return null;
        isCorrect = false;
        After(CoolDown, () => isCorrect = true);
        return target;
    }

    void Squeeze()
    {
        AudioManager.Ins.PLAY_SFX_PISTOL();
        FadePistol();
    }
}
