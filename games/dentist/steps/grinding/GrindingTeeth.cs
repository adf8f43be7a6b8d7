using vendix.dentist.Grinding;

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

    Action<float>[] Handlers => field ??=
    [
        OnEraseProgress, OnEraseProgress2, OnEraseProgress3, OnEraseProgress4, OnEraseProgress5, OnEraseProgress6,
        OnEraseProgress7, OnEraseProgress8, OnEraseProgress9, OnEraseProgress10, OnEraseProgress11, OnEraseProgress12,
    ];

    public void ScarSetUp()
    {
        foreach (var card in listCard) card.Mode = ScratchMode.Erase;
    }

    public void AddCardDetect() => Targets.AddRange(listCard.Select(card => card.Node));

    public void SpawnGrindingMachine() => HandOver(grindingMachine, CallHint, AudioManager.Ins.PLAY_VOICE_GRINDING);

    public void CallHint() => Hint.Drag(grindingMachine.Node, CheckRect.Ins.First);

    public void OnEraseProgress(float share) => Ground(0, share, ParticleSource.Ins.star_blue);
    public void OnEraseProgress2(float share) => Ground(1, share, ParticleSource.Ins.star_pink);
    public void OnEraseProgress3(float share) => Ground(2, share, ParticleSource.Ins.star_green);
    public void OnEraseProgress4(float share) => Ground(3, share, ParticleSource.Ins.star_green);
    public void OnEraseProgress5(float share) => Ground(4, share, ParticleSource.Ins.star_pink);
    public void OnEraseProgress6(float share) => Ground(5, share, ParticleSource.Ins.star_green);
    public void OnEraseProgress7(float share) => Ground(6, share, ParticleSource.Ins.star_pink);
    public void OnEraseProgress8(float share) => Ground(7, share, ParticleSource.Ins.star_blue);
    public void OnEraseProgress9(float share) => Ground(8, share, ParticleSource.Ins.star_blue);
    public void OnEraseProgress10(float share) => Ground(9, share, ParticleSource.Ins.star_pink);
    public void OnEraseProgress11(float share) => Ground(10, share, ParticleSource.Ins.star);
    public void OnEraseProgress12(float share) => Ground(11, share, ParticleSource.Ins.star_pink);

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
        foreach (var (card, handler) in listCard.Zip(Handlers)) card.Progressed += handler;
        AddCardDetect();
        SpawnGrindingMachine();
    }

    void Ground(int tooth, float share, Template stars)
    {
        if (share < SmoothEnough) return;
        var card = listCard[tooth];
        card.Fill();
        stars.PlayOn(yellowTooth[tooth]);
        Targets.Remove(card.Node);
        card.Progressed -= Handlers[tooth];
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
