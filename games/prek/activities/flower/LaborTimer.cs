namespace Belmira.PreK;

/// <summary>Runs the clock down over the activity's time; when it is over, a jingle.</summary>
public sealed class LaborTimer : Component
{
    public required TimerClock clock;

    /// <summary>Seconds in all, and left.</summary>
    public float time = 60, timer;

    protected override void OnStart()
    {
        timer = time;
        clock.onTimeOver += () =>
        {
            Log.Info("time's over");
            AudioManager.Instance?.Play("minigame6complete");
        };
    }

    protected override void OnUpdate()
    {
        timer -= Clock.Delta;
        clock.progress = timer / time;
    }
}
