namespace Pordel.Camping.Level7;

/// <summary>A box of one colour with a slot for each kind of part. A part of its colour dropped on it fills its slot.</summary>
public sealed class ThungDo : Component, IPointerHandler
{
    // Seconds.
    const float FadeIn = 0.5f, Ready = 0.6f, Fly = 0.2f, Pop = 0.1f;

    /// <summary>Child 0 of the box shows the box picture.</summary>
    public required Image _boxImage;

    /// <summary>The six slots in type order, each named after its type; child 0 is the filled picture, its child 0 a sparkle.</summary>
    public required List<Image> _itemList;

    ItemColorsEnum _itemColorsEnum;
    bool _isAllowedDrop;

    public ItemColorsEnum Color => _itemColorsEnum;
    public bool IsAllowedDrop => _isAllowedDrop;

    public void Setup(ItemColorsEnum color, Picture box, params Picture[] parts)
    {
        _itemColorsEnum = color;
        _boxImage.Picture = box;
        for (var i = 0; i < Math.Min(6, _itemList.Count); i++) _itemList[i].Node.Children[0].Get<Image>().Picture = parts[i];
    }

    public void MoveToReadyPos()
    {
        foreach (var slot in _itemList) slot.FadeTo(1, FadeIn);
        After(Ready, () => _isAllowedDrop = true);
    }

    /// <summary>Whether the slot of that kind has been filled.</summary>
    public bool IsFilled(ItemTrongThungDoTypeEnum type)
        => _itemList.Find(slot => slot.Node.Name == type.ToString())?.Node.Children[0].Active == true;

    public bool Handles(PointerKind kind) => kind == PointerKind.Drop;

    public void Handle(PointerEvent eventData)
    {
        if (!_isAllowedDrop || eventData.Dragged?.Look<ThungDoPart>() is not { } part || part.ItemColorEnum != _itemColorsEnum) return;
        if (_itemList.Find(slot => slot.Node.Name == part.ItemTrongThungDoTypeEnum.ToString()) is not { } slot) return;
        Level7_Controller.Ins?.RemoveItem(part.ItemTrongThungDoTypeEnum, _itemColorsEnum);
        var filled = slot.Node.Children[0];
        if (filled.Active) return;
        part.IsOnRightPos();
        PlayRightSFX();
        part.Node.MoveTo(filled.Position, Fly).Eased(Ease.Linear).OnComplete(() =>
        {
            part.Node.Destroy();
            filled.Active = true;
            filled.ScaleTo(1.2f, Pop).Looped(2, LoopType.Yoyo);
            filled.Children[0].Look<Particles>()?.Play();
        });
    }

    public void PlayRightSFX()
    {
        AudioManager.PlayButtonSFX();
        switch (Dice.Game.Range(0, 3))
        {
            case 0: AudioManager.PlayILikeItGirlVoice(); break;
            case 1: AudioManager.PlayILikeItBoyVoice(); break;
            default: AudioManager.PlayBramliKhen(); break;
        }
    }
}

/// <summary>What a part of the sorting can be dragged by: a switch that lets touches through while it is held.</summary>
public class ItemDrag : Component
{
    public required CanvasGroup _canvasGroup;

    bool _allowDrag, _isInRightPos;

    public Node? DragParent { get; set; }
    public bool IsAllowDrag => _allowDrag;
    public bool IsInRightPos => _isInRightPos;

    public void AllowDrag(bool state)
    {
        _allowDrag = state;
        _canvasGroup.BlocksTouches = _canvasGroup.Interactable = state;
    }

    public void IsOnRightPos()
    {
        _isInRightPos = true;
        AllowDrag(false);
    }
}

/// <summary>A part on its lane: it slides across, wobbling, and can be dragged into a box; refused, it falls away.</summary>
public sealed class ThungDoPart : ItemDrag, IPointerHandler
{
    // Seconds and degrees.
    const float Swing = 0.4f, SwingAngle = 30, PopTime = 0.1f, Shake = 0.1f, ShakeAngle = -15, Hop = 0.2f, Fall = 0.5f;

    public ItemColorsEnum ItemColorEnum { get; private set; }
    public ItemTrongThungDoTypeEnum ItemTrongThungDoTypeEnum { get; private set; }

    // The lane: where it starts and ends, its scale at launch, the height that a refused part falls to, and the slide's seconds.
    Vec3 _defaultPos, _endPos, _itemDefaultScale, _wrongDropPos;
    float _duration;
    bool _allowScaleOnPointerDown = true;

