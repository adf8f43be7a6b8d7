namespace Bramli.Services;

/// <summary>The services beyond the app. Each starts as a local one that touches nothing outside the data folder.</summary>
public static partial class Outside
{
    public static IAnalytics Analytics { get; set; } = new LocalAnalytics();
    public static IPush Push { get; set; } = new LocalPush();
    public static IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig(new Dictionary<string, string>());
    public static IReview Review { get; set; } = new LocalReview();
    public static INotifications Notifications { get; set; } = new LocalNotifications();
    public static ILinks Links { get; set; } = new LocalLinks();
    public static IMobileAds Ads { get; set; } = new LocalAds();
}
