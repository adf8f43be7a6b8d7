/*
 * Drives the picnic from the choice of cloth to the win, mostly as timed sequences that each start
 * the next one. Init opens the cloth panel, the accept button leads to ShowGameplayPanel, and
 * ShowFoodOnTable with PickRandomFood then serves a course. Drags and drops come back through
 * static events; DropCharacter judges a drop, Feed records it, and CheckItemsInPos pays the stars
 * and either serves again or ends the level. _currentFoodType decides what counts as a portion,
 * while the guests' hasEatten flags and checkItem together tell when a course is over.
 */
using Camping;

namespace Pordel.Camping.Level4;

/// <summary>
/// The picnic: the child lays a cloth, three guests sit down, and course after course the child hands each guest the food
/// it thinks of. Every course pays five stars.
/// </summary>
public sealed partial class Level4_Controller : Component
{
    /// <summary>
    /// Guests must equal the number of entries in _characters: a course ends only when all of them
    /// have eaten and checkItem is exactly this number.
    /// </summary>
    const int Level = 4, Guests = 3, Pay = 5;

    // Seconds and canvas units.
    const float Walk = 1.5f, Settle = 2.5f, Slide = 0.5f, LevelDown = -200, BowlFrom = -300, BowlTo = -200, BowlJump = 200;
    const float TableFrom = -1428, TableTo = -528, TableSlide = 1, BubbleGrow = 0.4f, Refusal = 1, ItemJump = 0.4f, Eating = 1;
    const float RewardWait = 1.5f, StarHop = 0.2f, StarRest = 0.5f, StarFly = 0.8f, StarsGone = 1.4f, NextCourse = 0.2f;

    public required Node _chooseTableClothPanel, _gameplayPanel;
    public required Image _chosenTableCloth;
    public required Node _tableClothContainer;
    public required List<TableCloth> _tableClothList;
    public required Image _blankRuler;
    public required AcceptButton _acceptButton;
    public required Image _bowlGO, _tableGO;
    public required Particles _bowlParticles;
    public required Node _foodSpawnPos;
    /// <summary>
    /// One entry for each course still to come. A type listed twice is served twice.
    /// </summary>
    public required List<string> _foodList;
    /// <summary>
    /// The guests whose hasEatten is cleared for a new course. A guest in _characters but not here
    /// would still count as fed from the course before.
    /// </summary>
    public required List<Character> _dropFoodList;
    public required Template<Donut.FoodController> _donutFoodController;
    public required Template<WaterMelon.FoodController> _waterMelonFoodController;
    public required Template<Milk.FoodController> _milkFoodController;
    public required Template<Cake.FoodController> _cakeFoodController;
    public required Node _starContainer;
    /// <summary>
    /// The stars' home places, matched to the children of _starContainer by index, so it needs an
    /// entry for each star.
    /// </summary>
    public required List<Node> _starPosContainer;
    public required Node _starCountGO;
    public required Picture _milkSprite, _donutSprite, _watermelonSprite, _cakeBramliSprite, _cakeTuborSprite, _cakeUzoSprite;
    public required List<Character> _characters;
    /// <summary>
    /// Matched to _characters by index: guest i walks from entry i of the first list to entry i of
    /// the second.
    /// </summary>
    public required List<Node> _startPosList, _endPosList;
    public required TableClothSO _tableClothSO;

    Node _level = null!;
    FoodFrame? _currentFood;
    /// <summary>
    /// An id of -1 means that no cloth is chosen yet, which lets cloth 0 count as a new choice.
    /// checkItem counts the portions eaten in the current course.
    /// </summary>
    int _chosenTableClothId = -1, checkItem;
    bool _allowChooseTableCloth;
    string _currentFoodType = "";

    public static Level4_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level4_Controller> ins = new();

    /// <summary>
    /// Static, so the handlers outlive a controller unless OnDestroy takes them off again.
    /// </summary>
    public static event Action<Node>? onClickChooseTableCloth, onBeginDragFood, onEndDragFood;
    public static event Action<Node, Node>? onDropCharacter;

