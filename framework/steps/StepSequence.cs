namespace YOQ.Steps;

/// <summary>
/// Plays steps one after the other: each node is switched on in its turn and off as the next begins. What comes between
/// two steps, an ad or a flash, is the game's to say.
/// </summary>
/// <param name="owner">What the steps belong to. A flash can outlive it, and then no step begins.</param>
public sealed class StepSequence(IMortal owner)
{
    public IReadOnlyList<Node> Steps { get; set; } = [];

    /// <summary>The index of the running step.</summary>
    public int Index { get; set; }

    public bool IsWon { get; private set; }

    /// <summary>Whether an ad is shown after the step of that index. Never after the last.</summary>
    public Func<int, bool> AdAfter { get; init; } = _ => false;

    public Action? ShowAd { get; init; }

    /// <summary>
    /// Whether the change after the step of that index is covered by <see cref="Flash"/>; otherwise the next begins at once.
    /// </summary>
    public Func<int, bool> FlashAfter { get; init; } = _ => false;

    /// <summary>Covers a change of step, and calls its argument when the next may begin.</summary>
    public Action<Action>? Flash { get; init; }

    /// <summary>Raised with a step's index as it is done with: as the next begins, or before the win.</summary>
    public event Action<int>? Passed;

    /// <summary>Raised once the last step has reported its end.</summary>
    public event Action? Won;

    /// <summary>Switches every step off but the running one.</summary>
    public void Begin()
    {
        foreach (var step in Steps) step.Active = false;
        Steps[Index].Active = true;
    }

    /// <summary>What every step calls at its end.</summary>
    public void Complete()
    {
        if (Index + 1 == Steps.Count)
        {
            IsWon = true;
            Passed?.Invoke(Index);
            Won?.Invoke();
            return;
        }

        if (AdAfter(Index)) ShowAd?.Invoke();
        if (FlashAfter(Index) && Flash is { } flash) flash(Advance);
        else Advance();
    }

    /// <summary>Moves on to the next step.</summary>
    public void Advance()
    {
        if (!owner.IsAlive) return;
        Passed?.Invoke(Index);
        Steps[Index].Active = false;
        Steps[++Index].Active = true;
    }
}
