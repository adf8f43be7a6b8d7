namespace vendix.dentist;

// The last stage: each new tooth goes into the gap of the same name.
public sealed partial class ToothExtraction
{
    const float BlinkAlpha = 0.6f;

    // Seconds.
    const float BlinkSeconds = 0.3f;
    const float ServeSeconds = 1;
    const float FinishDelay = 2;

    /// <summary>The tray that the new teeth lie on.</summary>
    public required Node Tray2;

    public required Teeth[] listTeeth;

    /// <summary>The gaps, each named like the tooth that fits it.</summary>
    public required Image[] listTeethPos;

    // False while a gap blinks.
    bool isTeeth = true;

    /// <summary>Blinks the gap of a tooth once.</summary>
    public async Timeline TeethAnim(Node trans)
    {
        if (!isTeeth) return;
        isTeeth = false;
        await GapOf(trans).FadeTo(BlinkAlpha, BlinkSeconds);
        await GapOf(trans).FadeTo(0, BlinkSeconds);
        isTeeth = true;
    }

    public void TeethAnimOff(Node trans) => GapOf(trans).FadeTo(0, BlinkSeconds);

    /// <summary>A new tooth is in its gap.</summary>
    public void EndStep(Node rectTransform)
    {
        RestartHint(CallHintTeeth, HintDelay);
        VoiceRan();
        Praise.Correct();
        Targets.Remove(rectTransform);
        if (Targets.Count > 0) return;

        Tray2.MoveXTo(AwayX, TraySeconds);
        Praise.Complete();
        After(FinishDelay, Finish);
    }

    public void CallHintTeeth()
    {
        var gap = CheckRect.Ins.First;
        Hint.Drag(Array.Find(listTeeth, tooth => tooth.Node.Name == gap?.Name)?.Node, gap);
    }

    Image GapOf(Node tooth) => listTeethPos.First(gap => gap.Node.Name == tooth.Name);

    async Timeline BringNewTeeth()
    {
        foreach (var gap in listTeethPos)
        {
            gap.Node.Active = true;
            Targets.Add(gap.Node);
        }
        foreach (var tooth in listTeeth) tooth.Node.LocalScale = Vec3.One;

        await Tray2.MoveXTo(0, ServeSeconds);
        foreach (var tooth in listTeeth) tooth.Init();
        AudioManager.Ins.PLAY_VOICE_TEETH();
        After(HintDelay, CallHintTeeth);
    }
}
