using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The big tape that covers both mended wires: a roll in the hand, a wide band once it is laid on them.</summary>
public sealed class BigTape : Tool
{
    const float TurnSeconds = 0.2f;
    const float WrapSeconds = 0.5f;

    public required Image _img1, _img2;

    public override void OnPointerDown(PointerEvent eventData)
    {
        Node.ScaleTo(1, TurnSeconds);
        Node.RotateTo(Vec3.Zero, TurnSeconds, local: false);
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData) => ElectricalRepair_Manager.BigTapeOnPointerUp?.Invoke(this);

    /// <summary>The roll gives way to the band.</summary>
    public void PlayAnim(Action? OnComplete)
    {
        _img1.FadeTo(0, WrapSeconds);
        _img2.FadeTo(1, WrapSeconds).OnComplete(OnComplete);
    }
}
