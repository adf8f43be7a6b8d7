using vendix.dentist.VirussN;

namespace vendix.dentist;

/// <summary>
/// The spray pistol, which treats gums after <see cref="DragTool.Init"/> and germs after <see cref="Init2"/>.
/// Its first child is the tip for gums; its third is the cloud of spray, which is the tip for germs.
/// </summary>
public sealed class Pistol : DragTool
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

    public Node Tip => Node.Children[0];
    public Image Spray => Node.Children[2].Get<Image>();

    static bool HasTargets => CheckRect.Ins.CountDetectArea() > 0;

    public void Init2() => Hook(OnDrag2, OnPointerUp2, OnPointerDown2);

    public override void Remove()
    {
        base.Remove();
        Unhook(OnDrag2, null, null);
    }

    public void Remove2()
    {
        Unhook(OnDrag2, OnPointerUp2, OnPointerDown2);
        Unhook(OnDrag, null, null);
    }

    public void FadePistol() => Spray.FadeTo(SprayAlpha, SprayFade);

    public void Fade()
    {
        // After a short tap the cloud is still fading in.
        Tweens.Kill(Spray);
        Spray.Alpha = 0;
    }

    /// <summary>Stops the sound, the spray and the hits.</summary>
    public void Rest()
    {
        AudioManager.Ins.STOP_SFX_PISTOL();
        Fade();
        particle.Stop();
        StopRoutines();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        Squeeze();
        particle.Play();
        Run(Check());
    }

    protected override void Dragged()
    {
        MistWhileNeeded();
        Hint.Stop();
        FollowFinger();
        SprayGums();
    }

    protected override void OnPointerUp(PointerEvent pointer) => LetGo(() => Gingivitis.Ins?.CallHint());

    void OnPointerDown2(PointerEvent pointer)
    {
        Squeeze();
        Run(CheckViruss());
    }

    void OnDrag2(PointerEvent pointer)
    {
        if (!Move) return;
        MistWhileNeeded();
        FollowFinger();
    }

    void OnPointerUp2(PointerEvent pointer) => LetGo(() => KillVirus.Ins?.CallHint());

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
        if (Hit<Gum2>(Tip) is not { } sore) return;
        sore.CorrectGums();
        Gingivitis.Ins?.Check();
    }

    void SprayGerms()
    {
        if (Hit<Viruss>(Spray.Node) is not { } germ) return;
        germ.CorrectViruss();
        After(GermCheckDelay, () => KillVirus.Ins?.Check(particle));
    }

    /// <summary>Counts a hit on the first target under a tip, unless the pistol is cooling down.</summary>
    T? Hit<T>(Node tip) where T : PistolTarget
    {
        if (!isCorrect || CheckRect.Ins.Under(tip)?.Get<T>() is not { } target) return null;
        isCorrect = false;
        After(CoolDown, () => isCorrect = true);
        target.TimeDrag--;
        return target;
    }

    void Squeeze()
    {
        AudioManager.Ins.PLAY_SFX_PISTOL();
        FadePistol();
    }

    void MistWhileNeeded()
    {
        if (HasTargets) particle.Play();
        else particle.Stop();
    }

    void LetGo(Action hint)
    {
        Rest();
        After(HintDelay, hint);
        JumpHome();
    }
}