    public string CurrentFoodType => _currentFoodType;
    /// <summary>
    /// The field keeps its reference after the reward destroys the course, so the getter checks
    /// that it is still alive.
    /// </summary>
    public FoodFrame? CurrentFood => _currentFood.IfAlive();
    public int ChosenTableClothId => _chosenTableClothId;
    /// <summary>
    /// The course on the table is no longer counted, because its entry is removed as the thought
    /// bubbles appear.
    /// </summary>
    public int CoursesLeft => _foodList.Count;

    public void OnClickChooseTableCloth(Node cloth) => onClickChooseTableCloth?.Invoke(cloth);
    public void OnBeginDragFood(Node dragged) => onBeginDragFood?.Invoke(dragged);
    public void OnEndDragFood(Node dragged) => onEndDragFood?.Invoke(dragged);
    public void OnDropCharacter(Node dragged, Node character) => onDropCharacter?.Invoke(dragged, character);

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        // Each handler added in Init needs its counterpart here; otherwise a destroyed controller
        // would go on answering the taps and drags of the next one.
        onClickChooseTableCloth -= PickTableClotheById;
        onBeginDragFood -= BeginDragFood;
        onEndDragFood -= EndDragFood;
        onDropCharacter -= DropCharacter;
    }

    void Init()
    {
        _level = Node.Parent!;
        onClickChooseTableCloth += PickTableClotheById;
        onBeginDragFood += BeginDragFood;
        onEndDragFood += EndDragFood;
        onDropCharacter += DropCharacter;
        (_chosenTableClothId, _allowChooseTableCloth, _currentFoodType, checkItem) = (-1, false, "", 0);
        _chosenTableCloth.Node.Active = _blankRuler.Node.Active = false;
        _bowlGO.Node.Active = _tableGO.Node.Active = _starContainer.Active = false;
        _level.AnchoredPosition = Vec2.Zero;
        // The bubbles stay hidden until PickRandomFood has given them the picture of a course.
        foreach (var guest in _characters) guest.CharacterThinking.Active = false;
        _acceptButton.SetClickAccept(ShowGameplayPanel);
        SetIdForTableClothes();
        GetAllItemsExist();
        ShowChooseTableClothPanel();
    }

    /// <summary>The guests walk in and sit, the picnic moves down into view, the bowl drops in, and the first course comes.</summary>
    public void ShowGameplayPanel()
    {
        if (!IsAlive || !_chooseTableClothPanel.IsAlive || !_gameplayPanel.IsAlive) return;
        // The walk is started inside a Call, so the sequence does not wait for it: the 2.5 seconds
        // of Settle cover the 1.5 of walking and leave one for sitting. The food follows 2.5 + 0.5
        // + 0.5 + 0.5 + 1 = 5 seconds after the start.
        new Sequence(this)
            .Call(() =>
            {
                _acceptButton.Node.Active = false;
                HideTableClothes();
                _chooseTableClothPanel.Active = false;
                _gameplayPanel.Active = true;
                _bowlGO.Node.AnchoredPosition = (0, BowlFrom);
                _bowlGO.Alpha = 0;
                _chosenTableCloth.Node.Children[1].Active = false;
            })
            .Call(() =>
            {
                foreach (var (i, guest) in _characters.Index()) guest.MoveCharacterToPos(_startPosList[i], _endPosList[i], Walk,
                    isLeft: i == 1);
            })
            .Interval(Settle)
            .Append(_level.MoveYTo(LevelDown, Slide, Space.Anchored))
            .Interval(Slide)
            .Call(() => _bowlGO.Node.Active = true)
            .Append(_bowlGO.Node.JumpTo(new Vec3(0, BowlTo, 0), BowlJump, 1, Slide, Space.Anchored).OnStart(() => _bowlGO.FadeTo(1, 0.1f)))
            .Call(_bowlParticles.Play)
            .Interval(1)
            .Call(ShowFoodOnTable);
    }

    public void ShowFoodOnTable()
    {
        if (!IsAlive) return;
        new Sequence(this)
            .Call(() =>
            {
                // Runs for every course, so the table is first put back to its start, transparent,
                // and only then switched on. The food comes two seconds later, after one of
                // sliding and one of rest.
                _tableGO.Node.Active = false;
                _tableGO.Node.AnchoredPosition = (0, TableFrom);
                _tableGO.Alpha = 0;
                _tableGO.Node.Active = true;
            })
            .Append(_tableGO.Node.MoveYTo(TableTo, TableSlide, Space.Anchored).OnStart(() => _tableGO.FadeTo(1, 0.1f)))
            .Interval(1)
            .Call(PickRandomFood);
    }

    public void PickRandomFood()
    {
        if (_foodList.Count == 0) return;
        // The flags are cleared only now, not at the reward, so guests count as fed all through
        // the star show and a late drop is refused.
        foreach (var guest in _dropFoodList) guest.hasEatten = false;
        var index = Dice.Game.Range(0, _foodList.Count);
        _currentFoodType = _foodList[index];
        // A type without a case becomes a donut. The bubble's picture and PortionOfCourse fall
        // back the same way, and the three must keep agreeing.
        FoodFrame food = _currentFoodType switch
        {
            ItemTypes.MILK => _milkFoodController.Instantiate(_foodSpawnPos),
            ItemTypes.CAKE => _cakeFoodController.Instantiate(_foodSpawnPos),
            ItemTypes.WATERMELON => _waterMelonFoodController.Instantiate(_foodSpawnPos),
            _ => _donutFoodController.Instantiate(_foodSpawnPos),
        };
        food.GetAllCharacter(_characters);
        _currentFood = food;
        var type = _currentFoodType;
        new Sequence(this).Call(() =>
        {
            // Feed left each bubble shrunk to 0.2 and switched off, so from the second course on
            // it grows from there.
            foreach (var guest in _characters) guest.CharacterThinking.ScaleTo(1, BubbleGrow);
            foreach (var (i, guest) in _characters.Index())
                guest.CharacterThinking.Children[0].Get<Image>().Picture = type switch
                {
                    ItemTypes.MILK => _milkSprite,
                    ItemTypes.WATERMELON => _watermelonSprite,
                    ItemTypes.CAKE => i switch { 0 => _cakeBramliSprite, 1 => _cakeTuborSprite, _ => _cakeUzoSprite },
                    _ => _donutSprite,
                };
            foreach (var guest in _characters) guest.CharacterThinking.Active = true;
            // Removes by index, not by type, so only this course goes: milk, cake, cake with index
            // 1 leaves milk, cake. The list must not change between the draw and this step.
            _foodList.RemoveAt(index);
        });
    }

    void BeginDragFood(Node dragged)
    {
        var cake = dragged.Look<Cake.Cake>();
        // In the cake course only the guest whose name the cake bears reacts; in the others every
        // guest still hungry does.
        foreach (var guest in _characters.Where(guest => !guest.hasEatten))
            if (_currentFoodType != ItemTypes.CAKE || guest.CharacterName == cake?.CharacterName)
                guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_AAAA, loop: true);
    }

    void EndDragFood(Node dragged)
    {
        // Guests who have eaten are left out, so that the end of a drag does not cut off their
        // eating animation.
        foreach (var guest in _characters.Where(guest => !guest.hasEatten))
            guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
    }

    void DropCharacter(Node dragged, Node characterNode)
    {
        if (!dragged.IsAlive || !characterNode.IsAlive || characterNode.Look<Character>() is not { } guest) return;
        // A guest who has already eaten, or who is still shaking their head from the last refusal,
        // refuses whatever is dropped, before the portion is looked at.
        if (!guest.WantToEat || guest.hasEatten || !guest.AllowDrop)
        {
            Refuse(guest);
            return;
        }
        // What is not a portion of this course at all, as the milk box or the knife, leaves the guests as they are.
        if (PortionOfCourse(dragged) is not { } portion) return;
        // Feed sets hasEatten at once, so the loop below passes over the guest just fed.
        if (Takes(portion, guest)) Feed(guest, portion);
        foreach (var hungry in _characters.Where(hungry => !hungry.hasEatten))
            hungry.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
    }

    /// <summary>The dragged thing as a portion of the course being served, or none when it is something else.</summary>
    FoodPortion? PortionOfCourse(Node dragged) => _currentFoodType switch
    {
        ItemTypes.CAKE => dragged.Look<Cake.Cake>(),
        ItemTypes.MILK => dragged.Look<Milk.Cup>(),
        ItemTypes.WATERMELON => dragged.Look<WaterMelon.WaterMelon>(),
        _ => dragged.Look<Donut.Donut>(),
    };

    /// <summary>Whether the guest takes the portion: a wrong cake is refused, and a portion not ready yet is ignored.</summary>
    bool Takes(FoodPortion portion, Character guest)
    {
        switch (portion)
        {
            // A cake with the matching name fails this condition and reaches the default, which
            // accepts it as it does a donut.
            case Cake.Cake cake when cake.CharacterName != guest.CharacterName:
                Refuse(guest);
                return false;
            case Milk.Cup cup:
                // The flag stays on until every cup has been filled, so a full cup is not taken
                // while another is still empty.
                return !cup.AllowDropBeforeFilled;
            case WaterMelon.WaterMelon slice:
                return slice.Cutted;
            default:
                return true;
        }
    }

    void Refuse(Character guest)
    {
        guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_SHAKE_HEAD, loop: true);
        guest.AllowDrop = false;
        After(Refusal, () =>
        {
            // The guest may have been destroyed during the second of waiting.
            if (!guest.IsAlive) return;
            guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
            guest.AllowDrop = true;
        });
    }

    void Feed(Character guest, FoodPortion portion)
    {
        portion.IsOnRightPos();
        // The flag and the count must both be set before CheckItemsInPos reads them, or the last
        // portion would not end the course.
        guest.hasEatten = true;
        checkItem++;
        // The reward may start its clock here, before the jump: 0.4 seconds of jump and 1 of
        // eating end at 1.4, just before the stars at 1.5.
        CheckItemsInPos();
        var bubble = guest.CharacterThinking;
        bubble.ScaleTo(0.2f, BubbleGrow).OnComplete(() => bubble.Active = false);
        var at = guest.Node.Position;
        portion.Node.JumpTo(new Vec3(at.X, at.Y, 0), 2, 1, ItemJump).OnComplete(() =>
        {
            // The portion vanishes even when the guest is gone; only the eating depends on the
            // guest.
            portion.Node.Active = false;
            if (!guest.IsAlive) return;
            guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_EAT, loop: true);
            After(Eating, () =>
            {
                if (guest.IsAlive) guest.SetCharacterAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
            });
        });
        if (guest.CharacterName == "UZO") AudioManager.PlayILikeItGirlVoice();
        else AudioManager.PlayILikeItBoyVoice();
    }

    /// <summary>After the third portion: five stars fly to the counter, and the next course comes or the picnic is won.</summary>
    public void CheckItemsInPos()
    {
        // hasEatten stays true until the next course is drawn, so the count is the test that stops
        // a further call from paying again once the reward has set it to zero.
        if (!_characters.All(guest => guest.hasEatten) || checkItem != Guests) return;
        var stars = _starContainer.Children.ToList();
        new Sequence(this)
            .Interval(RewardWait)
            .Call(() =>
            {
                checkItem = 0;
                _currentFood?.Node.Destroy();
                _starContainer.Active = true;
                foreach (var star in stars)
                {
                    // The flight of the previous reward faded the stars to 0.
                    star.Get<Image>().Alpha = 1;
                    star.JumpTo(star.Position, 2, 1, StarHop);
                }
            })
            .Interval(StarRest)
            .Call(() =>
            {
                foreach (var star in stars)
                {
                    star.MoveTo(_starCountGO.Position, StarFly);
                    star.Get<Image>().FadeTo(0, StarFly);
                }
                // The pay is fixed and does not depend on how many star nodes there are.
                StarIncrease.IncreaseStar(Pay);
                AudioManager.PlayStarSound();
            })
            .Interval(StarsGone)
            .Call(() =>
            {
                _starContainer.Active = false;
                // The stars go home only after the 0.8 seconds of flight and while their container
                // is off, so the return is not seen and the next reward starts from the right
                // places.
                foreach (var (i, star) in stars.Index()) star.Position = _starPosContainer[i].Position;
            })
            .Interval(NextCourse)
            .Call(() =>
            {
                // The entry of the course just eaten is already gone, so an empty list means that
                // it was the last.
                if (_foodList.Count == 0) GameManager.Ins?.WinningState();
                else ShowFoodOnTable();
            });
    }
}
