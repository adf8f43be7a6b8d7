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

    public Node Nozzle => Node.Children[0];

    public void StandUp() => Node.TurnTo(0, TurnSeconds);

    protected override void Dragged()
    {
        Hint.Stop();
        Node.TurnTo(PouringAngle, TurnSeconds);
        FollowFinger();
        if (isCorrect && CheckRect.Ins.Under(Nozzle) is { } hole) Squeeze(hole);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        StandUp();
        JumpHome();
        After(HintDelay, ToothExtraction.Ins.CallHintGum);
    }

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
