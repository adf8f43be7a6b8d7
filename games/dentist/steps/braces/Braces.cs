using YOQ.Common;

namespace vendix.dentist;

/// <summary>
/// The braces: the child matches twelve brackets to their teeth, threads a wire along each jaw, which straightens it,
/// and stretches two rubber bands. Every list is used up from the front, so its first entry belongs to the present task.
/// </summary>
public sealed partial class Braces : CheckLevel<Braces>
{
    // How a place pulses while the thing for it is held.
    const float PulseAlpha = 0.5f;
    const float PulseScale = 0.98f;

    // Seconds.
    const float PulseSeconds = 0.3f;
    const float FirstBracketDelay = 1;
    const float FirstHintDelay = 2;
    const float HintDelay = 1;
    const float SlideHintDelay = 0.5f;

    // World units from its place within which a wire or a band is taken.
    const float DropReach = 2;

    public void VoiceRan() => Praise.CheerAt(0, 2, 4, 6, 8, 10);

    /// <summary>
    /// The hand taps what waits to be picked up there and carries it to its place. Hints come due late, so this one shows nothing
    /// unless something there is still waiting.
    /// </summary>
    public void TutorialClick(Node startPos)
    {
        if (startPos.All<DragTool>().FirstOrDefault(tool => tool.IsHooked) is not { } tool) return;
        if (PlaceOf(tool) is { IsAlive: true } place) Hint.Carry(this, tool.Node, place, isRight: false);
        else Hint.Click(startPos, isRight: false);
    }

    Node? PlaceOf(DragTool tool) => tool switch
    {
        Shape => listShape.Find(slot => slot.Name == tool.Node.Name),
        Wire => listWirePos.FirstOrDefault(),
        Rubber => listRubberPos.FirstOrDefault(),
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        RotateTooth();
    }

    protected override void OnStart()
    {
        hand.Move();
        new Sequence(this).Interval(FirstBracketDelay).Call(() =>
        {
            Spawn(item, hand, listSpriteShape, listShape2);
            AddShape();
        });
        foreach (var slider in sliderTooth) slider.Changed += OnValueSliderChange;
        foreach (var slider in sliderRubber) slider.Changed += OnValueSliderRubber;
        After(FirstHintDelay, () => TutorialClick(hand.Slot));
    }

    static bool IsNear(Node tool, Node place) => Vec2.Distance(tool.Position.XY, place.Position.XY) < DropReach;

    static async Timeline Pulse(Image image, Action done)
    {
        image.Node.ScaleTo(PulseScale, PulseSeconds);
        await image.FadeTo(PulseAlpha, PulseSeconds);
        await image.FadeTo(1, PulseSeconds);
        done();
    }

    static void Restore(Image image)
    {
        image.FadeTo(1, PulseSeconds);
        image.Node.ScaleTo(1, PulseSeconds);
    }

    // The tool turns into the slider's handle.
    static void Lay(Node tool, Node place, Slider slider)
    {
        Hint.Stop();
        tool.Active = place.Get<Image>().Enabled = false;
        slider.Node.Active = slider.Handle!.Active = true;
        TweenManager.Instance.ScaleConfirm(slider.Node);
    }

    static void Retire(Slider slider) => slider.Interactable = slider.Handle!.Active = false;

    static bool AwaitsSlide(List<Slider> sliders) => sliders is [{ Handle.Active: true }, ..];

    static void Celebrate(Template particles, Slider slider)
    {
        AudioManager.Ins.PLAY_SFX_BRACES();
        // On the slider by its rectangle: both anchors where the slider's upper one is, at the slider's anchored position.
        var (burst, on) = (particles.PlayOn(slider.Node.Parent!).Node, slider.Node);
        var anchorMax = on.AnchorMax;
        (burst.AnchorMin, burst.AnchorMax, burst.AnchoredPosition) = (anchorMax, anchorMax, on.AnchoredPosition);
    }

    void PointAtNext(Node tool) => After(HintDelay, () => TutorialClick(tool));
}
