/*
 * Turns the pointer events on one card into a choice or a purchase. Init must run first, giving
 * the part its kind, pictures and lock state. A drag then moves the card under the controller's
 * drag object and starts the preview on the snowman, and letting go hands the card to
 * OnPointerUpAfterDrag, which ScrollInfinityManager sets to decide between drop and return.
 */
using Camping;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level8;

/// <summary>A snowman part on a strip: pulled out and dragged onto the snowman when open, bought with stars by a tap when locked.</summary>
public sealed class SnowManBodyPart : ScrollItemBase
{
    const int Level = 8;

    // Seconds and scales.
    const float Grow = 0.3f, Pressed = 1.2f, Held = 1.5f;

    /// <summary>
    /// Static, so all parts share one handler; ScrollInfinityManager assigns it with =, and a later
    /// assignment replaces the earlier one.
    /// </summary>
    public static Action<SnowManBodyPart>? OnPointerUpAfterDrag, OnItemDragging;

    public required Image image, imageFront;
    public Image? imageBack;
    public required Node _lockPanel;
    public required Label _starNeedText;
    public int _starNeed = 15;

    int _index, _buyIndex;
    SnowManPartEnums _partEnum;
    bool _isUnlocked, isDrag;

    public int Index => _index;
    public int BuyIndex => _buyIndex;
    public SnowManPartEnums PartEnum => _partEnum;
    public bool IsUnlocked { get => _isUnlocked; set => _isUnlocked = value; }

    // A locked part is bought with a tap.
    protected override void Setup(int itemOrder) => eventTrigger.Add(PointerKind.Click, _ => Buy());

    /// <summary>
    /// _partEnum must be set before UnlockItem, which reads it to decide whether the back picture
    /// is whitened too.
    /// </summary>
    public void Init(int index, int buyIndex, SnowManPartEnums partEnum, Picture frontPartSprite, Picture? backPartSprite)
    {
        (_index, _buyIndex, _partEnum) = (index, buyIndex, partEnum);
        _starNeedText.Text = _starNeed.ToString();
        if (ItemUnlock.IsOpen(Level, buyIndex))
        {
            _isUnlocked = true;
            UnlockItem();
        }
        else isLocked = true;
        Show(imageFront, frontPartSprite);
        if (partEnum == SnowManPartEnums.HAT && backPartSprite is not null && imageBack is not null) Show(imageBack, backPartSprite);
        if (imageBack is not null) imageBack.Node.Active = partEnum == SnowManPartEnums.HAT;
    }

    // The parts are drawn at the snowman's size; on the card they are shrunk to fit.
    const float CardRoom = 170;

    /// <summary>
    /// Shrinks by the longer side and keeps the proportions, but does not enlarge: 340 by 170 gives
    /// a factor of 0.5 and so 170 by 85, while 100 by 80 stays as it is.
    /// </summary>
    static void Show(Image slot, Picture picture)
    {
        slot.Picture = picture;
        slot.Node.Size = picture.Size * MathF.Min(1, CardRoom / MathF.Max(picture.Size.X, picture.Size.Y));
    }

    public void UnlockItem()
    {
        isLocked = false;
        imageFront.Color = Color.White;
        if (_partEnum == SnowManPartEnums.HAT && imageBack is not null) imageBack.Color = Color.White;
        _lockPanel.Active = false;
    }

    IEnumerable<Node> Pictures => _partEnum == SnowManPartEnums.HAT && imageBack is not null
        ? [imageFront.Node, imageBack.Node] : [image.Node];

    void GrowTo(float scale)
    {
        foreach (var picture in Pictures)
        {
            // The growth to 1.2 from the press may still be running when a drag asks for 1.5, so
            // it is stopped first.
            Tweens.Kill(picture);
            picture.ScaleTo(scale, Grow).Eased(Ease.OutBack);
        }
    }

    public override void OnPointerDown()
    {
        if (_isUnlocked) GrowTo(Pressed);
    }

    public override void OnStartDrag()
    {
        if (!_isUnlocked || Level8_Controller.Ins is not { } level) return;
        GrowTo(Held);
        isDrag = true;
        Node.SetParent(level._dragObject);
        level.OnIdleAnimationPart(this);
    }

    public override void OnDrag()
    {
        if (_isUnlocked) OnItemDragging?.Invoke(this);
    }

    public override void OnPointerUp()
    {
        if (!_isUnlocked) return;
        if (isDrag)
        {
            isDrag = false;
            OnPointerUpAfterDrag?.Invoke(this);
        }
        // Reached after a drop, a miss or a plain press alike, so the pictures go back to normal
        // scale at once.
        foreach (var picture in Pictures)
        {
            Tweens.Kill(picture);
            picture.LocalScale = Vec3.One;
        }
    }

    void Buy()
    {
        if (_isUnlocked) return;
        if (!ItemUnlock.Buy(Level, _buyIndex, _starNeed, out var paid)) return;
        _isUnlocked = true;
        if (!paid) return;
        AudioManager.PlayStarSound();
        UnlockItem();
    }
}
