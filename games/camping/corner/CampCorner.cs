using YOQ.Tutorial;

namespace Pordel.Camping.Corner;

/// <summary>
/// The camp corner, which the sign by the lake opens over the map: three small plays, one at a time, each made afresh whenever
/// it is chosen, so that a child who comes back finds the loaf whole and the melon uncut. Its back button returns to the map.
/// </summary>
public sealed class CampCorner : Component
{
    // The chosen play's button stands out by this much, grown in so many seconds.
    const float Chosen = 1.2f, Grow = 0.2f;

    public required Button _openButton, _backButton;
    public required Node _panel, _pageParent;
    public required List<Button> _pageButtons;
    public required List<Template<Component>> _pages;

    Component? _page;
    int _pageIndex = -1;

    public static CampCorner? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<CampCorner> ins = new();

    public bool IsOpen => _panel.Active;
    public int PageIndex => _pageIndex;
    public Component? Page => _page.IfAlive();

    protected override void OnCreate()
    {
        Ins = this;
        _panel.Active = false;
        _openButton.Clicked += Open;
        _backButton.Clicked += Close;
        foreach (var (i, button) in _pageButtons.Index()) button.Clicked += () => ShowPage(i);
    }

    public void Open()
    {
        if (_panel.Active) return;
        AudioManager.PlayButtonSFX();
        _panel.Active = true;
        ShowPage(0);
    }

    public void Close()
    {
        if (!_panel.Active) return;
        AudioManager.PlayButtonSFX();
        Clear();
        _panel.Active = false;
    }

    /// <summary>Shows a play, made anew; choosing the one that shows does nothing.</summary>
    public void ShowPage(int index)
    {
        if (index == _pageIndex && Page is not null) return;
        if (_pageIndex >= 0) AudioManager.PlayOptionButton();
        Renew(index);
    }

    /// <summary>Makes the play that shows anew, as when a loaf has been eaten up.</summary>
    public void Renew() => Renew(_pageIndex);

    void Renew(int index)
    {
        if (index < 0 || index >= _pages.Count || !_panel.Active) return;
        Clear();
        _pageIndex = index;
        _page = _pages[index].Instantiate(_pageParent);
        foreach (var (i, button) in _pageButtons.Index())
        {
            Tweens.Kill(button.Node);
            button.Node.ScaleTo(i == index ? Chosen : 1, Grow);
        }
    }

    void Clear()
    {
        TutorialManager.Instance.Stop();
        Page?.Node.Destroy();
        (_page, _pageIndex) = (null, -1);
    }
}
