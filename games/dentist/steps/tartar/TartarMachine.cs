namespace vendix.dentist.Tar;

/// <summary>The ultrasonic scaler. It buzzes while it is held, and chips fly once its tip has met tartar.</summary>
public sealed class TartarMachine : DragTool
{
    const float HintDelay = 0.4f;

    public required Particles particle;
    public required Particles particle2;
    public required TarTarMachineAnim anim;

    public enum TartarAnimState { None, Animation, Idle }

    public Node Tip => Node.Children[0];

    /// <summary>Stops the mist, the chips and the buzzing.</summary>
    public void Rest()
    {
        particle.Stop();
        particle2.Stop();
        anim.SetAnimation(TartarAnimState.Idle);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        anim.SetAnimation(TartarAnimState.Animation);
        particle.Play();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
        Step2TarTar.CheckTar?.Invoke(this, particle2.Play);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        Rest();
        After(HintDelay, () => Step2TarTar.Ins?.CallHint());
        JumpHome();
    }
}
