namespace YOQ.Ads;

/// <summary>One thing that is asked for until it comes, with ever longer pauses between the attempts.</summary>
sealed class Retry
{
    // Seconds; the last step holds for good.
    static readonly int[] retryTimes = [0, 2, 5, 10, 20, 60, 60, 120, 120, 240, 240, 400, 400, 600];

    /// <summary>An attempt is waiting or loading.</summary>
    public bool isRequesting;

    /// <summary>The place in the table of the next attempt.</summary>
    public int Turn { get; private set; }

    public int Delay => retryTimes[Turn];

    /// <summary>False while an attempt is under way.</summary>
    public bool Begin() => !isRequesting && (isRequesting = true);

    public void End(bool succeeded) => (isRequesting, Turn) = (false, succeeded ? 0 : Math.Min(Turn + 1, retryTimes.Length - 1));

    public static IEnumerator<Wait> CallAfter(float realSeconds, Action callback)
    {
        yield return Wait.RealSeconds(realSeconds);
        callback();
    }
}
