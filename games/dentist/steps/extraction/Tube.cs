namespace vendix.dentist;

/// <summary>The tube of gel, which squeezes itself over any hole that its nozzle meets.</summary>
public sealed class Tube : DragTool
{
    const float PouringAngle = -70;

    // Seconds.
    const float TurnSeconds = 0.2f;
    const float SqueezeSeconds = 0.3f;
    const float HintDelay = 2;

    static readonly Vec3 Squeezed = (0.8f, 1.2f, 1);

    // False during the first half of a squeeze.
    bool isCorrect = true;

    public override void Rest() => Node.TurnTo(0, TurnSeconds);

    protected override void Dragged()
    {
        Node.TurnTo(PouringAngle, TurnSeconds);
        Carry();
        if (isCorrect && TargetUnder() is { } hole) Squeeze(hole);
    }

    protected override void OnPointerUp(PointerEvent eventData) => LetGo(HintDelay, ToothExtraction.Ins.CallHintGum);

    async Timeline Squeeze(Node hole)
    {
        isCorrect = false;
        Node.ScaleTo(Squeezed, SqueezeSeconds);
        await After(SqueezeSeconds);

        isCorrect = true;
        AudioManager.Ins.PLAY_SFX_TUBE();
        await Node.ScaleTo(1, SqueezeSeconds);
        Gum.Ins.Correct(hole);
        ToothExtraction.Ins.NextStep2();
    }
}
