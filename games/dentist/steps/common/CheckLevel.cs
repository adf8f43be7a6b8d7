namespace vendix.dentist;

/// <summary>
/// A treatment step. It sets itself up when the sequencer first switches it on, and at its end invokes
/// <see cref="finishLevel"/> exactly once, having removed all its targets from <see cref="CheckRect"/>.
/// </summary>
public abstract class CheckLevel : Component
{
    // Seconds from asking for a tool until the child is told what to do with it.
    const float InstructionDelay = 1;

    public required Hand hand;

    /// <summary>The sequencer's completion callback.</summary>
    public Action? finishLevel;

    /// <summary>The level's registered targets.</summary>
    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    public void Init(Action onFinish) => finishLevel = onFinish;

    protected void Finish() => finishLevel?.Invoke();

    /// <summary>In a moment, arms the hint and says the line. On game time, like the tray: under an ad the tool has not come yet.</summary>
    protected void Instruct(Action? hint, Action? voice) => Tweens.Delay(this, InstructionDelay, hint + voice, realTime: false);
}
