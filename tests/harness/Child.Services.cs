using System.Text.Json;
using Bramli.Services;

namespace Bramli.Tests;

/// <summary>An event as the analytics file holds it. It prints as "name key=value key=value".</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Key, string Value)> Parameters)
{
    public string this[string key] => Parameters.Single(parameter => parameter.Key == key).Value;

    public override string ToString() => Name + string.Concat(Parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"));
}

// What the app has asked of the outside services.
public sealed partial class Child
{
    /// <summary>Every analytics event in the data folder, oldest first: after a restart, the earlier run's too.</summary>
    public IReadOnlyList<AnalyticsEvent> Events =>
    [
        .. from file in (string[])[LocalAnalytics.OlderFileName, LocalAnalytics.FileName]
           from line in LinesOf(file)
           let entry = JsonElement.Parse(line)
           where entry.TryGetProperty("event", out _)
           let parameters = entry.GetProperty("parameters").EnumerateObject().Select(pair => (pair.Name, pair.Value.ToString()))
           select new AnalyticsEvent(entry.GetProperty("event").GetString()!, [.. parameters]),
    ];

    public IReadOnlyList<string> LinksOpened => ((LocalLinks)Outside.Links).Opened;
    public IReadOnlyList<Notification> Reminders => ((LocalNotifications)Outside.Notifications).Scheduled;
    public int ReviewsRequested => ((LocalReview)Outside.Review).Launched;

    /// <summary>While false, the device reports no network and every request fails.</summary>
    public bool IsOnline { get => Network.IsReachable; set => Network.Forced = value; }

    public IReadOnlyList<AnalyticsEvent> EventsNamed(string name) => [.. Events.Where(sent => sent.Name == name)];

    // A read through the data folder's queue comes after every write that is still waiting in it.
    static string[] LinesOf(string file) =>
        System.Text.Encoding.UTF8.GetString(DataFolder.ReadAsync(file).Result ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