    public Vec3 DefaultPos { get => _defaultPos; set => _defaultPos = value; }
    public Vec3 EndPos => _endPos;
    public Vec3 ItemDefaultScale => _itemDefaultScale;
    public float Duration => _duration;

    public void Setup(ItemColorsEnum color, ItemTrongThungDoTypeEnum type, Picture sprite)
    {
        (ItemColorEnum, ItemTrongThungDoTypeEnum) = (color, type);
        Node.Get<Image>().Picture = sprite;
    }

    public void MoveItemToReadyPoint(Vec3 readyPos, Vec3 endPos, float duration, Node dragParent, Vec3 wrongDropPos)
    {
        (_defaultPos, _endPos, _itemDefaultScale, DragParent, _wrongDropPos, _duration) = (readyPos, endPos, Node.LocalScale, dragParent,
            wrongDropPos, duration);
        Node.MoveXTo(_endPos.X, _duration).Eased(Ease.Linear)
            .OnStart(() =>
            {
                ItemIdle();
                AllowDrag(true);
            })
            .OnComplete(() =>
            {
                if (!IsInRightPos) Node.Destroy();
            });
    }

    public void ItemIdle() => Node.TurnTo(SwingAngle, Swing).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    public void Handle(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerKind.BeginDrag:
                if (IsAllowDrag && _allowScaleOnPointerDown)
                {
                    Tweens.Kill(Node);
                    Node.Angle = 0;
                    _allowScaleOnPointerDown = false;
                    Node.ScaleTo(_itemDefaultScale * 1.2f, PopTime).Looped(2, LoopType.Yoyo).OnComplete(() =>
                        _allowScaleOnPointerDown = true);
                }
                if (!IsAllowDrag) return;
                if (DragParent is not null) Node.SetParent(DragParent);
                _canvasGroup.BlocksTouches = false;
                break;
            case PointerKind.Drag when IsAllowDrag:
                var at = pointer.World;
                Node.Position = new Vec3(at.X, at.Y, Node.Position.Z);
                break;
            case PointerKind.EndDrag when !IsInRightPos:
                ResetItemPosition();
                break;
        }
    }

    /// <summary>Shakes its head, hops, and falls off the screen; it comes again on a lane later.</summary>
    public void ResetItemPosition()
    {
        AllowDrag(false);
        new Sequence(this)
            .Append(Node.TurnTo(ShakeAngle, Shake).Eased(Ease.Linear))
            .Append(Node.TurnTo(0, Shake).Eased(Ease.Linear))
            .Append(Node.JumpTo(Node.Position, 2, 1, Hop).Eased(Ease.Linear))
            .Append(Node.MoveYTo(_wrongDropPos.Y, Fall).Eased(Ease.Linear))
            .Call(() => Node.Destroy());
    }

    protected override void OnDestroy() => Tweens.Kill(Node);
}

/// <summary>Launches the parts still to sort, on their lanes, one every two seconds.</summary>
public sealed class SpawnManager : Component
{
    const float Every = 2, Slide = 10;

    public required Node _spawnParent, _dragParent;
    public required Template<ThungDoPart> _itemTemplate;
    public required Node _wrongDrop;

    bool _allowSpawn;

    public static SpawnManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<SpawnManager> ins = new();

    protected override void OnCreate() => Ins = this;

    public void AllowSpawnItem(List<ThungDoPrefs> list, Node lane)
    {
        _allowSpawn = true;
        SpawnItem(list, lane);
    }

    public void NotAllowSpawnItem() => _allowSpawn = false;

    public void SpawnItem(List<ThungDoPrefs> list, Node lane)
    {
        if (list.Count == 0)
        {
            _allowSpawn = false;
            Level7_Controller.Ins?.ChangeToTrangTriCayThong();
            return;
        }
        if (!_allowSpawn) return;
        var record = list[Dice.Game.Range(0, list.Count)];
        var part = _itemTemplate.Instantiate(_spawnParent);
        part.Node.Position = lane.Position;
        part.Setup(record.Color, record.Type, record.ItemSprite);
        var start = lane.Position;
        part.MoveItemToReadyPoint(start, start with { X = -start.X }, Slide, _dragParent, _wrongDrop.Position);
        After(Every, () => SpawnItem(list, lane));
    }
}
