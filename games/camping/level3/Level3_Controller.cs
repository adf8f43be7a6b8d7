/*
 * Drives the grill's three rounds from start to win. RunState seats the customers, hands out
 * orders and shows the food strip; after that the round advances through three checks, which
 * return early until their condition holds for the seated customers. These are food laid, food
 * cooked and food eaten, and the last starts the next round. _state and _numberActiveCharacter say
 * which round runs and how many customers count, while _stateName says whether foods or sauces are
 * on offer. The rounds must run in order, since both counters only go up by one.
 */
using Camping;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level3;

/// <summary>
/// The grill. In three rounds of one, two and three customers, each orders a food: the child lays it on the table, pours
/// the wished sauces while it cooks, and serves each cooked food to its customer. Every dose and every serving pays a star.
/// </summary>
public sealed class Level3_Controller : Component
{
    /// <summary>
    /// Foods must equal the number of foods in the item list, because Pick draws from 0 to Foods -
    /// 1 and the result is used as an index.
    /// </summary>
    const int Level = 3, Foods = 5, TutorialFood = 1;
    const float FirstState = 0.2f, Slide = 0.5f, ToOrders = 2, Congratulate = 1.5f, ToNext = 1, ToWin = 1;
    public const string FoodStrip = "FOOD", SourceStrip = "SOURCE";
    /// <summary>
    /// Shared by the class, so RunState gives each slot a copy instead of the list itself.
    /// </summary>
    static readonly List<int> tutorialSauces = [0, 1, 2];
    /// <summary>
    /// Seconds before customer 0, 1 and 2 voices an order, counted from the moment the orders are
    /// given out.
    /// </summary>
    static readonly float[] orderDelays = [0, 2, 4];
    /// <summary>
    /// By round: half a second after the last order begins. In the second round the orders come at
    /// 0 and 2 seconds, and the strip at 2.5.
    /// </summary>
    static readonly float[] ordersLast = [0.5f, 2.5f, 4.5f];

    public required Character[] _characters;
    public required Node _character0FoodOnTable, _character1FoodOnTable, _character2FoodOnTable;
    public required List<Item> _foodOnTableList;
    public required List<TableSlot> _tableSlotList;
    public required ScrollInfinity _foodScrollInfinityTurtorial, _sourceScrollInfinityTurtorial, _foodScrollInfinity, _sourceScrollInfinity;
    public required ScrollInfinity _foodScrollInfinityState2, _sourceScrollInfinityState2;
    public required ItemSO _itemSO;
    public required Template<Food> _foodTemplate;
    public required Template<Source> _sourceTemplate;
    public required Node _foodContainer, _sourceContainer, _dragParent, _starPos;
    public required Table _table;
    public required Template<Particles> _source0Template, _source1Template, _source2Template, _source3Template, _source4Template;

    List<Food> _listFood = [];
    List<Source> _listSource = [];
    /// <summary>
    /// The order of each customer, and a copy that GetRandomFood reads in the next round to avoid
    /// repeats.
    /// </summary>
    int _char0Food, _char1Food, _char2Food, _char0LastFood, _char1LastFood, _char2LastFood;
    List<int> _sourceExistList = [];
    /// <summary>
    /// The round, from 0 to 2, and the customers seated, from 1 to 3. During a round the second is
    /// one more than the first.
    /// </summary>
    int _state, _numberActiveCharacter;
    string _stateName = "";

    public static Level3_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level3_Controller> ins = new();

    public ItemSO ItemSO => _itemSO;
    public Node StarPos => _starPos;
    public int State => _state;
    public int NumberActiveCharacter => _numberActiveCharacter;
    public string StateName => _stateName;
    /// <summary>
    /// This is the live list, and RunState puts a new one in its place in later rounds, so read it
    /// afresh rather than keeping it.
    /// </summary>
    public IReadOnlyList<Food> FoodPieces => _listFood;
    public IReadOnlyList<Source> Sources => _listSource;
    /// <summary>
    /// Has three entries in any round. Those of customers not yet seated are 0, which is also a
    /// valid food, so read only the first NumberActiveCharacter.
    /// </summary>
    public IReadOnlyList<int> Orders => [_char0Food, _char1Food, _char2Food];
    public Template<Particles> Source0Template => _source0Template;
    public Template<Particles> Source1Template => _source1Template;
    public Template<Particles> Source2Template => _source2Template;
    public Template<Particles> Source3Template => _source3Template;
    public Template<Particles> Source4Template => _source4Template;

    ScrollInfinity[] FoodStrips => [_foodScrollInfinityTurtorial, _foodScrollInfinity, _foodScrollInfinityState2];
    ScrollInfinity[] SourceStrips => [_sourceScrollInfinityTurtorial, _sourceScrollInfinity, _sourceScrollInfinityState2];

