namespace Bramli.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);

/// <summary>Notifications that the device shows by itself. One without the permission, or on an unknown channel, is dropped.</summary>
public interface INotifications
{
    bool HasPermission(string permission);
    void RequestPermission(string permission);

    /// <summary>Registering a channel again changes nothing.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);
}
