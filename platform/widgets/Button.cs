namespace Bramli.Engine;

/// <summary>Raises <see cref="Clicked"/> for a press and release on its node, and darkens its picture while held.</summary>
public sealed class Button : Component, IPointerHandler
{
    static readonly Color HeldShade = new(0.85f, 0.85f, 0.85f);

    Color? resting;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>What darkens under the finger, if anything.</summary>
    public Graphic? Face { get; init; }

    /// <summary>Runs the listeners as a tap would.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Up or PointerKind.Click;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        Relax();
        if (!Interactable || !CanvasGroup.AllowsInteraction(Node)) return;
        if (pointer.Kind == PointerKind.Click) Click();
        else if (pointer.Kind == PointerKind.Down && Face is not null) (resting, Face.Color) = (Face.Color, Face.Color * HeldShade);
    }

    protected override void OnDisable() => Relax();

    void Relax()
    {
        if (resting is { } color) Face!.Color = color.WithAlpha(Face.Alpha);
        resting = null;
    }
}
