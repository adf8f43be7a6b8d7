using YOQ.Ads;

namespace Pordel.Camping;

/// <summary>Rewarded videos for the items that open by one.</summary>
public static class AdsController
{
    /// <summary><paramref name="callback"/> runs only when the video was watched to the end.</summary>
    public static void CallInterRewardAds(Action callback) => AdsManager.Instance.ShowRewardVideo(callback);
}