    protected override void OnCreate()
    {
        Ins = this;
        (_state, _numberActiveCharacter) = (0, 0);
        (_listFood, _listSource) = ([], []);
        GetAllItemsExist();
        foreach (var customer in _characters) customer.Node.Active = false;
        if (Node.Parent?.Children.Select(child => child.Look<Table>()).OfType<Table>().FirstOrDefault() is { } table
            && table.Node.Tree(includeInactive: true).Select(node => node.Look<Particles>()).OfType<Particles>().FirstOrDefault()
                is { } particles)
        {
            particles.Stop();
            particles.Node.Active = false;
        }
    }

    protected override void OnStart() => Init();

    void Init()
    {
        // A hidden item means that no food has been laid in that slot, which is how
        // CheckAllFoodIsReadyForSource tells.
        _character0FoodOnTable.Active = _character1FoodOnTable.Active = _character2FoodOnTable.Active = false;
        After(FirstState, ChangeState0);
    }

    /// <summary>
    /// Takes a copy of the sauces the player owns, under index 2 for level 3. Later changes to the
    /// stored list are seen only when this runs again.
    /// </summary>
    void GetAllItemsExist() => _sourceExistList = [.. LocalDataManager.Instance.userData.ItemsOf(Level - 1)._listIdItem];

    /// <summary>
    /// Draws a food outside the given ones; without 1 it picks among 0, 2, 3 and 4. Callers exclude
    /// at most two, so there are at least three to choose from.
    /// </summary>
    static int Pick(params int[] without) => Dice.Game.Pick(Enumerable.Range(0, Foods).Except(without).ToList());

    public void GetRandomFood(int state)
    {
        switch (state)
        {
            case 0:
                _char0Food = _char0LastFood = TutorialFood;
                break;
            case 1:
                // The argument is read before the assignment, so it still holds the last round's
                // food, and the customer does not order it twice running.
                _char0Food = _char0LastFood = Pick(_char0LastFood);
                _char1Food = _char1LastFood = Pick(_char0Food);
                break;
            default:
                _char0Food = _char0LastFood = Pick(_char0LastFood);
                // No two customers share a food, and the first two do not repeat their own. If
                // round two gave 3 and 0, customer 0 draws from 0, 1, 2 and 4; if that gives 0,
                // customer 1 draws from 1, 2, 3 and 4, and after a 3 customer 2 draws from 1, 2
                // and 4.
                _char1Food = _char1LastFood = Pick(_char1LastFood, _char0Food);
                _char2Food = _char2LastFood = Pick(_char0Food, _char1Food);
                break;
        }
    }

    /// <summary>
    /// The first picture is the raw food and the last the cooked one. The argument must be a valid
    /// list position, or the lookup throws.
    /// </summary>
    IReadOnlyList<Picture> Pictures(int food) => _itemSO._foodItemList[food].foodSprite;

    int FoodOf(int customer) => customer switch { 0 => _char0Food, 1 => _char1Food, _ => _char2Food };

    public void ChangeState0() => RunState(0);

    public void ChangeState1() => RunState(1);

    public void ChangeState2() => RunState(2);

    /// <summary>One round: a customer more sits down, they order one after another, and the food strip comes.</summary>
    void RunState(int state)
    {
        // The first round leaves _state at 0; the others raise it by one, so it matches the
        // argument only if the rounds are started once each and in order.
        if (state > 0) _state++;
        _numberActiveCharacter++;
        // In the first round the customer is seated at 0 seconds, the order is given at 2 and the
        // strip comes at 2.5. In the last round the strip comes at 6.5.
        new Sequence(this)
            .Call(() =>
            {
                GetRandomFood(state);
                // Read again so that sauces bought during the round before count in this one.
                if (state > 0) GetAllItemsExist();
                ShowCharacter(state);
            })
            .Interval(ToOrders)
            .Call(() =>
            {
                for (var n = 0; n < _numberActiveCharacter; n++) CharacterChooseItem(n, FoodOf(n), orderDelays[n], Pictures(FoodOf(n))[0]);
                _table.Setup([.. Enumerable.Range(0, _numberActiveCharacter).Select(FoodOf)]);
                // The first round prepares the slots here with the fixed tutorial sauces. Later
                // rounds do it in the last step, with the sauces the player owns, and here only
                // start fresh piece lists.
                if (state == 0)
                    foreach (var slot in _tableSlotList) slot.Init([.. tutorialSauces], Pictures(_char0Food));
                else (_listFood, _listSource) = ([], []);
            })
            .Interval(ordersLast[state])
            .Call(() =>
            {
                if (state == 0)
                {
                    ShowFoodScrollTurtorial();
                    return;
                }
                for (var n = 0; n < _numberActiveCharacter; n++)
                {
                    // Every slot gets its own copy of the sauces, while the customer is handed the
                    // controller's list. GetAllItemsExist replaces that list instead of changing
                    // it, so an earlier round's list stays as it was.
                    _tableSlotList[n].Init([.. _sourceExistList], Pictures(FoodOf(n)));
                    _characters[n].Init(_sourceExistList);
                }
                if (state == 1) ShowFoodScroll();
                else ShowFoodScrollState2();
            });
    }

