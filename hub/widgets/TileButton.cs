namespace Main;

/// <summary>A tile that gives a little under the finger. It takes no drags, so the list that holds it still scrolls.</summary>
public abstract class TileButton : Component, IPointerHandler
{
    const float PressedScale = 0.95f;
    const float ScaleSeconds = 0.05f;

    Vec2? pressedAt;

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Up or PointerKind.Click;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        var release = Hold(pointer.Kind == PointerKind.Down ? pointer.Position : null);
        if (pointer.Kind != PointerKind.Click) return;
        OnTap();

        // A tap may kill every tween, this one too, and must not leave the tile pressed.
        if (!release.IsActive && IsAlive) Node.ScaleTo(1, ScaleSeconds);
    }

    protected abstract void OnTap();

    protected override void OnUpdate()
    {
        if (pressedAt is { } place && place != Pointer.Position) Hold(null);
    }

    Tween Hold(Vec2? at)
    {
        pressedAt = at;
        Tweens.Kill(Node);
        return Node.ScaleTo(at is null ? 1 : PressedScale, ScaleSeconds);
    }
}
