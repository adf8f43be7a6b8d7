using vendix.dentist.Brush;
using YOQ.Steps;

namespace vendix.dentist;

/// <summary>Brushing: the child scrubs the dirt off both jaws.</summary>
public sealed class Step1Brush : CheckLevel<Step1Brush>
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

    public void ScarSetUp()
    {
        foreach (var card in (ScratchCard[])[card1, card2])
        {
            card.Init();
            card.Mode = ScratchMode.Erase;
        }
    }

    public void AddRectGoldTooth() => Targets.AddRange(card1.Node, card2.Node);

    public void SpawnToothBrush() => HandOver(toothBrush, CallHint, AudioManager.Ins.PLAY_VOICE_BRUSH_TEETH, growSeconds: BrushGrowth);

    public void CallHint() => Hint.Rub(this, toothBrush, CheckRect.Ins.First);

    protected override void OnStart() => After(StartDelay, () =>
    {
        ScarSetUp();
        ScratchGoal.RubbedOff(card1, CleanEnough, () => OnEraseProgress(card1.Progress));
        ScratchGoal.RubbedOff(card2, CleanEnough, () => OnEraseProgress2(card2.Progress));
        AddRectGoldTooth();
        SpawnToothBrush();
    });

    /// <summary>Hears <see cref="card1"/>'s progress once enough of its dirt is gone, and the rest has gone with it.</summary>
    public void OnEraseProgress(float progress1) => Scrubbed(card1);

    /// <summary>The same for <see cref="card2"/>.</summary>
    public void OnEraseProgress2(float progress1) => Scrubbed(card2);

    void Scrubbed(ScratchCard jaw)
    {
        Hint.Stop();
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
        Praise.Complete();
        toothBrush.Retire();

        await hand.TakeBack(toothBrush.Node);
        ParticleSource.Ins.shiny6.PlayOn(Node);

        await After(Shine);
        isWin = true;
        Finish();
    }
}
