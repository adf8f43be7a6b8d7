/*
 * Runs the choice of cloth: the panel opens with the strip of cloths hidden below, the strip
 * slides up after a wait, and taps count once that slide is over. A tap comes in through the
 * static click event that Init ties to PickTableClotheById, which records the id, tints the icons
 * and replays the fade and the sweep. A cloth's id is its place in _tableClothList and also picks
 * its large picture, so both lists must keep the same order.
 */
namespace Pordel.Camping.Level4;

// The table-cloth choice before the picnic.
public sealed partial class Level4_Controller
{
    // Seconds and canvas units.
    const float StripWait = 0.8f, StripSlide = 0.5f, StripHidden = -500, Wipe = 1.5f, WipeTo = 1600, WipeAlpha = 0.8f;

    static readonly Color Chosen = new(0.5f, 0.5f, 0.5f, 1), NotChosen = new(1, 1, 1, 1);

    public bool AllowChooseTableCloth => _allowChooseTableCloth;

    public void SetIdForTableClothes()
    {
        foreach (var (i, cloth) in _tableClothList.Index()) cloth.Id = i;
    }

    public void GetAllItemsExist()
    {
        // Reads the ids, so SetIdForTableClothes has to run first.
        foreach (var cloth in _tableClothList.Where(cloth => ItemUnlock.IsOpen(Level, cloth.Id))) cloth.Unlock();
    }

    public void ShowChooseTableClothPanel()
    {
        if (!IsAlive || !_chooseTableClothPanel.IsAlive || !_gameplayPanel.IsAlive) return;
        _chooseTableClothPanel.Active = true;
        _gameplayPanel.Active = false;
        _acceptButton.Node.Active = false;
        HideTableClothes();
        After(StripWait, ShowTableClothes);
    }

    public void HideTableClothes()
    {
        _tableClothContainer.AnchoredPosition = (0, StripHidden);
        _tableClothContainer.Active = false;
    }

    public void ShowTableClothes()
    {
        if (!IsAlive || !_tableClothContainer.IsAlive) return;
        _tableClothContainer.Active = true;
        // The flag waits for the end of the slide, so a tap on a moving cloth is dropped.
        _tableClothContainer.MoveYTo(0, StripSlide, Space.Anchored).OnComplete(() => _allowChooseTableCloth = true);
    }

    /// <summary>Lays the cloth: it fades in behind a sweeping bar, and the accept button comes.</summary>
    void PickTableClotheById(Node clothNode)
    {
        if (!IsAlive || clothNode.Look<TableCloth>() is not { } cloth || _chosenTableClothId == cloth.Id || !_allowChooseTableCloth) return;
        cloth._sparkle.Play();
        _acceptButton.ShowAcceptButton();
        var previous = _chosenTableClothId;
        _chosenTableClothId = cloth.Id;
        foreach (var target in (IMortal[])[Node, _chosenTableCloth.Node, _blankRuler.Node, _chosenTableCloth,
            _blankRuler]) Tweens.Kill(target);

        cloth._icon.Color = Chosen;
        // The first choice has previous at -1, so there is no icon to restore.
        if (previous >= 0 && previous < _tableClothList.Count) _tableClothList[previous]._icon.Color = NotChosen;

        new Sequence(_chosenTableCloth.Node)
            .Call(() => _chosenTableCloth.Alpha = 0)
            .Call(() =>
            {
                _chosenTableCloth.Picture = _tableClothSO.tableCloth.tableClothSpriteList[cloth.Id];
                _chosenTableCloth.Node.Active = true;
            })
            .Append(_chosenTableCloth.FadeTo(1, Wipe));
        new Sequence(_blankRuler.Node)
            .Call(() => _blankRuler.Alpha = 0)
            .Call(() =>
            {
                _blankRuler.Node.AnchoredPosition = Vec2.Zero;
                _blankRuler.Node.Active = true;
            })
            .Append(_blankRuler.Node.MoveXTo(WipeTo, Wipe, Space.Anchored))
            .Join(_blankRuler.FadeTo(WipeAlpha, Wipe / 10));
        // The bar's fade-out starts at 1.5 - 0.3 = 1.2 seconds and lasts 0.3, ending together with
        // the sweep.
        After(Wipe - 2 * Wipe / 10, () =>
        {
            if (IsAlive) _blankRuler.FadeTo(0, 2 * Wipe / 10);
        });
    }
}
