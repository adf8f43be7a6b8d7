/*
 * Pressing starts the buzz and the mist, while dragging carries the tool and asks the step about
 * tartar. Rest ends both kinds of particles, whichever of them had been started.
 */
namespace vendix.dentist.Tar;

/// <summary>The ultrasonic scaler. It buzzes while it is held, and chips fly once its tip has met tartar.</summary>
public sealed class TartarMachine : DragTool
{
    const float HintDelay = 0.4f;

    public required Particles particle;
    public required Particles particle2;
    public required TarTarMachineAnim anim;

    public enum TartarAnimState { None, Animation, Idle }

    public Particles Particle => particle;
    public Particles Particle2 => particle2;

    public override void Rest()
    {
        particle.Stop();
        particle2.Stop();
        anim.SetAnimation(TartarAnimState.Idle);
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        anim.SetAnimation(TartarAnimState.Animation);
        particle.Play();
    }

    protected override void Dragged()
    {
        Carry();
        // The step receives the chips' Play as a callback, so they start only if it calls that.
        Step2TarTar.CheckTar?.Invoke(this, particle2.Play);
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, Step2TarTar.Ins.CallHint);
}
