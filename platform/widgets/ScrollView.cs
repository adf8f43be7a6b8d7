namespace Bramli.Engine;

/// <summary>What a scroll view does when its content runs out: give a little and spring back, stop dead, or go on.</summary>
public enum ScrollEnds { Elastic, Clamped, Open }

/// <summary>Slides its content under a finger and lets it glide on, in real time. Its tiles keep their clicks.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    // Rates per second: at which a glide slows, an overshoot is taken back, and the measured speed follows the finger's.
    const float Friction = 2.5f;
    const float Spring = 14;
    const float Tracking = 20;

    // Canvas units a second below which a glide ends, and canvas units within which an overshoot does.
    const float RestSpeed = 12;
    const float RestDistance = 0.5f;

    // Past an end the content follows this share of the finger's way at first, and none of it at the longest stretch.
    const float Give = 0.5f;
    const float LongestStretch = 300;

    Vec2? finger;
    Vec2 dragged;
    (Vec2 Place, Rect Range)? reported;

    /// <summary>Raised with <see cref="Position"/> late in every frame in which the content was moved or resized, by code too.</summary>
    public event Action<Vec2>? Changed;

    /// <summary>What moves. Its parent is the window that it is seen through.</summary>
    public required Node Content { get; init; }

    public Axis Axis { get; set; }
    public ScrollEnds Ends { get; set; }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vec2 Velocity { get; set; }

    public bool IsDragging => finger is not null;
    public bool IsAtRest => !IsDragging && Velocity == Vec2.Zero && Overshoot(Place) == 0;

    /// <summary>What is in view: (0, 0) is the content's lower left end, (1, 1) its upper right. Outside that while overshooting.</summary>
    public Vec2 Position
    {
        get
        {
            var range = Range;
            var fraction = Vec2.One - range.FractionOf(Place);
            return (range.Width == 0 ? 0 : fraction.X, fraction.Y);
        }
        set
        {
            var wanted = Range.At(Vec2.One - value);
            Place += Unit * Axis.Along(wanted - Place);
            (Velocity, reported) = (Vec2.Zero, null);
        }
    }

    public float HorizontalPosition { get => Position.X; set => Position = Position with { X = value }; }
    public float VerticalPosition { get => Position.Y; set => Position = Position with { Y = value }; }

    Vec2 Unit => Axis == Axis.Horizontal ? (1, 0) : (0, 1);

    Vec2 Place
    {
        get => Content.LocalPosition.XY;
        set
        {
            if (value != Place) Content.LocalPosition = new(value.X, value.Y, Content.LocalPosition.Z);
        }
    }

    // The places at which the content fills the window. One that is too small for that keeps to the upper left.
    Rect Range
    {
        get
        {
            var (window, content) = (Content.Parent!.Rect, Content.Rect);
            Vec2 spare = (MathF.Max(0, content.Width - window.Width), MathF.Max(0, content.Height - window.Height));
            return new(window.X - content.X - spare.X, window.Max.Y - content.Max.Y, spare.X, spare.Y);
        }
    }

    public void RemoveAllListeners() => Changed = null;

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        var from = finger;
        if (from is null && pointer.Kind != PointerKind.BeginDrag) return;
        finger = pointer.Kind == PointerKind.EndDrag ? null : Content.Parent!.ToLocal(pointer.World);
        if (finger - from is not { } way) return;
        dragged += Unit * Axis.Along(way);
        Push(Axis.Along(way));
    }

    protected override void OnDisable() => (finger, Velocity) = (null, Vec2.Zero);

    protected internal override void OnLateUpdate()
    {
        // A finger stops a glide even where a tile takes the press.
        if (Pointer.Began && Pointer.Pressed?.IsWithin(Node) == true) Velocity = Vec2.Zero;

        if (!IsDragging) Glide(Clock.RealDelta);
        else if (Clock.RealDelta > 0) Velocity = Vec2.Lerp(dragged / Clock.RealDelta, Velocity, MathF.Exp(-Tracking * Clock.RealDelta));
        dragged = Vec2.Zero;

        var now = (Place, Range);
        if (now == reported) return;
        reported = now;
        Changed?.Invoke(Position);
    }

    void Glide(float seconds)
    {
        Push(Axis.Along(Velocity) * seconds);
        var overshoot = Overshoot(Place);
        var springs = Ends == ScrollEnds.Elastic && MathF.Abs(overshoot) > RestDistance;
        var kept = MathF.Exp(-Spring * seconds);
        Velocity *= overshoot == 0 ? MathF.Exp(-Friction * seconds) : springs ? kept : 0;
        if (Velocity.Length < RestSpeed) Velocity = Vec2.Zero;
        if (overshoot == 0) return;
        var place = Within(Place) + (springs ? overshoot * kept : 0);
        Place = Axis == Axis.Horizontal ? Place with { X = place } : Place with { Y = place };
    }

    void Push(float distance)
    {
        var (before, after) = (Overshoot(Place), Overshoot(Place + Unit * distance));
        var beyond = after * distance <= 0 ? 0 : before * after > 0 ? distance : after;
        var give = Ends == ScrollEnds.Elastic ? Give * Maths.Clamp01(1 - MathF.Abs(after) / LongestStretch) : 0;
        Place += Unit * (distance - beyond * (1 - give));
    }

    float Within(Vec2 place) => Math.Clamp(Axis.Along(place), Axis.Along(Range.Min), Axis.Along(Range.Max));

    float Overshoot(Vec2 place) => Ends == ScrollEnds.Open ? 0 : Axis.Along(place) - Within(place);
}

public static class ScrollLayouts
{
    /// <summary>
    /// A masked window whose content starts at the window's size: lengthen it as it fills. The content hangs from the upper left
    /// corner, where its local position is zero.
    /// </summary>
    public static ScrollView AddScrollView(this Node node, string name, Axis axis, Vec2 size, Vec2 at = default)
    {
        var view = node.Add(name, at, size);
        view.Attach(new TouchArea());
        var window = view.Add("Window").Stretched().Pivoted(0, 1).Attach(new RectMask()).Node;
        return view.Attach(new ScrollView { Axis = axis, Content = window.Add("Content", size: size).Anchored(0, 1).Pivoted(0, 1) });
    }
}
