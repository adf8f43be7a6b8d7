namespace Main.VideoPlayer;

/// <summary>Relays a pointer going down and up on its node.</summary>
public sealed class EventTriggerCustom : Component, IPointerHandler
{
    public event Action? OnPointerDown;
    public event Action? OnPointerUp;

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Up;

    void IPointerHandler.Handle(PointerEvent pointer) => (pointer.Kind == PointerKind.Down ? OnPointerDown : OnPointerUp)?.Invoke();
}