    public void ShowCharacter(int index) => _characters[index].MoveToReadyPos();

    public void CharacterChooseItem(int indexCharacter, int indexItemNeed, float delayTime, Picture itemImage)
    {
        var customer = _characters[indexCharacter];
        customer.Id = indexCharacter;
        customer.InitWantSomething(delayTime, itemImage);
    }

    void Show(ScrollInfinity strip, string kind, bool fillFirst)
    {
        // Strips start hidden, so the node is switched on before it is filled and moved.
        if (!strip.Node.Active) strip.Node.Active = true;
        if (fillFirst) Fill(strip, kind);
        var node = strip.Node;
        // The target is the present place less the strip's width, for example 1254 - 300 = 954.
        // Being relative, it must be undone by HideScroll before the same strip is shown again.
        Tweens.To(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
            node.AnchoredPosition.X - node.Size.X, Slide);
        if (!fillFirst) Fill(strip, kind);
    }

    void Fill(ScrollInfinity strip, string kind)
    {
        // Set first, because UpdateAnotherScroll reads it to choose between foods and sauces, and
        // the block methods read it later.
        _stateName = kind;
        UpdateAnotherScroll(strip, strip.MaskTrans);
    }

    public void ShowFoodScrollTurtorial() => Show(_foodScrollInfinityTurtorial, FoodStrip, fillFirst: true);
    public void ShowFoodScroll() => Show(_foodScrollInfinity, FoodStrip, fillFirst: false);
    public void ShowFoodScrollState2() => Show(_foodScrollInfinityState2, FoodStrip, fillFirst: false);
    public void ShowSourceScrollTurtorial() => Show(_sourceScrollInfinityTurtorial, SourceStrip, fillFirst: true);
    public void ShowSourceScroll() => Show(_sourceScrollInfinity, SourceStrip, fillFirst: false);
    public void ShowSourceScrollState2() => Show(_sourceScrollInfinityState2, SourceStrip, fillFirst: false);

    public void UpdateFoodScroll() => UpdateAnotherScroll(_foodScrollInfinity, _foodScrollInfinity.MaskTrans);

    public void UpdateFoodScrollState2() => UpdateAnotherScroll(_foodScrollInfinityState2, _foodScrollInfinityState2.MaskTrans);

    /// <summary>Puts a food, or a sauce, on every plate of the strip, by the plate's order.</summary>
    public void UpdateAnotherScroll(ScrollInfinity scroll, Node mask)
    {
        // A plate's order is the position of the food or sauce it carries, so three plates
        // numbered from 0 offer only the first three. A plate beyond the end of the list stays
        // empty. Nothing old is removed here, so a second call on the same strip adds a second set
        // of pieces.
        var plates =
            mask.Children.Select(child => child.Look<ScrollItemBase>()).OfType<ScrollItemBase>().OrderBy(plate => plate.Order).ToList();
        foreach (var plate in plates)
        {
            var i = plate.Order;
            if (_stateName == FoodStrip && i < _itemSO._foodItemList.Count)
            {
                // The piece is made in the clipped container, not under the plate; it is given the
                // plate's node to go by.
                var food = _foodTemplate.Instantiate(_foodContainer);
                food.Init(i, plate.Node, _dragParent, scroll, Pictures(i)[0], _stateName);
                _listFood.Add(food);
            }
            else if (_stateName == SourceStrip && i < _itemSO._sourceItemList.Count)
            {
                var sauce = _sourceTemplate.Instantiate(_sourceContainer);
                // The last argument says whether the player owns this sauce.
                sauce.Init(i, plate.Node, _dragParent, scroll, _itemSO._sourceItemList[i].sourceSprite, _stateName,
                    _sourceExistList.Contains(i));
                sauce.Node.Tag = _stateName;
                _listSource.Add(sauce);
            }
        }
    }

    public void HideScroll(ScrollInfinity scroll)
    {
        var node = scroll.Node;
        // The reverse of Show, moving right by the strip's width. The node is switched off only at
        // the end, so that the slide can be seen.
        Tweens.To(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
            node.AnchoredPosition.X + node.Size.X, Slide).OnComplete(() =>
        {
            if (node.Active) node.Active = false;
        });
    }

