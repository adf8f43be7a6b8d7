using YOQ.Common;

namespace Main;

/// <summary>Carries the video being opened to the full-screen player.</summary>
public sealed class VideoStats
{
    public const string ResourceName = "Video stats SO";

    public static VideoStats Ins => field ??= LoadSource.Require<VideoStats>(ResourceName);

    public string CurrentUrl { get; private set; } = "";
    public string NameVideo { get; set; } = "";

    public void ChangeCurrentUrl(string url) => CurrentUrl = url;
}
