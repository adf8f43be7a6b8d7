namespace YOQ.Steps;

/// <summary>
/// A rubbed surface that counts once. The first stroke that takes it far enough shows it finished at once, stops listening
/// and tells the step. Rubbing dirt away counts what is gone; painting a layer on counts what is still missing.
/// </summary>
public sealed class ScratchGoal
{
    readonly ScratchCard card;
    readonly Func<float, bool> enough;
    readonly Action finish;
    readonly Action reached;
    bool armed;

    ScratchGoal(ScratchCard card, Func<float, bool> enough, Action finish, Action reached)
    {
        (this.card, this.enough, this.finish, this.reached) = (card, enough, finish, reached);
        Arm();
    }

    public ScratchCard Card => card;

    /// <summary>Whether a stroke has taken the card far enough.</summary>
    public bool IsReached { get; private set; }

    /// <summary>Counts once at least <paramref name="share"/> of the card is rubbed away; what is left then goes at once.</summary>
    public static ScratchGoal RubbedOff(ScratchCard card, float share, Action reached) =>
        new(card, progress => progress >= share, card.Fill, reached);

    /// <summary>
    /// Counts once less than <paramref name="missing"/> of the card is still to be put back; the rest then comes at once.
    /// The card starts erased, in <see cref="ScratchMode.Restore"/>.
    /// </summary>
    public static ScratchGoal PaintedOn(ScratchCard card, float missing, Action reached) =>
        new(card, progress => progress < missing, card.Clear, reached);

    /// <summary>Listens to the card's strokes again, unless the goal is already reached. A goal listens once it is made.</summary>
    public void Arm()
    {
        if (armed || IsReached) return;
        card.Progressed += Check;
        armed = true;
    }

    /// <summary>Stops listening; strokes until the next <see cref="Arm"/> count for nothing.</summary>
    public void Disarm()
    {
        if (armed) card.Progressed -= Check;
        armed = false;
    }

    void Check(float progress)
    {
        if (!enough(progress)) return;
        Disarm();
        IsReached = true;
        finish();
        reached();
    }
}
