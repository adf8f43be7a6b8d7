/*
 * Sends events and user properties to the analytics service. The Track methods only build a name,
 * such as session_2_3 for level order 2 and session order 3. They pass through the LogEvent that
 * takes one parameter to the one that takes a list, which writes the name to the log and then
 * sends the event.
 */
using Bramli.Services;

namespace Belmira.PreK;

/// <summary>The game's own way to analytics: it switches collection on when first used.</summary>
public sealed class GAManagerOld
{
    static GAManagerOld? instance;

    public static GAManagerOld Instance => instance ??= Create();

    public static void InitializeAnalytics() => Outside.Analytics.IsCollecting = true;

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        Log.Info("<color=yellow>GA log:</color> " + name);
        Outside.Analytics.LogEvent(name, parameters);
    }

    public void LogEvent(string name, Parameter? parameter)
    {
        // Without a parameter the call fits only the list overload, which then gets an empty list.
        if (parameter is null) LogEvent(name);
        else LogEvent(name, [parameter]);
    }

    public void SetUserProperties(string name, string property) => Outside.Analytics.SetUserProperty(name, property);

    /// <summary>
    /// The argument is named to choose the overload; a bare null would fit the list as well.
    /// </summary>
    public void TrackLevelStart(string name) => LogEvent("levelstart_" + name, parameter: null);

    public void TrackLevel(int order) => LogEvent("level_" + order, parameter: null);

    public void TrackSession(int levelOrder, int sessionOrder) => LogEvent($"session_{levelOrder}_{sessionOrder}", parameter: null);

    public void TrackShowAds() => LogEvent("show_ads_inter", parameter: null);

    static GAManagerOld Create()
    {
        InitializeAnalytics();
        return new();
    }
}
