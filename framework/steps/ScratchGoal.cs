namespace YOQ.Steps;

/// <summary>
/// A rubbed surface that counts once. Rubbing dirt away counts what is gone; painting a layer on counts what is still missing.
/// The plain forms count the first stroke that takes the card far enough: it shows finished at once, stops listening and
/// tells the step. The forms made "on release" only keep the last stroke's progress, and <see cref="Release"/> judges it
/// when the child lets the tool go: far enough, the card shows finished and the step is told; short of it, nothing
/// changes and the game sends the tool home for another stroke.
/// </summary>
public sealed class ScratchGoal
{
    readonly ScratchCard card;
    readonly Func<float, bool> enough;
    readonly Action finish;
    readonly Action? reached;
    readonly bool onRelease;
    bool armed;

    ScratchGoal(ScratchCard card, Func<float, bool> enough, Action finish, Action? reached, bool onRelease, float untouched)
    {
        (this.card, this.enough, this.finish, this.reached, this.onRelease) = (card, enough, finish, reached, onRelease);
        Progress = untouched;
        Arm();
    }

    public ScratchCard Card => card;

    /// <summary>Whether the card has been taken far enough.</summary>
    public bool IsReached { get; private set; }

    /// <summary>
    /// The card's progress at the last stroke heard. Before any, it reads as an untouched card (nothing rubbed off, or
    /// all still missing), so that a tap that changed nothing is never judged enough.
    /// </summary>
    public float Progress { get; private set; }

    /// <summary>
    /// Counts once at least <paramref name="share"/> of the card is rubbed away (more than it, unless the bound counts); what is
    /// left then goes at once.
    /// </summary>
    public static ScratchGoal RubbedOff(ScratchCard card, float share, Action reached, bool boundCounts = true) =>
        new(card, More(share, boundCounts), card.Fill, reached, onRelease: false, untouched: 0);

    /// <summary>
    /// Counts once less than <paramref name="missing"/> of the card is still to be put back (or as much, if the bound counts);
    /// the rest then comes at once. The card starts erased, in <see cref="ScratchMode.Restore"/>.
    /// </summary>
    public static ScratchGoal PaintedOn(ScratchCard card, float missing, Action reached, bool boundCounts = false) =>
        new(card, Less(missing, boundCounts), card.Clear, reached, onRelease: false, untouched: 1);

    /// <summary>
    /// As <see cref="RubbedOff"/>, judged only by <see cref="Release"/>, whose answer may stand for <paramref name="reached"/>.
    /// </summary>
    public static ScratchGoal RubbedOffOnRelease(ScratchCard card, float share, Action? reached = null, bool boundCounts = true) =>
        new(card, More(share, boundCounts), card.Fill, reached, onRelease: true, untouched: 0);

    /// <summary>
    /// As <see cref="PaintedOn"/>, judged only by <see cref="Release"/>, whose answer may stand for <paramref name="reached"/>.
    /// </summary>
    public static ScratchGoal PaintedOnOnRelease(ScratchCard card, float missing, Action? reached = null, bool boundCounts = false) =>
        new(card, Less(missing, boundCounts), card.Clear, reached, onRelease: true, untouched: 1);

    static Func<float, bool> More(float share, bool boundCounts) =>
        boundCounts ? progress => progress >= share : progress => progress > share;

    static Func<float, bool> Less(float missing, bool boundCounts) =>
        boundCounts ? progress => progress <= missing : progress => progress < missing;

    /// <summary>Whether the strokes heard so far are enough, without judging them.</summary>
    public bool IsEnough => IsReached || enough(Progress);

    /// <summary>
    /// The tool is let go: if the strokes heard so far are enough, the card shows finished, stops listening and the step is
    /// told, once. Answers whether the goal is reached.
    /// </summary>
    public bool Release()
    {
        if (!IsReached && onRelease && enough(Progress)) Reach();
        return IsReached;
    }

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
        Progress = progress;
        if (!onRelease && enough(progress)) Reach();
    }

    void Reach()
    {
        Disarm();
        IsReached = true;
        finish();
        reached?.Invoke();
    }
}
