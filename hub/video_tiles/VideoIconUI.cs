using Main.Catalogue;
using YOQ.Common;

namespace Main.VideoPlayer;

/// <summary>One video's tile. In the hub a tap opens the web-view scene; in that scene's own list it switches the video in place.</summary>
public sealed class VideoIconUI : TileButton
{
    const int CatalogueID = 1000, PlaceholderID = -1;
    const int ShortestAddress = 4;

    // Game seconds between the tiles of one list, so that their requests and their decoding are spread over frames.
    const float SetupSeconds = 0.05f;

    public required TypeBtn type;
    public required RawImage ThumbImage;
    public required Label nameIcon;
    public required Image IconPlay;

    /// <summary>Marks the video now playing, on tiles that have a marker apart from <see cref="IconPlay"/>.</summary>
    public Node? IconPlayNew;

    public LoadSceneEventChannelSO watchVideoScene = HubChannels.WebViewScene;

    public string titleUrl = "", folderPath = "";

    int iD = PlaceholderID;
    string downloadUrl = "", thumbImgUrl = "";

    public enum TypeBtn { Main, Webview }

    public int ID => iD;

    /// <summary>The video's page.</summary>
    public string DownloadUrl => downloadUrl;

    public string ThumbImgUrl => thumbImgUrl;
    public string TitleUrl => titleUrl;
    public Label NameIcon => nameIcon;
    public RawImage ThumbImage1 => ThumbImage;
    public Image IconPlay1 => IconPlay;

    /// <summary>The thumbnail has been asked for. Until then a hub tile does not open.</summary>
    public bool isAlready { get; private set; }

    /// <summary>A routine that sets the tiles up one after another.</summary>
    public static IEnumerator<Wait> SetupInTurn(IReadOnlyList<VideoIconUI> tiles, float delay = 0)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        foreach (var tile in tiles)
        {
            tile.Setup();
            yield return Wait.Seconds(SetupSeconds);
        }
    }

    public void Fill(ContentVideoFromServer video) => Fill(CatalogueID, video.PageUrl, video.ThumbnailUrl, video.title ?? "");

    public void FillWithPlaceholder() => Fill(PlaceholderID, "", "", "Loading");

    /// <summary>Shows the thumbnail, downloading it if need be. On a tile whose scene has gone, that still fills the cache.</summary>
    public void Setup()
    {
        if (ThumbImgUrl.Length < ShortestAddress) return;
        isAlready = true;
        if (StaticData.Thumb.TryGetValue(ThumbImgUrl, out var cached)) ShowThumb(true, cached);
        else FileLib.DownloadTextureThumb(ThumbImgUrl, LazyLoading.Ins!, ThumbImgUrl, DataVideo.DefaultThumb, ShowThumb);
    }

    public void OnClickBtn()
    {
        AnalyticsTracking.ButtonClick("button_click_video");
        if (type == TypeBtn.Webview) SwitchInPlace(UIManagerInWebView.Ins!);
        else if (!InternetManager.IsInternetAvailable) MainSceneManager.ShowWarningVideo();
        else if (!isAlready) MainSceneManager.ShowWarningDownload();
        else Open();
    }

    protected override void OnTap() => OnClickBtn();

    void SwitchInPlace(UIManagerInWebView screen)
    {
        DataUrl.URL = DownloadUrl;
        if (IconPlayNew is not null) screen.CurrentPlay?.Node.Active = false;
        else screen.CurrentPlay?.Color = Color.White;
        screen.ChooseVideo(this);
    }

    void Open()
    {
        AnalyticsTracking.LevelStart("video", nameIcon.Text);
        VideoStats.Ins.ChangeCurrentUrl(DownloadUrl);
        DataUrl.URL = DownloadUrl;
        CurrentContent.Enter(ID, nameIcon.Text, "video", StatusGameCheck.VideoMode);
        watchVideoScene.RaiseEvent(() =>
        {
            UIManagerInWebView.Ins?.TurnOnWebView();
            UIManagerInWebView.Ins?.WebViewManagerObj.Init();
        });
    }

    void Fill(int id, string page, string thumbnail, string title) =>
        (iD, downloadUrl, thumbImgUrl, nameIcon.Text, ThumbImage.Picture) = (id, page, thumbnail, title, DataVideo.DefaultThumb);

    void ShowThumb(bool succeeded, Picture thumb)
    {
        if (IsAlive) ThumbImage.Picture = thumb;
    }
}
