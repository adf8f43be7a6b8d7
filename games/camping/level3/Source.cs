/*
 * Carries a sauce bottle between its plate on a moving strip and the player's finger. OnCreate
 * hides the bottle and wires the pointer events; Init must follow, since it gives the plate, the
 * id and the lock state and shows the bottle. While isDrag is false, OnUpdate glues the bottle to
 * the plate; BeginDrag takes it off and halts the strip, and EndDrag sends it back through
 * ResetPos. TableSlot calls AddSourceEffect and RemoveEffect as the bottle enters and leaves a
 * customer's place.
 */
using Camping;
using YOQ.Steps;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level3;

/// <summary>A sauce bottle on a sauce strip. An open one is dragged over a slot to pour; a locked one is bought with a tap.</summary>
public sealed class Source : Component
{
    const int Level = 3;
    const float Tilt = 20, Grown = 1.5f, GrowTime = 0.3f, Back = 0.1f;
    public const string Kind = "SOURCE";

    public required EventTrigger eventTrigger;
    public int _starNeed;

    Image image = null!;
    CanvasGroup _canvasGroup = null!;
    Node? _plate, _dragParent;
    Node _defaultParent = null!;
    ScrollInfinity? _scrollInfinity;
    int _id, resetCount;
    string _itemType = Kind;
    bool isDrag, _isUnlocked, _droppingSource;

    public int Id => _id;
    public string ItemType => _itemType;
    public bool IsDrag => isDrag;
    public bool IsUnlocked => _isUnlocked;
    public bool IsPouring => _droppingSource;

    /// <summary>
    /// Both badges are found by child order, so the bottle's first child must stay the spout and
    /// its second the lock.
    /// </summary>
    Node Spout => Node.Children[0];
    Node LockBadge => Node.Children[1];

    protected override void OnCreate()
    {
        (resetCount, isDrag, _droppingSource) = (0, false, false);
        Node.Angles = (0, 0, Tilt);
        _defaultParent = Node.Parent!;
        image = Node.Get<Image>();
        _canvasGroup = Node.Get<CanvasGroup>();
        eventTrigger.Add(PointerKind.Click, Buy);
        eventTrigger.Add(PointerKind.BeginDrag, BeginDrag);
        eventTrigger.Add(PointerKind.Drag, Dragging);
        eventTrigger.Add(PointerKind.EndDrag, EndDrag);
        Node.Active = false;
    }

    public void Init(int id, Node plate, Node dragParent, ScrollInfinity scrollInfinity, Picture itemSprite, string itemType,
        bool isUnlocked)
    {
        (_id, _plate, _dragParent, _scrollInfinity, _itemType, _droppingSource) = (id, plate, dragParent, scrollInfinity, itemType, false);
        image.Picture = itemSprite;
        Node.Position = plate.Position;
        Node.Active = true;
        _isUnlocked = isUnlocked;
        image.Color = isUnlocked ? Color.White : new Color(0.3f, 0.3f, 0.3f, 1);
        LockBadge.Active = !isUnlocked;
    }

    public void AllowDrag(bool block) => (_canvasGroup.BlocksTouches, _canvasGroup.Interactable) = (block, block);

    protected override void OnUpdate()
    {
        if (!isDrag && _plate is { IsAlive: true } plate) Node.Position = plate.Position;
    }

    void Buy(PointerEvent pointer)
    {
        if (_isUnlocked) return;
        // A refused purchase leaves the bottle locked and dark; the star sound plays only when
        // stars were really paid.
        if (!ItemUnlock.Buy(Level, _id, _starNeed, out var paid)) return;
        image.Color = Color.White;
        LockBadge.Active = false;
        _isUnlocked = true;
        if (paid) AudioManager.PlayStarSound();
    }

    void BeginDrag(PointerEvent pointer)
    {
        // isDrag stays true until the flight back has ended, so a bottle still on its way home
        // cannot be picked up again.
        if (!_isUnlocked || isDrag) return;
        isDrag = true;
        Node.ScaleTo(Grown, GrowTime).Eased(Ease.OutBack);
        if (_dragParent is not null) Node.SetParent(_dragParent);
        // TableSlot takes angles near zero as a bottle not yet tipped, so the strip's tilt of 20
        // must go before it reaches a slot.
        Node.Angles = Vec3.Zero;
        _scrollInfinity?.StopAutoMove();
    }

    void Dragging(PointerEvent pointer)
    {
        if (isDrag) Node.FollowFinger(pointer.World);
    }

    void EndDrag(PointerEvent pointer)
    {
        if (!isDrag) return;
        resetCount++;
        ResetPos();
    }

    public void ResetPos()
    {
        // EndDrag raises the count from 0 to 1 and the end of this method sets it back to 0, so a
        // call from elsewhere, with no drag just ended, does nothing.
        if (resetCount != 1) return;
        // Ends the growing and tipping first, or they would go on changing the node after the
        // scale is reset; the flight home starts after this and is not hit.
        Tweens.Kill(Node);
        Node.LocalScale = Vec3.One;
        if (_plate is { IsAlive: true } plate)
            Node.MoveTo(plate.Position, Back).OnComplete(() =>
            {
                isDrag = false;
                Node.Angles = (0, 0, Tilt);
            });
        if (_dragParent is not null) Node.SetParent(_defaultParent);
        _scrollInfinity?.PlayAutoMove();
        resetCount = 0;
    }

    public void AddSourceEffect()
    {
        // TableSlot asks again on each trigger call while the bottle stays, so a spout that
        // already has a child is left alone.
        if (Spout.Children.Count > 0 || Level3_Controller.Ins is not { } level) return;
        var template = _id switch
        {
            0 => level.Source0Template,
            1 => level.Source1Template,
            2 => level.Source2Template,
            3 => level.Source3Template,
            4 => level.Source4Template,
            _ => null,
        };
        if (template is null || _droppingSource) return;
        _droppingSource = true;
        template.Instantiate(Spout);
    }

    public void RemoveEffect()
    {
        if (Spout.Children.Count == 0) return;
        _droppingSource = false;
        Spout.Children[0].DestroyNow();
    }
}
