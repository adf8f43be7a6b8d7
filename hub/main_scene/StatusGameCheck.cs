namespace Main;

/// <summary>
/// Carries the hub's modes from scene to scene, and reports a child who leaves the app in the middle of something.
/// Since it is never destroyed, package downloads and loads run on it.
/// </summary>
public sealed class StatusGameCheck : Component
{
    public const string GameMode = "Game", VideoMode = "Video";

    /// <summary>The tab through which the current content was entered; empty until something has been.</summary>
    public static string CurrentEnterMode = "";

    /// <summary>The tab that the hub shows.</summary>
    public static string CurrentShowMode = "";

    public static bool IsShowAds;

    public static StatusGameCheck? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<StatusGameCheck> ins = new();

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else (Ins = this).Node.Persist();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || Scenes.ActiveName == MainSceneManager.SceneName || IsShowAds) return;
        CurrentContent.ReportEnd("quit");
        var (type, name) = (AnalyticsTracking.TypeCurrentContent, AnalyticsTracking.CurrentNameContent);
        Log.Info($"quit at {type} Time: {CurrentContent.Seconds} ID:{name}");
    }
}
