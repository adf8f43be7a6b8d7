using Main;
using YOQ.Common;

namespace Bramli.App;

/// <summary>Connects the hub to the layers beneath it, which cannot call it themselves.</summary>
static class HubWiring
{
    public static void Connect()
    {
        LoadSceneManager.ReleasePackages = AssetBundlesHandle.ReleaseAllAssetBundle;
        LoadSceneEventChannelSO.Leaving += () => UIManger.Ins?.LoadThumbVideoBehindScenes();
        FileLib.ThumbLoaded += (address, thumb) =>
        {
            StaticData.AddThumb(address, thumb);
            UIManger.CountVideoloaded++;
        };
    }
}
