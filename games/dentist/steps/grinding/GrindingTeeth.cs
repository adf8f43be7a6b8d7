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

    // The stars that burst on each card.
    Template[] stars = [];

    public void ScarSetUp()
    {
        foreach (var card in listCard) card.Mode = ScratchMode.Erase;
    }

    public void AddCardDetect() => Targets.AddRange(listCard.Select(card => card.Node));

    public void SpawnGrindingMachine() => HandOver(grindingMachine, CallHint, AudioManager.Ins.PLAY_VOICE_GRINDING);

    public void CallHint() => Hint.Rub(this, grindingMachine, CheckRect.Ins.First);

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
        stars =
        [
            source.star_blue, source.star_pink, source.star_green, source.star_green, source.star_pink, source.star_green,
            source.star_pink, source.star_blue, source.star_blue, source.star_pink, source.star, source.star_pink,
        ];
        Action<float>[] heard =
        [
            OnEraseProgress, OnEraseProgress2, OnEraseProgress3, OnEraseProgress4, OnEraseProgress5, OnEraseProgress6,
            OnEraseProgress7, OnEraseProgress8, OnEraseProgress9, OnEraseProgress10, OnEraseProgress11, OnEraseProgress12,
        ];
        foreach (var (tooth, card) in listCard.Index()) ScratchGoal.RubbedOff(card, SmoothEnough, () => heard[tooth](card.Progress));
        AddCardDetect();
        SpawnGrindingMachine();
    }

    // Each card's progress, heard once enough of its patch is gone and the rest has gone with it.
    public void OnEraseProgress(float progress) => Ground(0);
    public void OnEraseProgress2(float progress) => Ground(1);
    public void OnEraseProgress3(float progress) => Ground(2);
    public void OnEraseProgress4(float progress) => Ground(3);
    public void OnEraseProgress5(float progress) => Ground(4);
    public void OnEraseProgress6(float progress) => Ground(5);
    public void OnEraseProgress7(float progress) => Ground(6);
    public void OnEraseProgress8(float progress) => Ground(7);
    public void OnEraseProgress9(float progress) => Ground(8);
    public void OnEraseProgress10(float progress) => Ground(9);
    public void OnEraseProgress11(float progress) => Ground(10);
    public void OnEraseProgress12(float progress) => Ground(11);

    void Ground(int tooth)
    {
        stars[tooth].PlayOn(yellowTooth[tooth]);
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
