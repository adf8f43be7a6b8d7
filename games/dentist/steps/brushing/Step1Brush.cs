using vendix.dentist.Brush;

namespace vendix.dentist;

/// <summary>Brushing: the child scrubs the dirt off both jaws.</summary>
public sealed class Step1Brush : CheckLevel
{
    // The share of a jaw's dirt that must go before the rest vanishes by itself.
    const float CleanEnough = 0.87f;

    // Seconds.
    const float StartDelay = 0.75f;
    const float BrushGrowth = 0.1f;
    const float CheckDelay = 0.3f;
    const float Shine = 2.5f;

    public required ToothBrush toothBrush;
    public required ScratchCard card1;
    public required ScratchCard card2;

    // False while the ending runs.
    bool isWin = true;

    public static Step1Brush? Ins { get => field.IfAlive(); private set; }

    public void ScarSetUp()
    {
        foreach (var card in (ScratchCard[])[card1, card2])
        {
            card.Init();
            card.Mode = ScratchMode.Erase;
        }
        card1.Progressed -= OnEraseProgress;
        card2.Progressed -= OnEraseProgress2;
    }

    public void AddRectGoldTooth() => Targets.AddRange(card1.Node, card2.Node);

    public void SpawnToothBrush()
    {
        hand.HandOver(toothBrush.Node, toothBrush.Init, BrushGrowth);
        Instruct(CallHint, AudioManager.Ins.PLAY_VOICE_BRUSH_TEETH);
    }

    public void CallHint() => Hint.Drag(toothBrush.Node, CheckRect.Ins.First);

    protected override void OnCreate()
    {
        Ins = this;
        hand.MoveBack();
    }

    protected override void OnStart() => After(StartDelay, () =>
    {
        ScarSetUp();
        card1.Progressed += OnEraseProgress;
        card2.Progressed += OnEraseProgress2;
        AddRectGoldTooth();
        SpawnToothBrush();
    });

    void OnEraseProgress(float progress) => Scrubbed(card1, progress);
    void OnEraseProgress2(float progress) => Scrubbed(card2, progress);

    void Scrubbed(ScratchCard jaw, float progress)
    {
        if (progress < CleanEnough) return;
        Hint.Stop();
        jaw.Fill();
        Praise.Correct();
        Targets.Remove(jaw.Node);
        After(CheckDelay, () =>
        {
            if (Targets.Count == 0 && isWin) End();
        });
    }

    async Timeline End()
    {
        isWin = false;
        Praise.Cheer();
        Hint.Stop();
        toothBrush.Rest();
        Praise.Complete();
        toothBrush.Remove();

        await hand.TakeBack(toothBrush.Node);
        ParticleSource.Ins.shiny6.PlayOn(Node);

        await After(Shine);
        isWin = true;
        Finish();
    }
}
