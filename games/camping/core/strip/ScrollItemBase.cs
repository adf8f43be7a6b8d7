namespace YOQ.UIExtend.Camping;

/// <summary>
/// An item of a camping strip. A stay item (<see cref="IsStay"/>) comes out at the first move either way and never scrolls
/// the strip; a locked one neither comes out nor scrolls it. Its hooks are the strip's, under the names that the camping
/// levels give them.
/// </summary>
public abstract class ScrollItemBase : UIExtend.ScrollItemBase
{
    public bool IsStay { get => PullsOutAnyWay; set => PullsOutAnyWay = value; }

    /// <summary>Where in the world it was when it was pulled out.</summary>
    public Vec3 firstPos => StartDragPos;

    protected bool isLocked { get => Locked; set => Locked = value; }

    public virtual void OnPointerDown() { }

    /// <summary>It has just been pulled out of the strip.</summary>
    public virtual void OnStartDrag() { }

    /// <summary>A drag event while it is out.</summary>
    public virtual void OnDrag() { }

    /// <summary>The finger is lifted, before the item goes back into its strip.</summary>
    public virtual void OnPointerUp() { }

    /// <summary>A press and release with no move between them.</summary>
    public virtual void OnPointerClick() { }

    protected sealed override void OnPressed() => OnPointerDown();
    protected sealed override void OnStartDragOut() => OnStartDrag();
    protected sealed override void OnDragOut() => OnDrag();
    protected sealed override void OnReleased() => OnPointerUp();
    protected sealed override void OnClickNoDrag() => OnPointerClick();
}
