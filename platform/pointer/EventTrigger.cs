namespace Bramli.Engine;

/// <summary>
/// Hands a node's pointer events to hooked handlers, in the order in which they were added. One hooked twice runs twice,
/// and one removal drops every copy. Changes during a delivery apply from the next event.
/// </summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    readonly Action<PointerEvent>[]?[] handlers = new Action<PointerEvent>[Enum.GetValues<PointerKind>().Length][];

    public void Add(PointerKind kind, Action<PointerEvent> handler) => handlers[(int)kind] = [.. handlers[(int)kind] ?? [], handler];

    public void Remove(PointerKind kind, Action<PointerEvent> handler) =>
        handlers[(int)kind] = handlers[(int)kind]?.Where(hooked => hooked != handler).ToArray();

    public void RemoveAll(PointerKind kind) => handlers[(int)kind] = null;

    public bool Handles(PointerKind kind) => handlers[(int)kind] is { Length: > 0 };

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        foreach (var handler in handlers[(int)pointer.Kind] ?? []) Log.Guard(handler, pointer);
    }
}
