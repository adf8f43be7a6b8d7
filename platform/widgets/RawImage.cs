namespace Bramli.Engine;

/// <summary>Shows a movable window onto a picture or a drawing texture that repeats in every direction.</summary>
public sealed class RawImage : Graphic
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

    /// <summary>Shown in place of the picture. The image does not own it.</summary>
    public DrawingTexture? Texture { get; set; }

    /// <summary>What fills the node's rectangle, measured in whole pictures from the lower left corner of one.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    protected override void OnEnable() => Picture?.PrefetchFor(this);

    internal override bool Shows(Picture picture) => Picture == picture;

    protected internal override void Draw(Painter painter)
    {
        var frame = Node.Rect;
        if (Picture is null && Texture is null) painter.Fill(frame, Color);
        else if (Window is { Width: > 0, Height: > 0 })
        {
            Vec2 tile = (frame.Width / Window.Width, frame.Height / Window.Height);
            Vec2 hidden = (Maths.Repeat(Window.X, 1), Maths.Repeat(Window.Y, 1));
            painter.Canvas.Save();
            painter.Clip(frame);
            for (var row = 0; row < hidden.Y + Window.Height; row++)
                for (var column = 0; column < hidden.X + Window.Width; column++)
                    DrawTile(painter, Rect.Around(frame.Min + (new Vec2(column, row) + Vec2.Half - hidden) * tile, tile));
            painter.Canvas.Restore();
        }
    }

    void DrawTile(Painter painter, Rect into)
    {
        if (Texture is null) painter.Draw(Picture!, into, Color);
        else Texture.Draw(painter, into, Color);
    }
}

public static class RawImageLayouts
{
    /// <summary>A rectangle covered with copies of a picture at its own size.</summary>
    public static RawImage AddRepeating(this Node node, Picture picture, Vec2 size, Vec2 at = default, string? name = null) =>
        node.Add(name ?? picture.Name, at, size)
            .Attach(new RawImage { Picture = picture, Window = new(0, 0, size.X / picture.Size.X, size.Y / picture.Size.Y) });

    /// <summary>A rectangle that shows one whole picture or texture, to be set later.</summary>
    public static RawImage AddRawImage(this Node node, string name, Vec2 size, Vec2 at = default, bool touchable = false) =>
        node.Add(name, at, size).Attach(new RawImage { Touchable = touchable });
}
