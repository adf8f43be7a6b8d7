namespace YOQ.Ads;

/// <summary>A queue that any thread may add to, drained every frame, and delays that no kill of tweens can drop.</summary>
public abstract class SafeCallBack : Component
{
    readonly Queue<Action> safeCallback = [];

    public void SafeCallback(Action? callback)
    {
        if (callback is null) return;
        lock (safeCallback) safeCallback.Enqueue(callback);
    }

    /// <summary>After this many seconds of real time; 0 is the next drain.</summary>
    public void DelayCallback(float delayTime, Action? callback)
    {
        if (delayTime == 0) SafeCallback(callback);
        else if (callback is not null) Run(Retry.CallAfter(delayTime, callback));
    }

    /// <summary>Waits out the delay, then for the network if there is none, and then loads.</summary>
    internal void LoadAfter(float delayTime, Action load, Action onOffline) => DelayCallback(delayTime, () =>
    {
        if (InternetManager.IsInternetAvailable) load();
        else
        {
            onOffline();
            InternetManager.WaitInternet(this, load);
        }
    });

    protected override void OnUpdate()
    {
        while (Take() is { } callback) Log.Guard(callback);
    }

    Action? Take()
    {
        lock (safeCallback) return safeCallback.TryDequeue(out var callback) ? callback : null;
    }
}
