namespace vendix.dentist;

/// <summary>A new tooth. It fits only the gap of its own name, which blinks while the tooth is held.</summary>
public sealed class Teeth : DropTool
{
    const float HintDelay = 0.4f;
    const float SettleSeconds = 0.3f;

    static ToothExtraction Step => ToothExtraction.Ins;

    protected override void OnPointerDown(PointerEvent pointer) => Run(Check(() => Step.TeethAnim(Node)));

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        Stop(nameof(Check));
        Step.TeethAnimOff(Node);
        JumpHome();
        After(HintDelay, Step.CallHintTeeth);
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        if (CheckRect.Ins.DetectArea.Find(gap => gap.Name == Node.Name && CheckRect.Touches(Node, gap)) is not { } mine) return;
        Remove();
        mine.Get<Image>().Alpha = 0;
        Node.MoveTo(mine.Position, SettleSeconds).OnComplete(() =>
        {
            mine.Active = false;
            ParticleSource.Ins.star.PlayOn(Node);
        });
        Step.EndStep(mine);
        DecayTooth.Ins.Correct(Node);
    }
}
