/*
 * Runs the level as a chain of timed steps. OnStart deals the box colours, Setup fills the part
 * lists and readies the boxes, and SpawnItems starts one launching loop per lane in SpawnManager.
 * A box that takes a part calls RemoveItem; when a lane finds the shared list empty it calls
 * ChangeToTrangTriCayThong, which swaps the screens behind a black fade. The tree ends the level
 * through DoneLevel.
 */
using Camping;

namespace Pordel.Camping.Level7;

/// <summary>
/// The Christmas tree: the child sorts twelve parts from the lanes into the red and the pink box, and then hangs decorations
/// from the strip on the tree until every spot is taken.
/// </summary>
public sealed class Level7_Controller : Component
{
    // Seconds.
    const float SetupAfter = 1, Pop = 0.3f, PopStagger = 0.8f, ToReady = 1.5f, SpawnAfter = 0.5f, LaneStagger = 1.5f;
    const float ChangeWait = 1.5f, Fade = 0.5f, HintAfter = 1;

    public required ThungDoSO _thungDoSO;
    public required List<ThungDo> _itemOnShowingList;
    public required List<Node> _readyPosList;
    public required Node _trangTriCayThongPanel;
    public required Image _blackScreenPanel;
    public required Node _thanhChon, _cayThong;

    /// <summary>
    /// Kept in step, so that one index removes a part from both. The lanes hold the second list
    /// itself, not a copy, and so see each removal.
    /// </summary>
    readonly List<ThungDoPrefs> _allItemList = [], _allItemOnBoardList = [];
    readonly List<ThungDoSO.ThungDoBase> _thungDoIndexList = [];
    bool _isDoneXepDo;

    public static Level7_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level7_Controller> ins = new();

    public bool IsDoneXepDo => _isDoneXepDo;
    public int PartsLeft => _allItemList.Count;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        _isDoneXepDo = false;
        SetupBox();
        After(SetupAfter, Setup);
    }

    void SetupBox()
    {
        _thungDoIndexList.AddRange(_thungDoSO.thungDoBaseList);
        foreach (var box in _itemOnShowingList)
        {
            // Drawn without replacement, so the two boxes never share a colour; there must be at
            // least as many bases as boxes.
            var pick = _thungDoIndexList[Dice.Game.Range(0, _thungDoIndexList.Count)];
            box.Setup(pick.ItemColorsEnum, pick.thungDo, pick.inBox);
            _thungDoIndexList.Remove(pick);
        }
    }

    void Setup()
    {
        BoxIntroduction();
        SetupItems();
        After(ToReady, () =>
        {
            foreach (var box in _itemOnShowingList) box.MoveToReadyPos();
            After(SpawnAfter, SpawnItems);
        });
    }

    void BoxIntroduction()
    {
        // The second box starts 0.8 s later and is done by 0.8 + 2 × 0.3 = 1.4 s, just before
        // ToReady.
        foreach (var (k, box) in _itemOnShowingList.Index())
            box.Node.ScaleTo(1.3f, Pop).Eased(Ease.Linear).Looped(2, LoopType.Yoyo).Delayed(PopStagger * k);
    }

    void SetupItems()
    {
        foreach (var (position, b) in _thungDoSO.thungDoBaseList.Index())
            for (var t = 0; t < 6; t++)
            {
                var color = position == 1 ? ItemColorsEnum.HONG : ItemColorsEnum.DO;
                _allItemList.Add(new(color, (ItemTrongThungDoTypeEnum)t, b.inBox[t]));
                _allItemOnBoardList.Add(new(color, (ItemTrongThungDoTypeEnum)t, b.onBoard[t]));
            }
    }

    void SpawnItems()
    {
        foreach (var (j, lane) in _readyPosList.Index())
            After(j * LaneStagger, () => SpawnManager.Ins?.AllowSpawnItem(_allItemOnBoardList, lane));
    }

    public void RemoveItem(ItemTrongThungDoTypeEnum type, ItemColorsEnum color)
    {
        // A lane picks parts without removing them, so two of the same can be out at once; the
        // second finds no entry and changes nothing.
        var at = _allItemList.FindIndex(item => item.Type == type && item.Color == color);
        if (at < 0) return;
        _allItemList.RemoveAt(at);
        _allItemOnBoardList.RemoveAt(at);
    }

    public void ChangeToTrangTriCayThong()
    {
        // Each lane's loop ends by calling this, so the second call must not start the change
        // again.
        if (_isDoneXepDo) return;
        _isDoneXepDo = true;
        var black = _blackScreenPanel;
        Picture[] pictures = [.. _thungDoSO.thungDoBaseList.SelectMany(b => b.inBox)];
        new Sequence(this)
            .Interval(ChangeWait)
            .Call(() =>
            {
                black.Alpha = 0;
                black.Node.Active = true;
            })
            .Append(black.FadeTo(1, Fade))
            .Append(black.FadeTo(0, Fade).OnStart(() =>
            {
                // Done at the start of the fade-out, while the sheet is still opaque; the panel
                // goes first because the manager sits under it.
                _trangTriCayThongPanel.Active = true;
                ScrollInfinityManager.Ins?.GetAllItems(pictures);
            }))
            .Call(() => black.Node.Active = false)
            .Interval(HintAfter)
            .Call(CallTurtorial);
    }

    public void CallTurtorial() => GameTurtorialManagers.Ins?.SetUpPosDragAndDropTut(_thanhChon, _cayThong, 0);

    public void StopTurtorial() => GameTurtorialManagers.Ins?.StopTurtorial();

    public void DoneLevel()
    {
        StopTurtorial();
        GameManager.Ins?.WinningState();
    }
}
