/*
 * Runs one food on the grill from laying to serving. Init clears it for a round, CountdownTime
 * cooks it, and the end of the cooking calls the controller, which makes the food touchable only
 * when the whole round is cooked. From then on the touch handlers move it, all gated by the flags
 * isDrag, finishedCooking and hasBeenEaten. A drag tells the customer to get ready, and ResetPos
 * takes that back if the food was not eaten.
 */
using YOQ.Steps;

namespace Pordel.Camping.Level3;

/// <summary>
/// The food lying on a customer's table slot. The first sauce starts its cooking, twenty seconds with a bar and changing
/// pictures; once every food is cooked it is dragged to its customer, and it goes back to its place from anywhere else.
/// </summary>
public sealed class Item : Component
{
    const float CookSeconds = 20, Pulse = 1.2f, PulseTime = 0.1f, Back = 0.1f;

    public required EventTrigger eventTrigger;
    public required Node _process, _processMask, _done, _sparkleYellow;
    public required Character _character;
    public required int _id;
    public Node? _dragParent;

    Image image = null!;
    CanvasGroup _canvasGroup = null!;
    Node _defaultParent = null!;
    Vec3 _defaultPos;
    Node? _fillBar;
    bool isDrag, finishedCooking, hasBeenEaten, _isAllowPointerDown;
    /// <summary>
    /// Not a count of seconds: it is 0 before cooking and 1 from the start on. It stays 1
    /// afterwards, so only Init lets the food cook again.
    /// </summary>
    int _cookingTime;

    public int Id => _id;
    public Node? DragParent { get => _dragParent; set => _dragParent = value; }
    public bool FinishedCooking => finishedCooking;
    public bool HasBeenEaten { get => hasBeenEaten; set => hasBeenEaten = value; }
    public bool IsCooking => _cookingTime > 0 && !finishedCooking;
    public Image Image => image;
    public Node DefaultParent => _defaultParent;

    protected override void OnCreate()
    {
        (_cookingTime, _isAllowPointerDown) = (0, false);
        image = Node.Get<Image>();
        _canvasGroup = Node.Get<CanvasGroup>();
        // Parent and position are captured here once, so the food must already lie in its slot
        // when it is created; ResetPos returns it to exactly these.
        _defaultParent = Node.Parent!;
        _defaultPos = Node.Position;
        _sparkleYellow.Active = false;
        eventTrigger.Add(PointerKind.Down, Down);
        eventTrigger.Add(PointerKind.BeginDrag, BeginDrag);
        eventTrigger.Add(PointerKind.Drag, Dragging);
        eventTrigger.Add(PointerKind.EndDrag, EndDrag);
    }

    public void Init()
    {
        (_cookingTime, isDrag, finishedCooking, hasBeenEaten, _isAllowPointerDown) = (0, false, false, false, false);
        Node.LocalScale = Vec3.One;
        Node.Angles = Vec3.Zero;
        Node.Position = _defaultPos;
        _process.Active = _done.Active = _sparkleYellow.Active = false;
        _fillBar = _processMask.Children[0];
        _fillBar.Size = _fillBar.Size with { X = 0 };
        // Untouchable while raw or cooking; the controller turns this on again when the round's
        // last food is cooked.
        image.Touchable = false;
    }

    public void Setup(Picture itemSprite) => image.Picture = itemSprite;

    /// <summary>
    /// True makes the food take touches and false lets them through, whatever the parameter's name
    /// suggests.
    /// </summary>
    public void AllowDrag(bool block) => (_canvasGroup.BlocksTouches, _canvasGroup.Interactable) = (block, block);

    bool Servable => !isDrag && finishedCooking && !hasBeenEaten;

    void Down(PointerEvent pointer)
    {
        if (!Servable) return;
        Tweens.Kill(Node);
        if (_isAllowPointerDown) return;
        _isAllowPointerDown = true;
        new Sequence(Node)
            .Append(Node.ScaleTo(Pulse, PulseTime).Eased(Ease.OutBack))
            .Append(Node.ScaleTo(1, PulseTime).Eased(Ease.OutBack))
            .Call(() => _isAllowPointerDown = false);
    }

    void BeginDrag(PointerEvent pointer)
    {
        if (!Servable) return;
        _character.BeReadyToEat();
        isDrag = true;
        if (_dragParent is not null) Node.SetParent(_dragParent);
        // The carried food stops taking touches, so the release can reach what lies under it.
        AllowDrag(false);
        _done.Active = false;
        _sparkleYellow.Active = false;
        Node.Angles = Vec3.Zero;
    }

    void Dragging(PointerEvent pointer)
    {
        if (isDrag && finishedCooking && !hasBeenEaten) Node.FollowFinger(pointer.World);
    }

    void EndDrag(PointerEvent pointer)
    {
        if (!hasBeenEaten) ResetPos();
    }

    public void ResetPos()
    {
        if (hasBeenEaten) return;
        Tweens.Kill(Node);
        Node.LocalScale = Vec3.One;
        _character.NotBeReadyToEat();
        AllowDrag(true);
        // isDrag stays true until the food has landed, so Servable refuses a new press or drag
        // during the 0.1 second flight.
        Node.MoveTo(_defaultPos, Back).OnComplete(() =>
        {
            isDrag = false;
            _sparkleYellow.Active = true;
            Node.Angles = Vec3.Zero;
        });
        if (_dragParent is not null)
        {
            Node.SetParent(_defaultParent);
            // Back to the first place among the slot's children, where the layout expects the
            // grill item.
            Node.SiblingIndex = 0;
        }
        // Child 1 is the done mark in the layout's order, which BeginDrag had hidden.
        Node.Children[1].Active = true;
    }

    /// <summary>Starts the cooking, once for each food, showing its pictures one after another.</summary>
    public void CountdownTime(IReadOnlyList<Picture> itemProcessImages)
    {
        if (_cookingTime != 0) return;
        _cookingTime = 1;
        if (!_process.Active) _process.Active = true;
        var fill = _fillBar ??= _processMask.Children[0];
        fill.SizeTo(fill.Size with { X = _processMask.Size.X }, CookSeconds)
            .OnStart(() =>
            {
                var n = itemProcessImages.Count;
                // Picture 0 is not set here. With four pictures, numbers 1, 2 and 3 appear after
                // 5, 10 and 15 seconds, and the last stays until the bar is full at 20.
                for (var k = 1; k < n; k++)
                {
                    var picture = itemProcessImages[k];
                    After(k * CookSeconds / n, () => image.Picture = picture);
                }
            })
            .OnComplete(() =>
            {
                // Must be set before the controller is called below, because its check reads
                // FinishedCooking.
                finishedCooking = true;
                _done.Active = true;
                _process.Active = false;
                _sparkleYellow.Active = true;
                Level3_Controller.Ins?.CheckAllFoodIsReadyForEating();
            });
    }
}
