/*
 * Plays one customer from taking its seat to being fed. Its owner calls Init and MoveToReadyPos,
 * then the Want methods to change the bubble, and FinishCooking when the food is done. Only after
 * that do BeReadyToEat and NotBeReadyToEat open and close the mouth, and only then does OnDrop
 * accept the food. Accepting it hides the bubble, puts the item away, pays a star and has the
 * level's controller check whether a new state is due.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping.Level3;

/// <summary>
/// A customer at the grill. It comes to its seat, shows in its bubble what it wants (a food, its sauces, then the cooked
/// food), opens its mouth when its food is picked up and eats it when it is dropped on it, paying a star.
/// </summary>
public sealed class Character : Component
{
    const float Rise = 0.5f, Lean = 0.6f, BubbleGrow = 0.2f, OrderHolds = 1, StarShows = 0.5f, StarJump = 2, StarJumpTime = 0.3f;
    const float StarFlight = 0.5f, EatTime = 1, LaughTime = 1;
    // Canvas units inside the cloud.
    static readonly Vec2 BubbleRoom = (220, 190);

    public required EventTrigger eventTrigger;
    public required Node _thinking, _readyPos;
    public required SkeletonAnimController _skeletonAnimController;
    public required Template<Image> _starTemplate;
    public required Node _dragParent;
    /// <summary>
    /// Must equal the Id of the food meant for this customer, as OnDrop compares the two; 2 also
    /// selects a different laugh.
    /// </summary>
    public int _id;

    SkeletonAnimController.SkeletonAnim _anim = new();
    List<int> _sourceNeed = [];
    bool _alreadyInReadyPos, _readyToEat, _hasEaten, _changeAnim;

    public int Id { get => _id; set => _id = value; }
    public Node Thinking => _thinking;
    public bool ReadyToEat => _readyToEat;
    public bool HasEaten => _hasEaten;
    public bool IsSeated => _alreadyInReadyPos;

    /// <summary>
    /// The bubble's first child must carry the Image, so the order of its children matters.
    /// </summary>
    Image Wanted => _thinking.Children[0].Get<Image>();

    protected override void OnCreate()
    {
        (_alreadyInReadyPos, _readyToEat, _hasEaten, _changeAnim) = (false, false, false, false);
        _skeletonAnimController.InitValue();
        PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
        _thinking.Active = false;
        // Starts at 0 so that the first order can grow the bubble from nothing.
        _thinking.LocalScale = Vec3.Zero;
        eventTrigger.Add(PointerKind.Drop, OnDrop);
    }

    /// <summary>
    /// The callback is used only when loop is false, since a looping animation has no end to
    /// report.
    /// </summary>
    public void PlayAnimation(string animName, bool loop, bool hasEvent = false, Action? callback = null)
    {
        _anim = _anim with { animName = animName };
        if (loop) _skeletonAnimController.PlayAnimation(_anim, isLoop: true);
        else _skeletonAnimController.PlayAnimation(_anim, isLoop: false, onComplete: callback);
    }

    public void Init(List<int> sourceNeedList)
    {
        _sourceNeed = sourceNeedList;
        (_alreadyInReadyPos, _readyToEat, _hasEaten) = (false, false, false);
    }

    public void MoveToReadyPos()
    {
        if (_alreadyInReadyPos) return;
        if (!Node.Active) Node.Active = true;
        // IsSeated turns true only when the rise has ended, half a second after the call.
        Node.MoveYTo(_readyPos.Position.Y, Rise).OnComplete(() => _alreadyInReadyPos = true);
    }

    /// <summary>Leans up, points, and shows the wanted thing in the bubble for a moment.</summary>
    Sequence Order(Picture itemImage)
    {
        // The pose is played 0.6 lower than the seat, and both shifts take no time. The whole
        // order lasts about 1.2 seconds, and the bubble stays open after it until the food is
        // eaten.
        var seat = _readyPos.Position.Y;
        return new Sequence(this)
            .Append(Node.MoveYTo(seat - Lean, 0))
            .Call(() =>
            {
                PlayAnimation(CharacterSkeletonAnimations.POSE_1, loop: true);
                AudioManager.PlayILikeItBoyVoice();
                Show(itemImage);
                _thinking.Active = true;
            })
            .Append(_thinking.ScaleTo(1, BubbleGrow))
            .Interval(OrderHolds)
            .Append(Node.MoveYTo(seat, 0))
            .Call(() => PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true));
    }

    /// <summary>The wanted thing at its own shape, as large as the cloud holds.</summary>
    void Show(Picture itemImage)
    {
        Wanted.Picture = itemImage;
        var size = itemImage.Size;
        // The smaller ratio keeps the shape, and the 1 prevents enlarging: 440 by 190 gives a
        // factor of 0.5 and becomes 220 by 95, while 100 by 100 stays as it is.
        Wanted.Node.Size = size * MathF.Min(1, MathF.Min(BubbleRoom.X / size.X, BubbleRoom.Y / size.Y));
    }

    /// <summary>
    /// Does not look at _readyToEat, unlike the two methods below.
    /// </summary>
    public void InitWantSomething(float delayTime, Picture itemImage) => After(delayTime, () => Order(itemImage));

    public void WantSomethingOnlyChangeImage(Picture itemImage)
    {
        if (!_readyToEat) Order(itemImage);
    }

    /// <summary>
    /// Swaps the picture without the pose, the voice or the shift that Order plays.
    /// </summary>
    public void WantSomethingOnlyChangeImageDone(Picture itemImage)
    {
        if (_readyToEat) return;
        Show(itemImage);
        _thinking.Active = true;
        _thinking.ScaleTo(1, BubbleGrow);
    }

    public void FinishCooking()
    {
        // Lets the voice play once even if the cooking is reported repeatedly.
        if (_readyToEat) return;
        _readyToEat = true;
        if (Dice.Game.Chance(0.5f)) AudioManager.PlayMainmenu_Voice2();
        else AudioManager.PlayMainmenu_Voice4();
    }

    public void BeReadyToEat()
    {
        if (!_readyToEat || _hasEaten) return;
        PlayAnimation(CharacterSkeletonAnimations.SIT_AAAA, loop: true);
        AudioManager.PlayMainmenu_Voice0();
    }

    public void NotBeReadyToEat()
    {
        if (_readyToEat && !_hasEaten) PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
    }

    public void CongratulationAnim()
    {
        var seat = _readyPos.Position.Y;
        // Same shift as in Order; the timer below puts the customer back on its seat together with
        // the sitting animation.
        Node.Position = Node.Position with { Y = seat - Lean };
        PlayAnimation(_id == 2 ? CharacterSkeletonAnimations.LAUGH : CharacterSkeletonAnimations.IDLE_LAUGH, loop: true);
        After(LaughTime, () =>
        {
            Node.Position = Node.Position with { Y = seat };
            PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
        });
    }

    void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Look<Item>() is not { } item) return;
        // Refuses food that is dropped too early, is not cooked through or belongs to another
        // customer. The head shakes once and its callback returns to sitting.
        if (!_readyToEat || !item.FinishedCooking || _id != item.Id)
        {
            AudioManager.PlayMainmenu_Voice2();
            PlayAnimation(CharacterSkeletonAnimations.SIT_SHAKE_HEAD, loop: false,
                callback: () => PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true));
            return;
        }
        item.HasBeenEaten = true;
        _hasEaten = true;
        _thinking.Active = false;
        _thinking.LocalScale = Vec3.Zero;
        // Stops a move still running on the item, which would otherwise work against the new
        // parent and the reset below.
        Tweens.Kill(item.Node);
        PayStar();
        if (item.DragParent is not null)
        {
            item.Node.SetParent(item.DefaultParent);
            item.Node.SiblingIndex = 0;
        }
        item.Init();
        item.Node.Active = false;
        // Comes after the item is put away and _hasEaten is set, so the check finds this customer
        // already fed.
        Level3_Controller.Ins?.CheckAllFoodIsReadyForNewState();
        // While an eating animation runs, a second one with its own timer is not started; the star
        // has been paid by then.
        if (_changeAnim) return;
        _changeAnim = true;
        PlayAnimation(CharacterSkeletonAnimations.SIT_EAT, loop: true);
        After(EatTime, () =>
        {
            if (Dice.Game.Chance(0.5f)) AudioManager.PlayBramliKhen();
            else AudioManager.PlayEatBoySound();
            _changeAnim = false;
            PlayAnimation(CharacterSkeletonAnimations.SIT_IDLE, loop: true);
        });
    }

    /// <summary>
    /// The star waits hidden for 0.5 seconds, hops on the spot for 0.3 and flies for 0.5, so it is
    /// counted about 1.3 seconds after the drop.
    /// </summary>
    void PayStar()
    {
        var star = _starTemplate.Instantiate(_dragParent).Node;
        star.Position = Node.Position;
        star.Angles = Vec3.Zero;
        star.Active = false;
        // Without a controller the star has no counter to fly to and ends at the customer.
        var goal = Level3_Controller.Ins?.StarPos.Position ?? Node.Position;
        After(StarShows, () =>
        {
            star.Active = true;
            new Sequence(star)
                .Append(star.JumpTo(star.Position, StarJump, 1, StarJumpTime))
                .Append(star.MoveTo(goal, StarFlight))
                .Call(() =>
                {
                    // Counted on arrival, so the total does not rise before the star gets there.
                    StarIncrease.IncreaseStar(1);
                    star.Destroy();
                });
        });
    }
}
