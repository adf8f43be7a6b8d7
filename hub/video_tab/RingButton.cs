using YOQ.Audio;

namespace Main;

/// <summary>A click brings it to its ring's centre, where it is large and wears a halo. At the ring's ends it shrinks away.</summary>
public sealed class RingButton : Component, IPointerHandler
{
    const float CentreScale = 1.04f, AsideScale = 0.9f;

    public required RingList Ring;
    public required Graphic Halo;

    public bool Handles(PointerKind kind) => kind == PointerKind.Click;

    // Only a finger's click is heard, not the one with which the tab opens its category.
    void IPointerHandler.Handle(PointerEvent pointer) => AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);

    protected override void OnCreate() => Node.Get<Button>().Clicked += () => Ring.TurnTo(Node);

    protected override void OnLateUpdate()
    {
        var pitches = Vec2.Dot(Node.AnchoredPosition, Ring.Axis.Onward) / Ring.Pitch;
        var fromEnd = Ring.Node.Children.Count / 2f - MathF.Abs(pitches - Ring.Seam);
        Halo.Alpha = Maths.Clamp01(1 - 2 * MathF.Abs(pitches));
        Node.LocalScale = Vec3.All(Maths.Lerp(AsideScale, CentreScale, Halo.Alpha) * Maths.Clamp01(2 * fromEnd));
    }
}
