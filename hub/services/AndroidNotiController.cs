/*
 * Asks for permission, registers one channel and schedules reminders on it. LocalNotiController
 * calls the methods in that order when the app is paused.
 */
using Bramli.Services;

namespace Main;

/// <summary>The reminders' channel on the device.</summary>
public static class AndroidNotiController
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    static readonly NotificationChannel Channel = new("game_play_reminder", "Game play reminder", "Play game now", Importance: 3);

    public static void RequestAuthorization()
    {
        if (!Outside.Notifications.HasPermission(Permission)) Outside.Notifications.RequestPermission(Permission);
    }

    public static void RegisterNotificationChannel() => Outside.Notifications.RegisterChannel(Channel);

    /// <summary>
    /// The delay counts from the call, so 5 means five seconds from now. The channel's Id ties the
    /// reminder to the registered channel.
    /// </summary>
    public static void SendNotification(string title, string text, int fireTimeInSeconds) =>
        Outside.Notifications.Schedule(new(Channel.Id, title, text, Clock.Now.AddSeconds(fireTimeInSeconds)));
}
