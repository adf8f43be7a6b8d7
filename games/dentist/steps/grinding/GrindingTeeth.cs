using vendix.dentist.Grinding;
using YOQ.Steps;

namespace vendix.dentist;

/// <summary>Grinding: the child rubs a rough patch off each of the twelve teeth.</summary>
public sealed class GrindingTeeth : CheckLevel<GrindingTeeth>
{
    // The share of a patch that must go before the rest vanishes by itself.
    const float SmoothEnough = 0.9f;

    // Seconds.
    const float CheckDelay = 0.01f;
    const float FinishDelay = 1.5f;

    /// <summary>Where each card's stars burst.</summary>
    public required Node[] yellowTooth;

    public required ScratchCard[] listCard;
    public required GrindingMachine grindingMachine;

    /// <summary>The dull film on each jaw, which goes with the last patch.</summary>
    public required Node card1, card2;

    // False once the last patch has gone.
    bool isCorrect = true;

    public void ScarSetUp()
    {
        foreach (var card in listCard) card.Mode = ScratchMode.Erase;
    }

    public void AddCardDetect() => Targets.AddRange(listCard.Select(card => card.Node));

    public void SpawnGrindingMachine() => HandOver(grindingMachine, CallHint, AudioManager.Ins.PLAY_VOICE_GRINDING);

    public void CallHint() => Hint.Drag(grindingMachine.Node, CheckRect.Ins.First);

    public void Check()
    {
        if (!isCorrect) return;
        Praise.Correct();
        Hint.Stop();
        if (Targets.Count == 0) End();
        VoiceRan();
    }

    public void VoiceRan() => Praise.CheerAt(0, 2, 4, 6, 8, 10);

    protected override void OnStart()
    {
        ScarSetUp();
        var source = ParticleSource.Ins;
        Template[] stars =
        [
            source.star_blue, source.star_pink, source.star_green, source.star_green, source.star_pink, source.star_green,
            source.star_pink, source.star_blue, source.star_blue, source.star_pink, source.star, source.star_pink,
        ];
        foreach (var (tooth, card) in listCard.Index()) ScratchGoal.RubbedOff(card, SmoothEnough, () => Ground(tooth, stars[tooth]));
        AddCardDetect();
        SpawnGrindingMachine();
    }

    void Ground(int tooth, Template stars)
    {
        stars.PlayOn(yellowTooth[tooth]);
        Targets.Remove(listCard[tooth].Node);
        After(CheckDelay, Check);
    }

    async Timeline End()
    {
        Praise.Complete();
        isCorrect = false;
        grindingMachine.Remove();
        hand.TakeBack(grindingMachine.Node);
        card1.Active = card2.Active = false;

        await After(FinishDelay);

        // The child may never have let go.
        grindingMachine.Rest();
        Finish();
    }
}
