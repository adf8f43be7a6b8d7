using YOQ.Common;

namespace YOQ.BinaryData;

/// <summary>When the data managers save.</summary>
public static class Saving
{
    /// <summary>Has <paramref name="save"/> called whenever the app is paused, and when it quits.</summary>
    public static void SaveOnLeaving(this DDOL root, Action save)
    {
        root.OnApplicationPauseE += paused =>
        {
            Log.Info($"local data {paused}");
            if (paused) save();
        };
        root.OnApplicationQuitE += save;
    }
}
