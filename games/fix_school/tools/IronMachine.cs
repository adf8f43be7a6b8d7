using brimo.fixschool._Game.Scripts.Gameplay.SewClother;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The iron. It slides in by itself; its first child is the middle of its sole, under which the creases go.</summary>
public sealed class IronMachine : Tool
{
    // Seconds after the press at which the hint is stopped once more, in case it was on its way in.
    const float StopAgainAfter = 0.2f;

    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        SewClother_Ironing.SetFolllowTrans?.Invoke(Node.Children[0]);
        After(StopAgainAfter, StopHint);
    }

    public override void OnPointerUp(PointerEvent eventData) => SewClother_Ironing.IronMachinePointerUp?.Invoke(this);
}
