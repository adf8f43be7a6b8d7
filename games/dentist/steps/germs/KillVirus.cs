namespace vendix.dentist.VirussN;

/// <summary>Germ shooting: germs pop up on a tooth, two at a time, and the child sprays them until none is left.</summary>
public sealed class KillVirus : CheckLevel<KillVirus>
{
    const int AtOnce = 2;
    const int Blinks = 4;

    // A germ's scale.
    const float Smallest = 0.45f;
    const float Largest = 0.75f;

    // Seconds.
    const float Growing = 0.7f;
    const float Blink = 0.3f;
    const float UntilShine = 1.3f;
    const float Shine = 2.2f;
    const float Shrinking = 0.3f;
    const float HoldOnGerm = 1.5f;

    /// <summary>The germs that have not shown themselves yet.</summary>
    public required List<Viruss> listViruss;

    /// <summary>The tooth.</summary>
    public required Node rang;

    /// <summary>The stains, which blink away at the end.</summary>
    public required IReadOnlyList<Image> listVun;

    public required Pistol pistol;

    // Spare.
    public Tween? fade;
    public int count;

    // False once the ending has begun.
    bool isCorrect = true;

    public void SpawnViruss()
    {
        for (var i = 0; i < AtOnce; i++) SpawnVirussClone();
    }

    public void SpawnVirussClone()
    {
        if (listViruss.Count == 0) return;
        var scale = Dice.Game.Range(Smallest, Largest);
        var germ = Dice.Game.Pick(listViruss);
        germ.Node.Active = true;
        germ.Node.ScaleTo((scale, scale, 1), Growing);
        Targets.Add(germ.Node);
        listViruss.Remove(germ);
    }

    public void SpawnPistol() => HandOver(pistol, CallHint, AudioManager.Ins.PLAY_VOICE_PISTOL_VIRUSS, ready: pistol.Init2);

    // The hand holds the gun's jet on a germ for long enough for all its hits.
    public void CallHint() => Hint.Hold(this, pistol, CheckRect.Ins.First, HoldOnGerm, tip: pistol.Spray.Node);

    /// <summary>Follows every hit.</summary>
    public void Check(Particles par)
    {
        if (!isCorrect) return;
        Hint.Stop();
        if (Targets.Count == 0) End(par);
    }

    protected override void OnStart() => Node.ScaleTo(1, Growing).OnComplete(() =>
    {
        SpawnViruss();
        SpawnPistol();
    });

    async Timeline End(Particles suds)
    {
        isCorrect = false;
        pistol.Rest();
        Praise.Complete();
        suds.Stop();
        pistol.Remove2();
        foreach (var stain in listVun) stain.FadeTo(0, Blink).Looped(Blinks);

        await After(UntilShine);
        hand.TakeBack(pistol.Node);
        ParticleSource.Ins.shiny6.PlayOn(rang);

        await After(Shine);
        await Node.ScaleTo(0, Shrinking);
        Finish();
    }
}
