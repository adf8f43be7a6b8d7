namespace YOQ.Common;

/// <summary>A countdown in whole seconds. It ends without events when its owner is deactivated or destroyed.</summary>
public sealed class Timer(Component owner)
{
    Routine? routine;
    int currentTime;

    // Goes up at every stop, so that a count notices when one of its own listeners has stopped or replaced it.
    int turn;

    public event Action? OnStart;

    /// <summary>The seconds left: at the start and after every second.</summary>
    public event Action<int>? OnTimeChange;

    public event Action? OnDone;

    /// <summary>Holds the count once the present second has run out. A full second passes after it is lifted.</summary>
    public bool PauseClock { get; set; }

    public bool IsRunning { get; private set; }
    public int CurrentTime => currentTime;

    public void Start(int time, bool isUsingUnScaleTime = false)
    {
        Stop();
        var mine = turn;
        var started = owner.Run(Count(time, isUsingUnScaleTime, mine));
        if (mine == turn) routine = started;
    }

    public void Stop(bool callDone = false)
    {
        turn++;
        (IsRunning, currentTime) = (false, 0);
        routine?.Stop();
        if (callDone) OnDone?.Invoke();
    }

    IEnumerator<Wait> Count(int time, bool unscaled, int mine)
    {
        try
        {
            (PauseClock, IsRunning) = (false, true);
            OnStart?.Invoke();
            for (var left = time; mine == turn; left--)
            {
                currentTime = left;
                OnTimeChange?.Invoke(left);
                if (left <= 0) break;

                yield return Wait.Seconds(1, unscaled);
                if (!PauseClock) continue;
                yield return Wait.Until(() => !PauseClock);
                yield return Wait.Seconds(1, unscaled);
            }
        }
        finally
        {
            if (mine == turn) IsRunning = false;
        }
        if (mine == turn) OnDone?.Invoke();
    }
}
