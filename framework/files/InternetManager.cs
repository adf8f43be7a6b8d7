namespace YOQ.Common;

/// <summary>Whether the device has a network. That does not prove that any server can be reached.</summary>
public static class InternetManager
{
    static readonly Wait ieWaitInternet = Wait.Until(() => IsInternetAvailable);

    public static bool IsInternetAvailable => Network.IsReachable;

    /// <summary>Calls back once there is a network, however long that takes, unless the owner goes first.</summary>
    public static void WaitInternet(Component owner, Action? callback) => owner.Run(CallWhenReachable(callback));

    static IEnumerator<Wait> CallWhenReachable(Action? callback)
    {
        yield return ieWaitInternet;
        callback?.Invoke();
    }
}
