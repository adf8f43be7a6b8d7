namespace Main;

/// <summary>The hub's screen: its two tabs and its notices.</summary>
public sealed partial class UIManger : Component
{
    const float TabFadeSeconds = 0.5f;
    const float VideoTabDelay = 0.1f;

    public required CanvasGroup GameContent, VideoContent;
    public required CategoryGame CategoryGame;

    /// <summary>The first child of each is the marker of the selected tab.</summary>
    public required NavigationMenuButton BtnGame, BtnVideo;

    /// <summary>Lies over the tab buttons while a tab opens.</summary>
    public required Node BlockClickNavigation;

    public required Node BlockScroll;
    public required Notice WarningDownload, WarningVideo, WarningInternet, PleaseWait;

    // Null until the first refresh of this visit has chosen a tab.
    NavigationMenuButton? selectedTab;

    public static UIManger? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<UIManger> ins = new();

    /// <summary>Brings the screen up to date with the catalogue. A child who has chosen the Game tab is left there.</summary>
    public void ShowContent()
    {
        PleaseWait.Node.Active = false;
        if (ServerDataController.isDone) BuildTiles();
        else WarningDownload.Node.Active = WarningVideo.Node.Active = false;

        if (selectedTab is null)
        {
            HookButtons();
            if (StatusGameCheck.CurrentEnterMode == StatusGameCheck.GameMode) OnClickIconGameContent();
            else OnClickIconVideosContent();
        }
        else if (selectedTab == BtnVideo) ShowContentVideos();
    }

    /// <summary>
    /// One notice at a time, the true one: "No internet" while the network or the last probe says so, otherwise
    /// "Please wait" while the Video tab waits for the catalogue. Only the Video tab has anything to wait for.
    /// </summary>
    public void ShowConnection()
    {
        var connected = ConnectivityProbe.SeemsConnected;
        WarningInternet.Node.Active = !connected;
        PleaseWait.Node.Active = connected && !ServerDataController.isDone && selectedTab == BtnVideo;
    }

    public void ShowContentGames()
    {
        selectedTab = BtnGame;
        if (GameContent.Node.Active) return;
        PleaseWait.Node.Active = false;
        BeginOpening(GameContent);
        FadeIn(GameContent, BtnGame);
        (StatusGameCheck.CurrentShowMode, AnalyticsTracking.CurrentCategoryContent) = (StatusGameCheck.GameMode, "game");
        AnimIconControl.Ins?.SelectGame();
    }

    public void ShowContentVideos()
    {
        selectedTab = BtnVideo;
        if (VideoContent.Node.Active) return;
        if (ServerDataController.isDone) Run(OpenVideos());
        else ShowConnection();
    }

    public void CloseContentGames() => Close(GameContent, BtnGame);

    public void CloseContentVideos() => Close(VideoContent, BtnVideo);

    /// <summary>For whoever has killed every tween: puts the screen where its fades would have left it.</summary>
    public void FinishFades()
    {
        BlockClickNavigation.Active = WarningDownload.Node.Active = false;
        foreach (var panel in CategoriesVideo.AllCategory.Append(GameContent).Append(VideoContent))
            if (panel.Node.Active) panel.Alpha = 1;
    }

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    protected override void OnStart()
    {
        WarningDownload.Node.Active = BlockClickNavigation.Active = BlockScroll.Active = false;
        GameContent.Node.Active = VideoContent.Node.Active = false;
        Clock.FramesPerSecond = MainSceneManager.FrameRate;
    }

    protected override void OnDestroy() => Tweens.KillAll();

    static void Close(CanvasGroup content, NavigationMenuButton tab) =>
        (content.Node.Active, tab.Node.Children[0].Active, content.Alpha) = (false, false, 0);

    void HookButtons()
    {
        HookCategories();
        BtnGame.OnClick += OnClickIconGameContent;
        BtnVideo.OnClick += OnClickIconVideosContent;
    }

    void OnClickIconGameContent()
    {
        CloseContentVideos();
        ShowContentGames();
    }

    void OnClickIconVideosContent()
    {
        CloseContentGames();
        ShowContentVideos();
    }

    IEnumerator<Wait> OpenVideos()
    {
        BeginOpening(VideoContent);
        yield return Wait.RealSeconds(VideoTabDelay);

        // A finger that was on the Game tab before the blocker came may have lifted since.
        if (selectedTab != BtnVideo) yield break;
        StatusGameCheck.CurrentShowMode = StatusGameCheck.VideoMode;
        ClickRememberedCategory();
        FadeIn(VideoContent, BtnVideo);
        AnimIconControl.Ins?.SelectVideo();
    }

    void BeginOpening(CanvasGroup content) => (BlockClickNavigation.Active, content.Alpha, content.Node.Active) = (true, 0, true);

    void FadeIn(CanvasGroup content, NavigationMenuButton tab)
    {
        content.FadeTo(1, TabFadeSeconds).OnComplete(() => BlockClickNavigation.Active = false);
        tab.Node.Children[0].Active = true;
    }
}
