/*
 * Starts a dependency check whose outcome goes only to the log, and subscribes to the push
 * service's two events without waiting for it. OnDestroy undoes both subscriptions. The handlers
 * are static, so one left behind would outlive this component and log twice after the next start.
 */
using Bramli.Services;

namespace Main;

/// <summary>Listens to the push-messaging service while the hub is shown.</summary>
public sealed class PushNoti : Component
{
    protected override void OnStart()
    {
        Run(CheckDependencies());
        Outside.Push.TokenReceived += OnTokenReceived;
        Outside.Push.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        Outside.Push.TokenReceived -= OnTokenReceived;
        Outside.Push.MessageReceived -= OnMessageReceived;
    }

    static IEnumerator<Wait> CheckDependencies()
    {
        var check = Outside.Analytics.CheckDependencies();
        yield return Wait.For(check);
        // A failed or cancelled check has no result to read, so it counts as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available) Log.Error($"Push messages lack a dependency: {status}");
    }

    static void OnTokenReceived(string token) => Log.Info("Received a registration token");

    static void OnMessageReceived(PushMessage message) => Log.Info("Received a new message from: " + message.From);
}
