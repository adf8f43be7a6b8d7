using YOQ.ActionLib;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level7;

/// <summary>A decoration on the strip. Pulled out and let go over the tree, a copy of it hangs on the tree.</summary>
public sealed class CayThongDecor : ScrollItemBase
{
    const float Grow = 0.3f, Pressed = 1.2f, Held = 1.5f;

    public static Action<CayThongDecor>? OnPointerUpAfterDrag, OnItemDragging;

    /// <summary>On child 0 of the item.</summary>
    public required Image image;

    bool isDrag;

    public Image Image => image;

    protected override void Setup(int itemOrder) { }

    void GrowTo(float scale)
    {
        Tweens.Kill(image.Node);
        image.Node.ScaleTo(scale, Grow).Eased(Ease.OutBack);
    }

    public override void OnPointerDown() => GrowTo(Pressed);

    public override void OnStartDrag()
    {
        GrowTo(Held);
        isDrag = true;
    }

    public override void OnDrag() => OnItemDragging?.Invoke(this);

    public override void OnPointerUp()
    {
        if (isDrag)
        {
            isDrag = false;
            OnPointerUpAfterDrag?.Invoke(this);
        }
        Tweens.Kill(image.Node);
        image.Node.LocalScale = Vec3.One;
    }
}

/// <summary>The decoration strip's judge: what is let go over the tree is hung on it, and the tree pulses while one hovers.</summary>
public sealed class ScrollInfinityManager : Component
{
    const float Pulse = 0.3f, PulseTo = 1.03f;

    public required ScrollInfinity scrollInfinity;

    /// <summary>The tree's drop area; it carries the tree.</summary>
    public required Node detectArea;

    RectDetection rect = null!;
    bool pulsing;

    public static ScrollInfinityManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<ScrollInfinityManager> ins = new();

    protected override void OnCreate()
    {
        Ins = this;
        var canvas = Scenes.Root.Find(GameplayLayout.CanvasName);
        rect = new RectDetection(detectArea, canvas!.LocalScale.X);
        var tree = detectArea.Get<ItemOnCayThong>();
        CayThongDecor.OnPointerUpAfterDrag = item =>
        {
            if (rect.CheckIn(item.RectTrans)) tree.ShowItem(item.Image.Picture!);
            StopPulse();
        };
        CayThongDecor.OnItemDragging = item =>
        {
            if (!rect.CheckIn(item.RectTrans)) StopPulse();
            else if (!pulsing)
            {
                pulsing = true;
                detectArea.ScaleTo(PulseTo, Pulse).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
            }
        };
    }

    void StopPulse()
    {
        pulsing = false;
        Tweens.Kill(detectArea);
        detectArea.LocalScale = Vec3.One;
    }

    /// <summary>Each item of the strip shows the picture of its place.</summary>
    public void GetAllItems(IReadOnlyList<Picture> pictures)
    {
        foreach (var (i, child) in scrollInfinity.MaskTrans.Children.OrderBy(child => child.Look<CayThongDecor>()?.Order ?? 0).Index())
            if (i < pictures.Count) child.Children[0].Get<Image>().Picture = pictures[i];
    }
}

/// <summary>The tree: a decoration let go over it hangs on a free spot at random, until every spot is taken.</summary>
public sealed class ItemOnCayThong : Component
{
    const float Pop = 0.1f, Done = 1.5f;

    /// <summary>The free spots; each has an image and, as child 0, a sparkle.</summary>
    public required List<Image> _itemOnCayThongList;

    /// <summary>Child 2 of the tree: its sparkle at the end.</summary>
    public required Particles _sparkle;

    bool _isAllowDrop;
    int _itemCounting, _countAllItems;

    public int FreeSpots => _itemOnCayThongList.Count;

    protected override void OnStart()
    {
        _itemCounting = -1;
        _isAllowDrop = true;
        _countAllItems = _itemOnCayThongList.Count;
    }

    public void ShowItem(Picture sprite)
    {
        if (!_isAllowDrop) return;
        _isAllowDrop = false;
        if (++_itemCounting >= _countAllItems) return;
        var spot = _itemOnCayThongList[Dice.Game.Range(0, _itemOnCayThongList.Count)];
        new Sequence(this)
            .Call(() =>
            {
                spot.Picture = sprite;
                spot.Node.LocalScale = Vec3.Zero;
                spot.Node.Active = true;
                spot.Node.Children[0].Look<Particles>()?.Play();
            })
            .Append(spot.Node.ScaleTo(1.2f, Pop))
            .Append(spot.Node.ScaleTo(1, Pop))
            .Call(() =>
            {
                AudioManager.PlayAcceptButton();
                _itemOnCayThongList.Remove(spot);
                if (_itemCounting >= _countAllItems - 1)
                {
                    _sparkle.Play();
                    After(Done, () => Level7_Controller.Ins?.DoneLevel());
                }
                else _isAllowDrop = true;
            });
    }
}
