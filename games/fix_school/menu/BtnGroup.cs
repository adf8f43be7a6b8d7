/*
 * Keeps the two page arrows at rest or bobbing, according to the page in view. A click on an arrow
 * or a reported win leads to SetAnim, which stops the old motion, brings both arrows back to their
 * rest marks and then decides whether they bob. Wins arrive through the static AddScore and are
 * credited to the page in view at that moment.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelVer2;

namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The page arrows. Once every task of the page is won, they bob toward the other floors.</summary>
public sealed class BtnGroup : Component
{
    // Seconds, and world units.
    const float BackSeconds = 0.1f;
    const float BobSeconds = 0.6f;
    const float Bob = 0.2f;

    public required Button _up, _down;
    public required Node _currentTransUp, _currentTransDown;
    public required List<PanelV2_Component> _panels;
    public PanelV2_Component? _currentPanel;
    public required SnapPager _snapBase;

    public static Action<HasReward.MiniGame>? AddScore;

    int LastPage => _panels.Count - 1;

    protected override void OnStart()
    {
        _up.Clicked += SetCurrentPanel;
        _down.Clicked += SetCurrentPanel;
        AddScore = AddScore_Callback;
    }

    protected override void OnDestroy()
    {
        _up.Clicked -= SetCurrentPanel;
        _down.Clicked -= SetCurrentPanel;
        // Clears the hook only while it is still this object's own, so a newer group that has
        // taken it over keeps it.
        if (AddScore == AddScore_Callback) AddScore = null;
    }

    public void SetCurrentPanel() => SetAnim();

    void AddScore_Callback(HasReward.MiniGame type)
    {
        _currentPanel = _panels[_snapBase.CurrentPage];
        _currentPanel.AddScore(type);
        SetAnim();
    }

    void SetAnim()
    {
        var page = _snapBase.CurrentPage;
        _currentPanel = _panels[page];
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        // The bob loops forever, so it has to be killed before the arrow can settle at its rest
        // mark.
        Tweens.Kill(_up.Node);
        Tweens.Kill(_down.Node);
        _up.Node.MoveTo(_currentTransUp.Position, BackSeconds);
        var panel = _currentPanel;
        _down.Node.MoveTo(_currentTransDown.Position, BackSeconds).OnComplete(() =>
        {
            // The captured panel and page are those of the call, even if the pager moves on during
            // the 0.1 s return.
            if (panel.TypesMiniGames.Count != panel.MaxGame) return;
            // No arrow points past an end: with six pages, page 0 bobs only the up arrow and page
            // 5 only the down one.
            if (page > 0) BobTo(_down.Node, _currentTransDown.Position.Y - Bob);
            if (page < LastPage) BobTo(_up.Node, _currentTransUp.Position.Y + Bob);
        });
    }

    static void BobTo(Node arrow, float y) => arrow.MoveYTo(y, BobSeconds).Looped(Tween.Forever, LoopType.Yoyo);
}
