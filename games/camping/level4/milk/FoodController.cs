/*
 * Runs a course in two stages, with the cups locked until all of them are full. The box dropped on
 * an empty cup starts that cup's pouring sequence, which ends in CheckMilkWasFilledAllCups. That
 * either sends the box back for the next cup or unlocks the cups and moves the box away. Beside
 * this a hint for the box repeats itself until no empty cup is left; the usual portion hint takes
 * over from there.
 */
namespace Pordel.Camping.Level4.Milk;

/// <summary>The milk course: the child pours milk from the box into every cup, and then hands the cups out.</summary>
public sealed class FoodController : FoodFrame
{
    // Seconds.
    const float BoxHintWait = 2, BoxLeaves = 1;

    public required List<Cup> _cups;
    public required MilkBox _milkBox;
    public required Node _throwAwayMilkBoxPos;
    public required Node _turtorialHandMilkBox;

    public static FoodController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<FoodController> ins = new();

    public override IReadOnlyList<FoodPortion> Portions => _cups;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        AllowShowTurtorial = false;
        _turtorialHand.Active = _turtorialHandMilkBox.Active = false;
        SetupAll(ItemTypes.MILK, draggable: false, waitsForDrop: true);
        _milkBox.Init(ItemTypes.MILKBOX, _dragParent, isAllowDrag: true, isAllowDropBeforeDoStuff: false);
        ShowMilkBoxTurtorial();
    }

    public void CheckMilkWasFilledAllCups()
    {
        // Runs at the end of each pour. With two of three cups full the box is reset and the cups
        // stay locked.
        if (_cups.Any(cup => !cup.IsFilled))
        {
            _milkBox.ResetState();
            return;
        }
        foreach (var cup in _cups)
        {
            // This flag makes the cup ready, lets a guest take it, and stops it from accepting the
            // box.
            cup.AllowDropBeforeFilled = false;
            cup.AllowDrag(true);
        }
        StartShowTurtorial();
        // A tween still running on the box would compete with the move that takes it away.
        Tweens.Kill(_milkBox.Node);
        _milkBox.AllowDrag(false);
        _milkBox.Node.MoveXTo(_throwAwayMilkBoxPos.Position.X, BoxLeaves).OnComplete(() => _milkBox.Enabled = false);
    }

    public void ShowMilkBoxTurtorial()
    {
        if (!IsAlive) return;
        // The loop's way out: with every cup full, nothing schedules another hint.
        if (_cups.FirstOrDefault(cup => !cup.IsFilled) is not { } empty)
        {
            _turtorialHandMilkBox.Active = false;
            return;
        }
        MoveTurtorialHandMilkBox(_milkBox.DefaultPos, empty.Node.Position);
    }

    public void MoveTurtorialHandMilkBox(Vec3 startPos, Vec3 endPos) => After(BoxHintWait, () =>
    {
        // A box that is being dragged, is pouring or has not settled back gets no hint, but the
        // loop goes on and looks again after another two seconds.
        if (_milkBox.IsAlive && !_milkBox.IsDragging && !_milkBox.IsInPos && _milkBox.IsResetDone)
            new Sequence(this)
                .Call(() =>
                {
                    _turtorialHandMilkBox.Position = startPos;
                    _turtorialHandMilkBox.Active = true;
                })
                .Append(_turtorialHandMilkBox.MoveTo(endPos, HintMove))
                .Call(() =>
                {
                    StopTurtorialHandMilkBox();
                    ShowMilkBoxTurtorial();
                });
        else ShowMilkBoxTurtorial();
    });

    public void StopTurtorialHandMilkBox()
    {
        Tweens.Kill(_turtorialHandMilkBox);
        _turtorialHandMilkBox.Active = false;
    }
}

/// <summary>A cup: first it waits for milk from the box, then it is a portion.</summary>
public sealed class Cup : FoodPortion
{
    // Canvas units of the milk's level, and seconds.
    const float Empty = -300, Full = -100, ToCup = 0.2f, Tilt = 0.5f, Pour = 0.5f, TiltAngle = 100;

    public required Node _milkBoxPos;
    public required Node _fillMask;

    bool _isFilled;

    public bool IsFilled => _isFilled;

    protected override bool IsReady => !AllowDropBeforeFilled;

    protected override void OnCreate()
    {
        base.OnCreate();
        _fillMask.AnchoredPosition = (0, Empty);
        _isFilled = false;
    }

    public override void OnDrop(PointerEvent eventData)
    {
        // Only the milk box is accepted, only by a cup that is still empty, and not while the box
        // is busy with another cup.
        if (!AllowDropBeforeFilled || eventData.Dragged?.Look<MilkBox>() is not { ItemType: ItemTypes.MILKBOX } box || _isFilled
            || box.IsInPos) return;
        box.IsOnRightPos();
        // Set before the milk flows, so a second drop during the animation is ignored. The check
        // follows 0.2 + 0.5 + 0.5 + 0.5 = 1.7 seconds later.
        _isFilled = true;
        var stream = box.Node.Children[0];
        new Sequence(this)
            .Append(box.Node.MoveTo(_milkBoxPos.Position, ToCup))
            .Append(box.Node.RotateTo(new Vec3(0, 0, TiltAngle), Tilt))
            .Call(() =>
            {
                AudioManager.PlayLV4_MilkDrop();
                stream.Active = true;
            })
            .Append(_fillMask.MoveYTo(Full, Pour, Space.Anchored))
            .Call(() => stream.Active = false)
            .Append(box.Node.RotateTo(Vec3.Zero, Tilt))
            .Call(() => FoodController.Ins?.CheckMilkWasFilledAllCups());
    }
}

/// <summary>The milk box. Its first child is the stream of milk.</summary>
public sealed class MilkBox : global::Camping.ItemDrag
{
    protected override void OnStart() => MarkRested();

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        // The hint hand disappears as soon as the child takes the box.
        FoodController.Ins?.StopTurtorialHandMilkBox();
    }

    /// <summary>Lets go of the box after a pour: it jumps back and can be dragged again.</summary>
    public void ResetState()
    {
        // Must be cleared, or the cups would turn the box away and its hint would not show again.
        IsInPos = false;
        ResetPosition();
    }
}
