using Main.VideoPlayer;

namespace Main;

// The Video tab: its categories and their tiles.
public sealed partial class UIManger
{
    const float CategoryFadeSeconds = 0.2f;
    const float ShadeFadeSeconds = 0.1f;

    // Game seconds that the next scene is given before thumbnails are fetched behind it.
    const float BehindScenesDelay = 2;

    // Of a list's length: just enough to make it report its position, and so to set its edge shades.
    const float ScrollNudge = 0.01f;

    /// <summary>Thumbnails downloaded since the process started.</summary>
    public static int CountVideoloaded;

    public required CategoryVideo CategoriesVideo;
    public required Template<VideoIconUI> elementVideoTemplate;
    public Graphic? BgBlurLeft, BgBlurRight, BgBlurTop, BgBlurBottom;

    public void ShowCategory(Button categorybtn, CanvasGroup contentcategory)
    {
        Log.Info(LocalNotiController.CurrentCategoryVideo = categorybtn.Node.Name);
        CloseCategory();
        contentcategory.Node.Active = true;
        contentcategory.FadeTo(1, CategoryFadeSeconds);
        IconOf(categorybtn).Play("animation", loop: true);
        Tweens.Kill(categorybtn.Node);
        Run(VideoIconUI.SetupInTurn(TilesIn(contentcategory)));
    }

    public void CloseCategory()
    {
        foreach (var content in CategoriesVideo.AllCategory) (content.Node.Active, content.Alpha) = (false, 0);
        foreach (var icon in CategoriesVideo.ButtonCategory.Select(IconOf))
        {
            icon.Clear();
            icon.ResetToSetupPose();
        }
    }

    /// <summary>Fetches every tile's thumbnail while another scene is being played.</summary>
    public void LoadThumbVideoBehindScenes() => LazyLoading.Ins?.Run(VideoIconUI.SetupInTurn(TilesIn(VideoContent), BehindScenesDelay));

    public void SetupVideoDefault() => TilesIn(VideoContent).ForEach(tile => tile.FillWithPlaceholder());

    public void OnScrollChangeValue(Vec2 position) => ShadeEdges(position.X, BgBlurLeft, BgBlurRight);

    public void OnScrollChangeValue2(Vec2 position) => ShadeEdges(position.Y, BgBlurBottom, BgBlurTop);

    /// <summary>Shades each end of a list beyond which there is more. The position runs from 0 at its start to 1 at its end.</summary>
    public static void ShadeEdges(float position, Graphic? start, Graphic? end)
    {
        start?.FadeTo(position <= 0 ? 0 : 1, ShadeFadeSeconds);
        end?.FadeTo(position >= 1 ? 0 : 1, ShadeFadeSeconds);
    }

    static Skeleton IconOf(Button categorybtn) => categorybtn.Node.Children[2].Get<Skeleton>();

    static List<VideoIconUI> TilesIn(CanvasGroup content) => [.. content.Node.All<VideoIconUI>(includeInactive: true)];

    void BuildTiles()
    {
        foreach (var category in ServerDataController.VideoCategories)
        {
            var content = CategoriesVideo.AllCategory.Find(content => content.Node.Name == category.Name);
            if (content?.Node.All<Grid>(includeInactive: true).First() is not { } grid) continue;
            Log.Info(category.Name);
            foreach (var video in category.Playable) elementVideoTemplate.Instantiate(grid.Node).Fill(video);
            grid.FitTo(grid.Node.Children.Count);
        }
    }

    void HookCategories()
    {
        foreach (var (button, content) in CategoriesVideo.ButtonCategory.Zip(CategoriesVideo.AllCategory))
            button.Clicked += () =>
            {
                ShowCategory(button, content);
                AnalyticsTracking.ButtonClick("button_click_" + button.Node.Name);
                AnalyticsTracking.CurrentCategoryContent = button.Node.Name;
                content.Node.All<ScrollView>(includeInactive: true).First().HorizontalPosition -= ScrollNudge;
            };
    }

    void ClickRememberedCategory()
    {
        var buttons = CategoriesVideo.ButtonCategory;
        (buttons.Find(button => button.Node.Name == AnalyticsTracking.CurrentCategoryContent) ?? buttons[0]).Click();
    }
}
