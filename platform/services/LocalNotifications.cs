/*
 * Keeps permissions, channels and notifications in memory, so each instance starts with none.
 * Schedule accepts a notification only after some permission was requested and its channel
 * registered.
 */
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Records notifications, and hands each to <paramref name="deliver"/>. The permission is granted to whoever asks.</summary>
public sealed class LocalNotifications(Action<Notification>? deliver = null) : INotifications
{
    readonly HashSet<string> granted = [];
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<Notification> scheduled = [];

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;
    public IReadOnlyList<Notification> Scheduled => scheduled;

    public bool HasPermission(string permission) => granted.Contains(permission);
    public void RequestPermission(string permission) => granted.Add(permission);
    /// <summary>
    /// The first channel of an id stays; a later one with another name or importance is ignored.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => channels.TryAdd(channel.Id, channel);

    public void Schedule(Notification notification)
    {
        // Any granted permission will do, since a notification does not name the one it needs.
        if (granted.Count == 0 || !channels.ContainsKey(notification.ChannelId))
        {
            Log.Warning($"A notification without permission or channel was dropped: {notification.Title}");
            return;
        }
        Log.Info($"Notification for {notification.FireTime:T}: {notification.Title}");
        scheduled.Add(notification);
        // Called at once, not at FireTime, so the receiver must do the waiting.
        deliver?.Invoke(notification);
    }
}
