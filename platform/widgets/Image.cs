namespace Bramli.Engine;

/// <summary>Where a partly filled image starts from. The radial forms start at twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>A picture stretched over the node's rectangle, or a plain rectangle of its colour while it has none.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Given a picture while it is shown, or shown with one, it starts decoding it, so that it is ready when first drawn.
    /// </summary>
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            if (MayRun) value?.PrefetchFor(this);
        }
    }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Touches pass through where the picture's alpha is below this.</summary>
    public float AlphaThreshold { get; set; }

    Rect Frame => KeepsAspect && Picture is { Size: var size }
        ? Rect.Around(Node.Rect.Centre, size * MathF.Min(Node.Size.X / size.X, Node.Size.Y / size.Y))
        : Node.Rect;

    internal override Rect? OpaquePart =>
        Fill < 1 || Alpha < 1 ? null : Picture is null ? Frame : Picture.IsOpaque ? Picture.InkWithin(Frame) : null;

    public void SetNativeSize()
    {
        if (Picture is not null) Node.Size = Picture.Size;
    }

    protected internal override bool IsSolidAt(Vec2 local) =>
        AlphaThreshold <= 0 || Picture is null || Picture.AlphaAt(Frame.FractionOf(local)) >= AlphaThreshold;

    protected override void OnEnable() => Picture?.PrefetchFor(this);

    internal override bool Shows(Picture picture) => Picture == picture;

    protected internal override void Draw(Painter painter)
    {
        if (Fill == 0) return;
        var frame = Frame;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter, frame);
        }
        if (Picture is null) painter.Fill(frame, Color);
        else painter.Draw(Picture, frame, Color);
        if (Fill < 1) painter.Canvas.Restore();
    }

    void ClipToFill(Painter painter, Rect frame)
    {
        if (FillFrom < FillFrom.Clockwise)
        {
            var (from, to) = FillFrom switch
            {
                FillFrom.Left => (Vec2.Zero, new Vec2(Fill, 1)),
                FillFrom.Right => (new Vec2(1 - Fill, 0), Vec2.One),
                FillFrom.Bottom => (Vec2.Zero, new Vec2(1, Fill)),
                _ => (new Vec2(0, 1 - Fill), Vec2.One),
            };
            painter.Clip(Rect.Between(frame.At(from), frame.At(to)));
            return;
        }
        painter.ClipWedge(frame, Fill * (FillFrom == FillFrom.Clockwise ? -360 : 360));
    }
}
