using YOQ.Common;
using Handler = System.Action<Bramli.Engine.PointerEvent>;

namespace YOQ.Steps;

/// <summary>
/// A thing that the child drags: it follows the finger, hops home when let go, and retires when its work is done.
/// Its handlers are hooked on its event trigger by <see cref="Hook"/>; while none is hooked, it lies parked.
/// </summary>
public sealed class ToolDrag(Node node, EventTrigger trigger)
{
    // The hop home: its height in the home's units, and its seconds.
    public const float HomeJump = 1;
    public const float HomeSeconds = 0.3f;

    static readonly PointerKind[] Kinds = [PointerKind.Drag, PointerKind.Up, PointerKind.Down, PointerKind.EndDrag];

    readonly List<Hooked> hooked = [];

    public Node Node => node;
    public EventTrigger Trigger => trigger;

    /// <summary>The local position to which it goes home; its own when it is made, until it is set.</summary>
    public Vec3 Home { get; set; } = node.LocalPosition;

    /// <summary>Whether a drag would be heard now.</summary>
    public bool IsHooked => trigger.Handles(PointerKind.Drag);

    /// <summary>Hooks handlers for drag, up, down and end of drag; a null one is left out. Hooked twice, each runs twice.</summary>
    public void Hook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null)
    {
        Handler?[] handlers = [drag, up, down, endDrag];
        for (var i = 0; i < Kinds.Length; i++)
        {
            if (handlers[i] is not { } handler) continue;
            Master.AddEventTriggerListener(trigger, Kinds[i], handler);
            hooked.Add(new(Kinds[i], handler));
        }
    }

    /// <summary>Unhooks every copy of these handlers.</summary>
    public void Unhook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null)
    {
        Handler?[] handlers = [drag, up, down, endDrag];
        for (var i = 0; i < Kinds.Length; i++)
        {
            if (handlers[i] is not { } handler) continue;
            var kind = Kinds[i];
            Master.RemoveEventTriggerListener(trigger, kind, handler);
            hooked.RemoveAll(pair => pair.Kind == kind && pair.Handler == handler);
        }
    }

    /// <summary>Unhooks whatever <see cref="Hook"/> has hooked.</summary>
    public void UnhookAll()
    {
        foreach (var (kind, handler) in hooked) Master.RemoveEventTriggerListener(trigger, kind, handler);
        hooked.Clear();
    }

    /// <summary>Puts the thing under the finger, at its own depth.</summary>
    public void Follow() => node.FollowFinger(Pointer.World);

    /// <summary>Hops home.</summary>
    public Tween GoHome(float seconds = HomeSeconds, float height = HomeJump) => node.HopHome(Home, seconds, height, Space.Local);

    /// <summary>
    /// Takes the thing out of the child's hand for good. It will not hear the release, so <paramref name="rest"/> undoes
    /// here what holding it set going: a sound, particles, a pose.
    /// </summary>
    public void Retire(Action? rest = null)
    {
        UnhookAll();
        rest?.Invoke();
    }

    // A struct of ours rather than a tuple, and loops rather than queries over tuples: the published images precompile the one, and
    // the first tool that a step hooks would compile the other in its frame.
    readonly record struct Hooked(PointerKind Kind, Handler Handler);
}