    /// <summary>While one food is dragged, the others cannot be picked, and let the drop through to the table.</summary>
    public void BlockAllItem()
    {
        if (_stateName != FoodStrip) return;
        // Clear destroys pieces without taking them off the list, hence the IsAlive test, which
        // must come before the piece is used.
        foreach (var food in _listFood.Where(food => food.IsAlive && !food.IsInPos)) food.AllowDrag(false);
    }

    public void RemoveBlockAllItem()
    {
        // Must use the same conditions as BlockAllItem, so that what was blocked is released.
        if (_stateName != FoodStrip) return;
        foreach (var food in _listFood.Where(food => food.IsAlive && !food.IsInPos)) food.AllowDrag(true);
    }

    static void Clear(Node container)
    {
        // Loops over a copy, because destroying a child may change the list of children.
        foreach (var child in container.Children.ToList()) child.Destroy();
    }

    /// <summary>Every customer's food is on the table: the food strip goes and the sauces come.</summary>
    public void CheckAllFoodIsReadyForSource()
    {
        // Looks only at the seated customers' items, so the empty slots of absent customers do not
        // hold up the round.
        if (_foodOnTableList.Take(_numberActiveCharacter).Any(item => !item.Node.Active)) return;
        switch (_state)
        {
            case 0:
                Clear(_foodContainer);
                // The first round's strip vanishes at once, while the later ones slide out as the
                // sauces slide in.
                _foodScrollInfinityTurtorial.Node.Active = false;
                ShowSourceScrollTurtorial();
                _tableSlotList[0].ChangeSource();
                break;
            case 1:
                HideScroll(_foodScrollInfinity);
                Clear(_foodContainer);
                ShowSourceScroll();
                _tableSlotList[0].ChangeSource();
                _tableSlotList[1].ChangeSource();
                break;
            default:
                HideScroll(_foodScrollInfinityState2);
                Clear(_foodContainer);
                ShowSourceScrollState2();
                foreach (var slot in _tableSlotList.Take(3)) slot.ChangeSource();
                break;
        }
        // Covers the unused slots too, not just those of the round.
        foreach (var slot in _tableSlotList) slot.Node.Get<Image>().Touchable = true;
    }

    /// <summary>Every food is cooked: the customers are ready, and the foods can be carried to them.</summary>
    public void CheckAllFoodIsReadyForEating()
    {
        var unfinished = 0;
        for (var n = 0; n < _numberActiveCharacter; n++)
        {
            // A cooked food changes its customer's bubble at once, without waiting for the others.
            // This runs again for it each time a later food is done.
            if (_foodOnTableList[n].FinishedCooking) _characters[n].WantSomethingOnlyChangeImageDone(Pictures(FoodOf(n))[^1]);
            else unfinished++;
        }
        // With three customers, the first food to finish leaves two unfinished and stops here; the
        // third leaves none and opens the serving for all.
        if (unfinished > 0) return;
        for (var n = 0; n < _numberActiveCharacter; n++)
        {
            var item = _foodOnTableList[n];
            if (!item.FinishedCooking || !item.Node.Active) continue;
            _characters[n].FinishCooking();
            // Undoes the block that Item.Init set; from here on the food can be pressed and
            // dragged.
            item.Image.Touchable = true;
            item.AllowDrag(true);
        }
    }

    /// <summary>Every customer has eaten: they cheer, and the next round, or the win, follows.</summary>
    public void CheckAllFoodIsReadyForNewState()
    {
        // Returns until the last seated customer has eaten. It must not be called again after that
        // in the same round, since each call that passes starts the next step anew.
        if (_characters.Take(_numberActiveCharacter).Any(customer => !customer.HasEaten)) return;
        // The cheer comes 1.5 seconds after the last serving and the next round 1 second later.
        // After the last round the win takes 1 second more, 3.5 in total.
        After(Congratulate, () =>
        {
            foreach (var customer in _characters.Take(_numberActiveCharacter)) customer.CongratulationAnim();
            After(ToNext, () =>
            {
                // The sauces share one container, so the old ones must go before the next round
                // fills it.
                Clear(_sourceContainer);
                switch (_state)
                {
                    case 0:
                        _sourceScrollInfinityTurtorial.Node.Active = false;
                        ChangeState1();
                        break;
                    case 1:
                        HideScroll(_sourceScrollInfinity);
                        ChangeState2();
                        break;
                    default:
                        HideScroll(_sourceScrollInfinityState2);
                        After(ToWin, () => GameManager.Ins?.WinningState());
                        break;
                }
            });
        });
    }
}
