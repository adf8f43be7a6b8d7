namespace YOQ.Ads;

/// <summary>The pauses between the attempts at something that is asked for until it comes: ever longer ones.</summary>
sealed class Retry
{
    // Seconds; the last step holds for good.
    static readonly int[] retryTimes = [0, 2, 5, 10, 20, 60, 60, 120, 120, 240, 240, 400, 400, 600];

    /// <summary>The place in the table of the next attempt.</summary>
    public int Turn { get; private set; }

    public int Delay => retryTimes[Turn];

    public void Note(bool succeeded) => Turn = succeeded ? 0 : Math.Min(Turn + 1, retryTimes.Length - 1);

    public static IEnumerator<Wait> CallAfter(float realSeconds, Action callback)
    {
        yield return Wait.RealSeconds(realSeconds);
        callback();
    }
}
