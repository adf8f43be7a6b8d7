namespace Bramli.Engine;

enum Phase { Update, FixedStep, EndOfFrame }

/// <summary>What a routine yields: the reason to resume it.</summary>
public readonly struct Wait
{
    internal Phase Phase { get; private init; }
    double GameTime { get; init; }
    double RealTime { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };
    public static Wait FixedStep => new() { Phase = Phase.FixedStep };

    /// <summary>Game time. Like every wait but the two above, it lasts until the next frame at least.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Clock.Time + seconds - Clock.Tolerance };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Clock.RealTime + seconds - Clock.Tolerance };
    public static Wait Seconds(float seconds, bool realTime) => realTime ? RealSeconds(seconds) : Seconds(seconds);
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Task task) => Until(() => task.IsCompleted);
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    public static Wait For(Request request) => Until(() => request.IsDone);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    internal bool IsOver => Clock.Time >= GameTime && Clock.RealTime >= RealTime && (Condition?.Invoke() ?? true);
}
