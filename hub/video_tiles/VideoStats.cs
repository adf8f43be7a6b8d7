/*
 * Keeps one shared object, loaded on first use, in which a video tile leaves its page's address
 * before it raises the web-view scene.
 */
using YOQ.Common;

namespace Main;

/// <summary>Carries the video being opened to the full-screen player.</summary>
public sealed class VideoStats
{
    public const string ResourceName = "Video stats SO";

    string currentUrl = "", nameVideo = "";

    public static VideoStats Ins => field ??= LoadSource.Require<VideoStats>(ResourceName);

    public string CurrentUrl => currentUrl;
    public string NameVideo { get => nameVideo; set => nameVideo = value; }

    public void ChangeCurrentUrl(string url) => currentUrl = url;
}
