namespace Main;

/// <summary>The game or video that the child entered last, as analytics know it.</summary>
public static class CurrentContent
{
    public static bool WasEntered => AnalyticsTracking.CurrentIDContent != -1;

    /// <summary>Whole seconds of game time since it was entered.</summary>
    public static int Seconds => (int)((float)Clock.Time - AnalyticsTracking.TimeClickContent);

    /// <param name="mode">The tab that it was entered from.</param>
    public static void Enter(int id, string name, string type, string mode)
    {
        AnalyticsTracking.TimeClickContent = (float)Clock.Time;
        AnalyticsTracking.CurrentIDContent = id;
        AnalyticsTracking.TypeCurrentContent = type;
        AnalyticsTracking.CurrentNameContent = name;
        StatusGameCheck.CurrentEnterMode = mode;
    }

    public static void ReportEnd(string result, string error = "") =>
        AnalyticsTracking.LevelEnd(AnalyticsTracking.CurrentNameContent, AnalyticsTracking.TypeCurrentContent, Seconds, result, error);
}
