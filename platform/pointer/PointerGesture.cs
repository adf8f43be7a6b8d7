using static Bramli.Engine.PointerKind;

namespace Bramli.Engine;

/// <summary>One touch from press to release. The nodes that took it keep it, whatever then happens around them.</summary>
sealed class PointerGesture(Vec2 start)
{
    // Canvas units: about ten pixels of the default window.
    const float DragThreshold = 16;

    readonly Vec2 pressPosition = start;
    Vec2 position = start;
    Vec2 delta;
    Node? hit, entered, releasable, clickable, draggable, dragged;

    public Node? FirstHit { get; private set; }

    public void Press()
    {
        Hover();
        FirstHit = hit;
        (releasable, clickable, draggable) = (Handler(hit, Up), Handler(hit, Click), Handler(hit, BeginDrag, Drag, EndDrag));
        Send(Handler(hit, Down), Down);
    }

    public void Move(Vec2 to)
    {
        var previous = position;
        position = to;
        Hover();
        if (to == previous) return;

        delta = to - previous;
        if (dragged is null && Vec2.Distance(to, pressPosition) >= DragThreshold)
        {
            // A handler for the press may only just have hooked the drag.
            dragged = draggable ?? Handler(FirstHit, BeginDrag, Drag, EndDrag);
            delta = to - pressPosition;
            Send(dragged, BeginDrag);
        }
        Send(dragged, Drag);
    }

    public void Release()
    {
        delta = Vec2.Zero;
        var clicked = dragged is null && Handler(hit, Click) == clickable ? clickable : null;
        Send(releasable ?? Handler(FirstHit, Up), Up);
        if (dragged is null) Send(clicked, Click);
        else
        {
            // What is dragged may hang under the finger: the drop goes to what lies beneath it.
            hit = HitTest.At(position, except: dragged);
            Send(Handler(hit, Drop), Drop);
        }
        Send(dragged, EndDrag);
        Send(entered, Exit);
    }

    void Hover()
    {
        hit = HitTest.At(position);
        var under = Handler(hit, Enter, Exit);
        if (under == entered) return;
        Send(entered, Exit);
        Send(entered = under, Enter);
    }

    static Node? Handler(Node? node, params ReadOnlySpan<PointerKind> kinds)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.ComponentSpan)
                foreach (var kind in kinds)
                    if (component is IPointerHandler handler && component.IsRunning && handler.Handles(kind)) return node;
        return null;
    }

    void Send(Node? node, PointerKind kind)
    {
        if (node is null) return;
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i] is not (IPointerHandler handler and Component { IsRunning: true }) || !handler.Handles(kind)) continue;
            try { handler.Handle(new PointerEvent(kind, position, delta, pressPosition, hit, dragged)); }
            catch (Exception exception) { Log.Fault(exception); }
        }
    }
}
