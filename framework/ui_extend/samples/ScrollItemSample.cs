using YOQ.Common;

namespace YOQ.UIExtend;

/// <summary>Shows how a game makes a strip's item: a numbered ball in one of three colours, which swells when held.</summary>
public sealed class ScrollItemSample : ScrollItemBase
{
    const float PressedScale = 1.2f;
    const float PulledScale = 1.5f;
    const float PopSeconds = 0.2f;

    public required Image image;
    public required Label number;
    public required IReadOnlyList<Picture> colours;

    Tween? pop;

    public event Action<ScrollItemSample>? Carried;

    /// <summary>Raised while the item still lies where it was let go.</summary>
    public event Action<ScrollItemSample>? Dropped;

    public int Colour => Order % colours.Count;

    protected override void Setup(int order)
    {
        (image.Picture, number.Text) = (colours[Colour], $"{order + 1}");

        // Hooked before the strip's own handlers, which take the item home.
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ => Pop(PressedScale));
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            Pop(1);
            if (IsPulledOut) Dropped?.Invoke(this);
        });
    }

    protected override void OnStartDragOut() => Pop(PulledScale);
    protected override void OnDragOut() => Carried?.Invoke(this);

    void Pop(float scale)
    {
        pop?.Kill();
        pop = TweenManager.Instance.TweenScale(Node, scale, PopSeconds).Eased(Ease.OutBack);
    }
}
