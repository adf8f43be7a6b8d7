namespace Bramli.Engine;

/// <summary>One gesture runs: enter, down, begin drag, drag…, up, click or drop, end drag, exit.</summary>
public enum PointerKind { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag, Drop }

/// <param name="Position">On the logical screen.</param>
/// <param name="Delta">The movement since the last drag event, or since the press.</param>
/// <param name="Hit">The topmost touchable node under the pointer now.</param>
/// <param name="Dragged">The node that holds the drag, once one has begun.</param>
public readonly record struct PointerEvent(PointerKind Kind, Vec2 Position, Vec2 Delta, Vec2 PressPosition, Node? Hit, Node? Dragged)
{
    public Vec2 World => Camera.Main.ScreenToWorld(Position);
}

/// <summary>A component that takes pointer events. An event rises from the node hit to the nearest that handles its kind.</summary>
public interface IPointerHandler
{
    bool Handles(PointerKind kind);

    void Handle(PointerEvent pointer);
}
