namespace YOQ.Common;

/// <summary>Routines that wait and call back. Each starts nothing by itself: pass it to a component's <c>Run</c>.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? OnComplete, bool isUsingUnscaleTime = false)
    {
        yield return Wait.Seconds(time, isUsingUnscaleTime);
        OnComplete?.Invoke();
    }

    /// <summary>Calls at once with 0, and then endlessly with 1, 2, …</summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int> action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, int.MaxValue, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, _ => action(), isUsingUnscaleTime);

    /// <summary>Ends one interval after the last call.</summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, int callTimes, Action<int> action, bool isUsingUnscaleTime = false)
    {
        for (var call = 0; call < callTimes; call++)
        {
            action(call);
            yield return Wait.Seconds(timeRate, isUsingUnscaleTime);
        }
    }

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    /// <summary>With 1 the action runs in the next frame; with 0 or less in the routine's first step.</summary>
    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame = 1)
    {
        for (var passed = 0; passed < frame; passed++) yield return Wait.Frame;
        action?.Invoke();
    }
}
