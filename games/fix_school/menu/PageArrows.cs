namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>Shows each page arrow only where there is a floor to go to: no up arrow on the top floor, no down arrow on the yard.</summary>
public sealed class PageArrows : Component
{
    public required Button _up, _down;
    public required SnapPager _pager;

    protected override void OnStart()
    {
        _pager.PageChanged += Show;
        Show(_pager.CurrentPage);
    }

    protected override void OnDestroy() => _pager.PageChanged -= Show;

    void Show(int page)
    {
        _up.Node.Active = page < _pager.PageCount - 1;
        _down.Node.Active = page > 0;
    }
}
