namespace Camping;

/// <summary>
/// Makes a scroll view endless: as the content moves, the child that has gone wholly past the view's edge, by
/// <see cref="outOfBoundsThreshold"/> more, comes round to the other end of the row or column. One child a move at most.
/// The view's change is to call <see cref="OnViewScroll"/>. Distances are in the view's units.
/// </summary>
public class InfiniteScroll : Component, IPointerHandler
{
    public required ScrollContent scrollContent;
    public float outOfBoundsThreshold;

    ScrollView scrollRect = null!;
    Vec2 lastDragPosition;
    bool positiveDrag;

    /// <summary>Which way the finger or the wheel last moved: right or up.</summary>
    public bool PositiveDrag => positiveDrag;

    protected override void OnStart()
    {
        scrollRect = Node.Get<ScrollView>();
        scrollRect.Axis = scrollContent.Vertical ? Axis.Vertical : Axis.Horizontal;
        scrollRect.Ends = ScrollEnds.Open;
    }

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKind.BeginDrag) OnBeginDrag(pointer);
        else OnDrag(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent eventData) => lastDragPosition = eventData.Position;

    public virtual void OnDrag(PointerEvent eventData)
    {
        positiveDrag = scrollContent.Vertical ? eventData.Position.Y > lastDragPosition.Y : eventData.Position.X > lastDragPosition.X;
        lastDragPosition = eventData.Position;
    }

    /// <summary>A turn of a wheel, which the view hands on where there is one: up is towards the start of a row.</summary>
    public virtual void OnScroll(Vec2 wheelDelta) => positiveDrag = scrollContent.Vertical ? wheelDelta.Y > 0 : wheelDelta.Y < 0;

    public void OnViewScroll()
    {
        if (scrollContent.Vertical) HandleVerticalScroll();
        else HandleHorizontalScroll();
    }

    void HandleVerticalScroll() => Wrap(scrollContent.ChildHeight, vertical: true);

    void HandleHorizontalScroll() => Wrap(scrollContent.ChildWidth, vertical: false);

    void Wrap(float childLength, bool vertical)
    {
        var children = scrollContent.Node.Children;
        if (children.Count == 0) return;
        var candidate = positiveDrag ? children[^1] : children[0];
        if (!ReachedThreshold(candidate)) return;

        var end = positiveDrag ? children[0] : children[^1];
        var step = positiveDrag ? -1.5f * childLength + scrollContent.ItemSpacing : 1.5f * childLength - scrollContent.ItemSpacing;
        var at = end.LocalPosition;
        candidate.LocalPosition = vertical ? new(at.X, at.Y + step, 0) : new(at.X + step, at.Y, 0);
        candidate.SiblingIndex = end.SiblingIndex;
    }

    bool ReachedThreshold(Node item)
    {
        if (Node.ToLocal(item.Position.XY) is not { } place) return false;
        var t = outOfBoundsThreshold;
        if (scrollContent.Vertical)
        {
            var (half, reach) = (scrollContent.ChildHeight / 2, scrollContent.Height / 2 + t);
            return positiveDrag ? place.Y - half > reach : place.Y + half < -reach;
        }
        var (halfWidth, across) = (scrollContent.ChildWidth / 2, scrollContent.Width / 2 + t);
        return positiveDrag ? place.X - halfWidth > across : place.X + halfWidth < -across;
    }
}
