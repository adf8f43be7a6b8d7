/*
 * Joins dropped foods and held sauces to the customers who want them. Table.Setup takes the
 * ordered food ids, and the place of an id in that list is also the place of its slot in
 * _tableSlots. A matching drop shows the slot's item and sets IsInPos, without which the slot
 * ignores sauces. From then on OnTriggerStay cooks the item and notes whether the sauce is the
 * wished one, OnUpdate counts the time down, and Dosed pays the star and asks ChangeSource for the
 * next wish. TableSlot.Init must come before ChangeSource, as it brings the list of wishes.
 */
namespace Pordel.Camping.Level3;

/// <summary>The table: a wanted food dropped on it is laid on the slot of the customer who ordered it.</summary>
public sealed class Table : Component
{
    public required EventTrigger eventTrigger;
    public required List<TableSlot> _tableSlots;
    public List<int> _listItemNeed = [];

    protected override void OnCreate() => eventTrigger.Add(PointerKind.Drop, OnDrop);

    public void Setup(List<int> listItemNeed) => _listItemNeed = listItemNeed;

    public void ResetTableSlots()
    {
        foreach (var slot in _tableSlots) slot.IsInPos = false;
    }

    void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Look<Food>() is not { ItemType: Food.Kind, IsInPos: false } food) return;
        // With orders [4, 2, 7], food 2 gives index 1 and so slot 1; a food nobody ordered gives
        // -1 and is ignored.
        var index = _listItemNeed.IndexOf(food.Id);
        if (index < 0 || index >= _tableSlots.Count) return;
        var slot = _tableSlots[index];
        if (slot.IsInPos) return;
        var item = slot.Item;
        item.Node.Active = true;
        item.Init();
        item.Setup(food.Image.Picture!);
        // Closes the slot to further foods and opens it to sauces, as both trigger methods return
        // while this is false.
        slot.IsInPos = true;
        if (Level3_Controller.Ins is { State: < 1 }) food.Node.Active = false;
        Level3_Controller.Ins?.CheckAllFoodIsReadyForSource();
    }
}

/// <summary>
/// A customer's place at the table: it holds the grill item and the customer's sauce wishes. A sauce held over it pours;
/// holding the wished one for three seconds while the food cooks pays a star and brings the next wish.
/// </summary>
public sealed class TableSlot : Component, ITriggerHandler
{
    const float Pour = 160, PourTime = 0.2f, StarJump = 2, StarJumpTime = 0.5f, StarFlight = 0.5f, StarFadeAfter = 0.4f, StarFade = 0.1f;
    /// <summary>
    /// Below zero, so that OnUpdate stops counting once the wishes have run out.
    /// </summary>
    const int NoWish = -10;

    public required Character _character;
    public required ItemSO _itemSO;
    public float _countTimeDefault = 3;

    List<int> _sourceNeedList = [];
    IReadOnlyList<Picture> _foodProcessList = [];
    bool _isInPos, _sourceIsInside;
    int _sourceIndex = -1, _countingStay;
    Source? _nowSource;
    float _countTimeLeft;
    Image image = null!;

    public bool IsInPos { get => _isInPos; set => _isInPos = value; }
    public int SourceIndex => _sourceIndex;
    public float CountTimeLeft => _countTimeLeft;
    Item _item = null!;
    Node _starHolder = null!;

    /// <summary>Taken at creation: while it is carried to its customer, the item is no longer the slot's child.</summary>
    public Item Item => _item;
    Node StarHolder => _starHolder;

    protected override void OnCreate()
    {
        image = Node.Get<Image>();
        (_item, _starHolder) = (Node.Children[0].Get<Item>(), Node.Children[1]);
    }

    protected override void OnStart()
    {
        (_countingStay, _isInPos, _sourceIsInside, _sourceIndex) = (0, false, false, -1);
        _countTimeLeft = _countTimeDefault;
        StarHolder.Active = false;
        image.Touchable = false;
    }

    /// <summary>
    /// The wish list is kept by reference and ChangeSource removes from it, so the caller's own
    /// list shrinks too.
    /// </summary>
    public void Init(List<int> sourceNeedList, IReadOnlyList<Picture> foodProcessList)
    {
        (_countingStay, _sourceIndex, _isInPos, _sourceIsInside) = (0, 0, false, false);
        StarHolder.Active = false;
        (_sourceNeedList, _foodProcessList) = (sourceNeedList, foodProcessList);
        image.Touchable = false;
    }

