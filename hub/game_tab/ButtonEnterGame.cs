using YOQ.Ads;
using YOQ.Common;

namespace Main;

/// <summary>A game's tile. A tap fetches what is missing of the game's packages, loads the first and enters the game.</summary>
public sealed class ButtonEnterGame : TileButton
{
    const float FirstProgress = 0.01f;

    // In characters: anything longer is taken for a web address.
    const int LongestNonAddress = 10;

    public required int ID;
    public required string NameGame;
    public required LoadSceneEventChannelSO LoadSceneSO;
    public string Url = "";

    public required Image PanelImageDownloadProcess;

    /// <summary>The shade over the tile: its fill is the part still to come.</summary>
    public required Image ImageDownloadProcess;

    public required Label TextDownloadProcess;

    LoadSceneEventChannelSO Channel => ServerDataController.DictionarySOLoadScenes[NameGame];

    public void Action()
    {
        AnalyticsTracking.ButtonClick("button_click_game");
        DownGame(LoadGame);
    }

    public void DownGame(Action? comnplete)
    {
        if (MainSceneManager.CurrentDownload > 0)
        {
            MainSceneManager.ShowWarningDownload();
            return;
        }

        MainSceneManager.CurrentDownload++;
        DownLoadingProcess(FirstProgress);
        var (urls, files) = (Channel.UrlDownLoadAndroid, Channel.NameFile);
        AssetBundlesHandle.LoadAssetBundles(StatusGameCheck.Ins!, NameGame, urls, files, DownLoadingProcess, () =>
        {
            MainSceneManager.CurrentDownload--;
            comnplete?.Invoke();
        });
    }

    /// <summary>Shows a progress from 0 to 1. At 1 the display goes.</summary>
    public void DownLoadingProcess(float currentProcess)
    {
        if (!IsAlive) return;
        var percent = MathF.Round(currentProcess * 100);
        TextDownloadProcess.Text = $"{percent}%";
        ImageDownloadProcess.Fill = 1 - percent / 100;
        PanelImageDownloadProcess.Node.Active = TextDownloadProcess.Node.Active = currentProcess != 1;
        if (currentProcess == 1) ImageDownloadProcess.Node.Active = false;
    }

    public void LoadGame() =>
        AssetBundlesHandle.LoadAssetBundleIntoMemory(StatusGameCheck.Ins!, AssetBundlesHandle.PathOf(NameGame, Channel.NameFile[0]), Enter);

    public void ShowAds() => AdsManager.Instance.ShowInterstitial();

    protected override void OnStart() => PanelImageDownloadProcess.Node.Active = false;

    protected override void OnTap() => Action();

    void Enter()
    {
        DownLoadingProcess(1);
        if (Scenes.LacksPackage(LoadSceneSO.SceneName))
        {
            AssetBundlesHandle.Reject(NameGame, Channel.NameFile[0]);
            return;
        }

        // The child has gone elsewhere meanwhile, or is on the way.
        if (!IsAlive || Scenes.IsLoading) return;
        AnalyticsTracking.LevelStart(Url.Length > LongestNonAddress ? "html_game" : "game", NameGame);
        CurrentContent.Enter(ID, NameGame, "game", StatusGameCheck.GameMode);
        Log.Info(StatusGameCheck.CurrentEnterMode + "_______________________________");
        DataUrl.URL = Url;
        LoadSceneSO.RaiseEvent();
    }
}
