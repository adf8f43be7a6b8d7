namespace Bramli.Engine;

public enum SlideDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A value from 0 to 1, set by sliding a finger along the node's rectangle. The handle's centre runs from edge to edge.</summary>
public sealed class Slider : Component, IPointerHandler
{
    float current;

    // From the finger to the handle's centre, in value; null while no finger holds the slider.
    float? grip;

    /// <summary>Raised when the value has changed, by a finger or by code.</summary>
    public event Action<float>? Changed;

    public SlideDirection Direction { get; init; }

    /// <summary>A child that shows the way covered: a picture is uncovered, anything else is stretched.</summary>
    public Node? Fill { get; set { field = value; Show(); } }

    /// <summary>A child that is kept at the value.</summary>
    public Node? Handle { get; set { field = value; Show(); } }

    /// <summary>When false, a finger that comes down beside the handle moves it only by sliding, so a tap changes nothing.</summary>
    public bool JumpsToPress { get; set; } = true;

    /// <summary>Switching this off lets go of the finger at once, even in mid-drag.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value) grip = null;
        }
    } = true;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before) Changed?.Invoke(current);
        }
    }

    Vec2 Origin => Direction switch
    {
        SlideDirection.LeftToRight => (0, 0.5f),
        SlideDirection.RightToLeft => (1, 0.5f),
        SlideDirection.BottomToTop => (0.5f, 0),
        _ => (0.5f, 1),
    };

    Vec2 Course => Vec2.One - Origin * 2;

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value)) current = Maths.Clamp01(value);
        Show();
    }

    /// <summary>Where the handle lies at a value, in the world.</summary>
    public Vec2 WorldPointAt(float value) => Node.ToWorld(Node.Rect.At(Origin + Course * value));

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Drag or PointerKind.Up;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKind.Up || !Interactable || !CanvasGroup.AllowsInteraction(Node)) grip = null;
        else if (Node.ToLocal(pointer.World) is { } local)
        {
            var finger = Vec2.Dot(Node.Rect.FractionOf(local) - Origin, Course);
            if (pointer.Kind == PointerKind.Down) grip = JumpsToPress && Handle?.Covers(pointer.World) != true ? 0 : current - finger;
            if (grip is { } offset) Value = finger + offset;
        }
    }

    protected override void OnEnable() => Show();
    protected override void OnDisable() => grip = null;

    void Show()
    {
        var reached = Origin + Course * current;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = reached;
        if (Fill is null) return;

        var (from, min, max) = Direction switch
        {
            SlideDirection.LeftToRight => (FillFrom.Left, Vec2.Zero, new Vec2(reached.X, 1)),
            SlideDirection.RightToLeft => (FillFrom.Right, new Vec2(reached.X, 0), Vec2.One),
            SlideDirection.BottomToTop => (FillFrom.Bottom, Vec2.Zero, new Vec2(1, reached.Y)),
            _ => (FillFrom.Top, new Vec2(0, reached.Y), Vec2.One),
        };
        if (Fill.Look<Image>() is { Picture: not null } image) (image.FillFrom, image.Fill) = (from, current);
        else (Fill.AnchorMin, Fill.AnchorMax) = (min, max);
    }
}

public static class SliderLayouts
{
    // Canvas units by which the touch area exceeds the track, on each side.
    const float TouchMargin = 50;

    /// <summary>An unseen track of the given size, with a handle if there is a picture for one.</summary>
    public static Slider AddSlider(this Node node, string name, Vec2 size, Vec2 at = default,
        SlideDirection direction = SlideDirection.LeftToRight, Picture? handle = null)
    {
        var track = node.Add(name, at, size);
        track.Add("Touch area").Stretched().Attach(new TouchArea()).Node.SizeDelta = Vec2.One * (2 * TouchMargin);
        var knob = handle is null ? null : track.AddImage(handle, name: "Handle", touchable: true).Node;
        return track.Attach(new Slider { Direction = direction, Handle = knob });
    }

    /// <summary>Paints the track as a rounded bar that fills with colour, behind the handle.</summary>
    public static Slider WithBar(this Slider slider, Color empty, Color filled)
    {
        var radius = MathF.Min(slider.Node.Size.X, slider.Node.Size.Y) / 2;
        slider.Node.Attach(new Panel { Color = empty, CornerRadius = radius });
        slider.Fill = slider.Node.AddPanel("Fill", filled, Vec2.Zero, cornerRadius: radius).Node;
        slider.Handle?.BringToFront();
        return slider;
    }
}
