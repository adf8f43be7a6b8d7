namespace vendix.dentist;

/// <summary>Flossing: the child brings the floss to each stuck vegetable, and it works the bit loose by itself.</summary>
public sealed class CleanTeeth : CheckLevel
{
    const int Shown = 4;

    // The stroke, in world units from the bit, and the seconds of each of its three parts.
    const float SlideIn = -0.5f;
    const float PullThrough = 0.2f;
    const float Beat = 0.4f;

    const float Swollen = 1.2f;
    const float SwellSeconds = 0.3f;

    /// <summary>The bits still stuck. They must not overlap, or one drag would floss two and could end the step twice.</summary>
    public required List<Image> listVegetable;

    public required DentalFloss dentalFloss;

    /// <summary>Raised by the floss at every drag.</summary>
    public static Action<DentalFloss>? Check { get; private set; }

    /// <summary>Raised by the floss soon after it is let go.</summary>
    public static Action? Tutorial { get; private set; }

    public void SpawnDentalFloss() => SwapIn(dentalFloss, CallHint, AudioManager.Ins.PLAY_VOICE_CleanTeeth);

    public void SpawnVegetable()
    {
        foreach (var bit in listVegetable.Take(Shown)) bit.Node.Active = true;
    }

    public void CheckVegetable(DentalFloss obj)
    {
        foreach (var bit in listVegetable)
            if (Touches(obj, bit.Node)) Floss(bit, obj.Node);
    }

    public void CallHint() => Hint.Drag(dentalFloss.Node, listVegetable.FirstOrDefault()?.Node);

    public async Timeline WinGame()
    {
        if (listVegetable.Count > 0) return;
        Praise.Complete();
        dentalFloss.Retire();
        Hint.Stop();

        await hand.Recall(dentalFloss.Node);
        await hand.PutAway(dentalFloss.Node);
        Finish();
    }

    protected override void OnEnable()
    {
        Check += CheckVegetable;
        Tutorial += CallHint;
    }

    protected override void OnDisable() => (Check, Tutorial) = (null, null);

    protected override void OnStart()
    {
        SpawnDentalFloss();
        SpawnVegetable();
    }

    async Timeline Floss(Image bit, Node floss)
    {
        Hint.Stop();
        bit.Node.Get<Fidget>().Enabled = false;
        floss.SetParent(bit.Node);
        floss.SiblingIndex = 0;
        dentalFloss.Remove();

        var place = bit.Node.Position;
        await new Sequence(this)
            .Append(floss.MoveTo(place with { X = place.X + SlideIn }, Beat))
            .Join(bit.Node.ScaleTo(Swollen, SwellSeconds).Eased(Ease.OutBack))
            .Interval(Beat)
            .Append(floss.MoveXTo(place.X + PullThrough, Beat));

        AudioManager.Ins.PLAY_SFX_DENTAL_FLOSS();
        ParticleSource.Ins.vegetable.PlayOn(bit.Node);
        Praise.Correct();
        bit.Alpha = 0;
        dentalFloss.Init();
        floss.SetParent(hand.Slot);
        listVegetable.Remove(bit);
        await WinGame();
    }
}
