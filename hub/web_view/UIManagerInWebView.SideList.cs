using Main.VideoPlayer;
using YOQ.Common;

namespace Main;

// The category's other videos, beside the one that plays.
public sealed partial class UIManagerInWebView
{
    const float ScrollSeconds = 0.2f;

    // Canvas units left above the current tile.
    const float Headroom = 20;

    static readonly Color CurrentTint = new(1, 0.92156863f, 0.4392157f);

    public required Grid Category;
    public required ScrollView Scroll;
    public required Template<VideoIconUI> elementVideoTemplate;
    public required Graphic BgBlurBottom, BgBlurTop;

    public List<VideoIconUI> tempElementVideo { get; } = [];
    public Image? CurrentPlay { get; private set; }
    public Vec3 startPosParentElementVideo { get; private set; }

    /// <summary>Switches to the video of a tile that has put its page into <see cref="DataUrl.URL"/>.</summary>
    public void ChooseVideo(VideoIconUI currentchoose)
    {
        if (WebViewPanel.IsInitialised)
        {
            WebViewPanel.LoadUrl(DataUrl.URL);
            Category.Node.MoveYTo(Mark(tempElementVideo.IndexOf(currentchoose)), ScrollSeconds, Space.Local);
        }
        if (!IsFailoadPage && InternetManager.IsInternetAvailable) return;

        // Hidden, or the video would start here and then once more in the new scene.
        TurnOffWebView();
        LoadVideoScene.RaiseEvent(() => Ins?.WebViewManagerObj.Open());
    }

    public void OnScrollChangeValue2(Vec2 position) => UIManger.ShadeEdges(position.Y, BgBlurBottom, BgBlurTop);

    void BuildSideList()
    {
        var category = ServerDataController.VideoCategories.FirstOrDefault(one => one.Name == AnalyticsTracking.CurrentCategoryContent);
        if (category is null) return;
        Category.FitTo(category.Playable.Count);
        startPosParentElementVideo = Category.Node.LocalPosition;

        tempElementVideo.Clear();
        foreach (var video in category.Playable)
        {
            var tile = elementVideoTemplate.Instantiate(Category.Node);
            tile.Fill(video);
            tempElementVideo.Add(tile);
        }
        var current = tempElementVideo.FindIndex(tile => tile.DownloadUrl == DataUrl.URL);
        Category.Node.LocalPosition = startPosParentElementVideo with { Y = Mark(current) };
        Run(VideoIconUI.SetupInTurn(tempElementVideo));
    }

    /// <summary>Marks the tile of that index, if there is one, and returns the height at which the list shows it first.</summary>
    float Mark(int index)
    {
        if (tempElementVideo.ElementAtOrDefault(index) is { } tile)
        {
            CurrentPlay = tile.IconPlayNew?.Get<Image>() ?? tile.IconPlay;
            if (tile.IconPlayNew is null) CurrentPlay.Color = CurrentTint;
            else CurrentPlay.Node.Active = true;
        }
        return Math.Max(0, index) * Category.Pitch.Y - Headroom;
    }
}
