namespace Korvane.Handmade1;

/// <summary>
/// The island map. The first visit of a run scrolls across it once by itself with touches blocked; later visits open
/// where the map was left. Every few seconds a character near the middle of the screen is happy.
/// </summary>
public sealed class MenuUIManager : Component
{
    const float FirstScrollSpeed = 1000, FirstScrollDelay = 0.5f;
    const float HappyEvery = 3;
    const float NearMiddle = 12;
    const float NoRewardShown = 3;

    public static MenuUIManager? Instance { get; private set; }
    public static int menuScreenTime;
    public static Vec2 lastPos;

    public required CustomButton homeBtn;
    public required ScrollView scroll;
    public required LevelViewMenu[] levelViews;
    public required Node content;
    public required Node blockArea;
    public required Node RWPopup;

    public readonly List<int> nearIsland = [];

    public void ShowNoreward()
    {
        if (RWPopup.Active) return;
        RWPopup.Active = true;
        TweenManager.Instance.TweenDelay(NoRewardShown, () => RWPopup.Active = false, isUsingUnscaleTime: true, owner: this);
    }

    public void InitScene()
    {
        for (var i = 0; i < levelViews.Length; i++) levelViews[i].Setup(i);
        scroll.RemoveAllListeners();
        scroll.Changed += OnScroll;
        LoopAnim();
    }

    public void OnScroll(Vec2 position)
    {
        nearIsland.Clear();
        for (var i = 0; i < levelViews.Length; i++)
            if (MathF.Abs(levelViews[i].Node.Position.X) < NearMiddle) nearIsland.Add(i);
    }

    public void LoopAnim() => Run(DelayCallMaster.RepeatCall(HappyEvery, _ =>
    {
        OnScroll(default);
        levelViews[RandomMaster.RandomInList(nearIsland)].CharacterAnim();
    }));

    protected override void OnCreate()
    {
        Instance = this;
        menuScreenTime++;
    }

    protected override void OnStart()
    {
        Tutorial.TutorialManager.Instance.StopPointer();
        RWPopup.Active = false;
        homeBtn.AddListener(() =>
            HandmadeGame.OpenScene("homescreen", HandmadeGame.HomeScreen));
        InitScene();
        DialogLayout.PrefetchPreview();
        blockArea.Active = false;
        if (menuScreenTime >= 2)
        {
            content.AnchoredPosition = lastPos;
            return;
        }
        blockArea.Active = true;
        // The content hangs from the window's left edge, so its centre's sweep from -half to +half is this.
        var half = (content.Size.X - scroll.Node.Size.X) * 0.5f;
        TweenManagerHM.Instance.TweenMoveAnchorVelocityX(content, -2 * half, 0, FirstScrollSpeed)
            .Delayed(FirstScrollDelay)
            .OnComplete(() => blockArea.Active = false);
    }

    protected override void OnDestroy() => lastPos = content.AnchoredPosition;
}