    /// <summary>The customer wishes one of the sauces still wished, each once; with none left the bubble goes.</summary>
    public void ChangeSource()
    {
        if (_sourceNeedList.Count == 0)
        {
            _sourceIndex = NoWish;
            _character.Thinking.Active = false;
            return;
        }
        var at = Dice.Game.Range(0, _sourceNeedList.Count);
        // One number serves twice: it is the place in _sourceItemList that gives the bubble's
        // picture, and the id a bottle must have to count as the wished one.
        _sourceIndex = _sourceNeedList[at];
        _character.WantSomethingOnlyChangeImage(_itemSO._sourceItemList[_sourceIndex].sourceSprite);
        _sourceNeedList.RemoveAt(at);
    }

    static Source? SauceOf(Collider other) => other.Node.Tag == Source.Kind ? other.Node.Look<Source>() : null;

    public void OnTriggerStay(Collider other)
    {
        if (!_isInPos || SauceOf(other) is not { } sauce) return;
        // The trigger call repeats while the sauce stays; this flag starts the pouring sound once
        // per visit, and OnTriggerExit clears it.
        if (_countingStay == 0)
        {
            _countingStay = 1;
            AudioManager.PlayDropSourceSound();
        }
        var item = Item;
        if (item.Node.Active && sauce.Node.Active)
        {
            var angles = sauce.Node.LocalAngles;
            // The squared length is under 1e-10 only when the bottle stands upright, within
            // 0.00001 of zero. It is then tipped to 160 and cooking starts when the turn ends;
            // once it leans, where the sum can reach 25600, each call cooks directly.
            if (angles.X * angles.X + angles.Y * angles.Y + angles.Z * angles.Z < 1e-10f)
                sauce.Node.TurnTo(Pour, PourTime).Eased(Ease.Linear).OnComplete(() => item.CountdownTime(_foodProcessList));
            else item.CountdownTime(_foodProcessList);
            sauce.AddSourceEffect();
        }
        if (_sourceIndex == sauce.Id) (_nowSource, _sourceIsInside) = (sauce, true);
        else _countTimeLeft = _countTimeDefault;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!_isInPos || SauceOf(other) is not { } sauce) return;
        _countingStay = 0;
        _sourceIsInside = false;
        AudioManager.StopDropSourceSound();
        // Time already held is lost on leaving: two seconds, a gap and one more second do not make
        // three.
        _countTimeLeft = _countTimeDefault;
        sauce.RemoveEffect();
        // Standing upright again, the bottle takes the tipping branch on its next visit.
        sauce.Node.Angles = Vec3.Zero;
    }

    protected override void OnUpdate()
    {
        var item = Item;
        if (_sourceIsInside && _sourceIndex >= 0 && _nowSource is { IsAlive: true } sauce && sauce.Id == _sourceIndex
            && !item.FinishedCooking && !item.HasBeenEaten)
        {
            // The update that brings the time to zero or below only subtracts; the star comes with
            // the next one.
            if (_countTimeLeft > 0) _countTimeLeft -= Clock.Delta;
            else Dosed();
        }
        else _countTimeLeft = _countTimeDefault;
    }

    /// <summary>The wished sauce was held long enough: a star flies to the counter and the next wish comes.</summary>
    void Dosed()
    {
        // Changing the wish first makes the sauce still held over the slot stop matching, unless
        // the next wish has the same id, in which case the full time runs again.
        ChangeSource();
        _countTimeLeft = _countTimeDefault;
        var holder = StarHolder;
        var star = holder.Children[0];
        var picture = star.Get<Image>();
        holder.Active = true;
        var goal = Level3_Controller.Ins?.StarPos.Position ?? star.Position;
        // The star jumps for 0.5 seconds and flies for 0.5; its fade starts 0.4 into the flight
        // and lasts 0.1, so it vanishes on arrival. Only then is it counted, made visible again
        // and put back in its hidden holder for the next wish.
        star.JumpTo(star.Position, StarJump, 1, StarJumpTime).OnComplete(() =>
            star.MoveTo(goal, StarFlight)
                .OnStart(() => After(StarFadeAfter, () => picture.FadeTo(0, StarFade)))
                .OnComplete(() =>
                {
                    StarIncrease.IncreaseStar(1);
                    picture.FadeTo(1, StarFade);
                    star.Position = holder.Position;
                    holder.Active = false;
                }));
    }
}
