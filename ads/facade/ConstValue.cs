/*
 * Keeps in one place the strings that the ad layer's classes must agree on, along with the file
 * name of a numbered video clip.
 */
namespace YOQ.Ads;

/// <summary>The ad layer's log titles, server commands, file names and stored keys.</summary>
public static class ConstValue
{
    public const string Banner = "Banner";
    public const string Interstitial = "Interstitial";
    public const string RewardVideo = "RewardVideo";
    public const string RewardInter = "RewardInter";

    public const string SdkAds = "sdk_ads";
    public const string QelAds = "qel_ads";

    public const string Token = "token";
    public const string AdCount = "ad-count";
    public const string AdImpression = "ad-impression";
    public const string AdClick = "ad-click";
    public const string AdGet = "ad-get";

    public const string DefaultTitleKey = "default_title_qel";
    public const string DefaultUrlGameKey = "default_url_qel";
    public const string DefaultIconPath = "default_icon.png";
    public const string DefaultBannerPath = "default_banner.png";
    public const string DefaultVideoClipPath = "default_video.mp4";

    /// <summary>
    /// AdsManager raises this count for ads of both sources. Qel's turn comes when it leaves 2 on
    /// division by 3, so at 2, 5, 8. Renaming a key loses sight of the number stored under the old
    /// one.
    /// </summary>
    public const string ShowAdCountKey = "show_ads_count";
    public const string ShowQelAdCountKey = "show_qel_ads_count";
    /// <summary>
    /// Any value but 0 makes AdsManager.IsQelsTurn false.
    /// </summary>
    public const string ClickQelAdCountKey = "click_qel_ads_count";

    /// <summary>
    /// An order of 2 gives "temp_video_2.mp4", so clips with different orders do not overwrite each
    /// other.
    /// </summary>
    public static string GetVideoClipShortPath(int order) => $"temp_video_{order}.mp4";
}
