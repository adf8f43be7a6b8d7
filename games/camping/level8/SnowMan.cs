namespace Pordel.Camping.Level8;

/// <summary>
/// The snowman's slots. A part being dragged shows, pulsing, where it would go; dropped, it is put on. A decoration may be
/// changed by further drops until the accept button makes it final.
/// </summary>
public sealed class SnowMan : Component
{
    // Seconds and scales.
    const float Pulse = 0.3f, PulseTo = 1.1f, Fade = 0.2f, Bounce = 0.2f, BounceTo = 1.2f;

    public required Image hatFront, hatBack, body, head, mouth, nose, eye, shirtNut0, shirtNut1, handLeft, handRight, scarf;

    bool _isHatDone, _isBodyDone, _isHeadDone, _isMouthDone, _isNoseDone, _isEyeDone, _isShirtNutDone, _isHandDone, _isScarfDone;
    int _count;
    Picture? _curSprite0, _curSprite1;

    public bool IsHatDone { get => _isHatDone; set => _isHatDone = value; }
    public bool IsMouthDone { get => _isMouthDone; set => _isMouthDone = value; }
    public bool IsEyeDone { get => _isEyeDone; set => _isEyeDone = value; }
    public bool IsShirtNutDone { get => _isShirtNutDone; set => _isShirtNutDone = value; }
    public bool IsHandDone { get => _isHandDone; set => _isHandDone = value; }
    public bool IsScarfDone { get => _isScarfDone; set => _isScarfDone = value; }
    public bool IsBodyDone => _isBodyDone;
    public bool IsHeadDone => _isHeadDone;
    public bool IsNoseDone => _isNoseDone;

    /// <summary>Drops in the present building state.</summary>
    public int Count { get => _count; set => _count = value; }

    protected override void OnStart() => _count = 0;

    Image[] Slots(SnowManPartEnums part) => part switch
    {
        SnowManPartEnums.BODY => [body],
        SnowManPartEnums.HEAD => [head],
        SnowManPartEnums.NOSE => [nose],
        SnowManPartEnums.EYE => [eye],
        SnowManPartEnums.MOUTH => [mouth],
        SnowManPartEnums.SCARF => [scarf],
        SnowManPartEnums.SHIRTNUT => [shirtNut0, shirtNut1],
        SnowManPartEnums.HAND => [handLeft, handRight],
        _ => [hatFront, hatBack],
    };

    public bool IsDone(SnowManPartEnums part) => part switch
    {
        SnowManPartEnums.BODY => _isBodyDone,
        SnowManPartEnums.HEAD => _isHeadDone,
        SnowManPartEnums.NOSE => _isNoseDone,
        SnowManPartEnums.EYE => _isEyeDone,
        SnowManPartEnums.MOUTH => _isMouthDone,
        SnowManPartEnums.SCARF => _isScarfDone,
        SnowManPartEnums.SHIRTNUT => _isShirtNutDone,
        SnowManPartEnums.HAND => _isHandDone,
        _ => _isHatDone,
    };

    static bool IsBase(SnowManPartEnums part) => part is SnowManPartEnums.BODY or SnowManPartEnums.HEAD or SnowManPartEnums.NOSE;

    static bool IsPair(SnowManPartEnums part) => part is SnowManPartEnums.HAND or SnowManPartEnums.HAT;

    /// <summary>
    /// Shows where a dragged part goes. A decoration's picture is always remembered, so that the next drop puts on the one
    /// dragged last; it is shown at once only while nothing has been dropped in this state.
    /// </summary>
    public void BodyPartIdleAnim(SnowManPartEnums partEnum, Picture partFrontSprite, Picture? partBackSprite)
    {
        if (IsDone(partEnum) || IsPair(partEnum) && partBackSprite is null) return;
        var slots = Slots(partEnum);
        foreach (var slot in slots) slot.Node.Active = true;
        if (IsBase(partEnum)) slots[0].Picture = partFrontSprite;
        else
        {
            _curSprite0 = partFrontSprite;
            _curSprite1 = partEnum == SnowManPartEnums.SHIRTNUT ? partFrontSprite : partBackSprite;
            if (_count == 0)
            {
                slots[0].Picture = _curSprite0;
                if (slots.Length > 1) slots[1].Picture = _curSprite1;
            }
        }
        foreach (var slot in slots) slot.Node.ScaleTo(PulseTo, Pulse).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
    }

    public void OnDrop(Node droppedGO)
    {
        if (droppedGO.Look<SnowManBodyPart>() is not { } item) return;
        _count++;
        var part = item.PartEnum;
        if (IsDone(part)) return;
        var slots = Slots(part);
        if (IsBase(part))
        {
            if (part == SnowManPartEnums.BODY) _isBodyDone = true;
            else if (part == SnowManPartEnums.HEAD) _isHeadDone = true;
            else _isNoseDone = true;
            PutOn(slots);
            AudioManager.PlayOptionButton();
            AudioManager.PlayPickItems();
            droppedGO.Active = false;
            Level8_Controller.Ins?.ChangeState();
            return;
        }
        if (part != SnowManPartEnums.MOUTH) AudioManager.PlayOptionButton();
        slots[0].Picture = _curSprite0;
        if (slots.Length > 1) slots[1].Picture = _curSprite1;
        PutOn(slots);
        Level8_Controller.Ins?.OnPickPart();
    }

    void PutOn(Image[] slots)
    {
        foreach (var slot in slots)
        {
            Tweens.Kill(slot.Node);
            Tweens.Kill(slot);
            slot.Node.LocalScale = Vec3.One;
            slot.FadeTo(1, Fade).Eased(Ease.Linear);
            slot.Node.ScaleTo(BounceTo, Bounce).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);
        }
    }

    /// <summary>The part was let go elsewhere: the preview stops, and a decoration not yet dropped disappears again.</summary>
    public void StopIdle(SnowManPartEnums partEnum)
    {
        if (IsDone(partEnum)) return;
        foreach (var slot in Slots(partEnum))
        {
            Tweens.Kill(slot.Node);
            slot.Node.LocalScale = Vec3.One;
            if (_count == 0 && !IsBase(partEnum)) slot.Node.Active = false;
        }
    }
}
