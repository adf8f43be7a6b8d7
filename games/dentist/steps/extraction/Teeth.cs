namespace vendix.dentist;

/// <summary>A new tooth. It fits only the gap of its own name, which blinks while the tooth is held.</summary>
public sealed class Teeth : DropTool
{
    const float HintDelay = 0.4f;
    const float SettleSeconds = 0.3f;

    static ToothExtraction Step => ToothExtraction.Ins;

    protected override void Beckon() => Step.TeethAnim(Node);

    protected override void OnPointerUp(PointerEvent eventData)
    {
        Step.TeethAnimOff(Node);
        LetGo(HintDelay, Step.CallHintTeeth);
    }

    protected override void OnEndDrag(PointerEvent eventData)
    {
        if (TargetsUnder().FirstOrDefault(gap => gap.Name == Node.Name) is not { } mine) return;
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
