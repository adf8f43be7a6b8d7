using YOQ.ActionLib;

namespace korvane.birthday;

/// <summary>A toy's silhouette on the tray. It takes only the toy of its own kind.</summary>
public sealed class MakeGifts_SlotGift : Component
{
    public required int order;
    public required Image shape;

    public Node rectTrans = null!;

    public bool IsComplete { get; set; }

    public void Init() => rectTrans = Node;

    /// <summary>The silhouette goes under the toy that fills it.</summary>
    public void Hide() => shape.Enabled = false;

    public RectDetection Detection() => new(rectTrans);
}
