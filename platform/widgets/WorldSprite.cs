using System.Numerics;

namespace Bramli.Engine;

/// <summary>A picture outside any canvas, with its origin at the node. Give the node a <see cref="Sorting"/> to order it.</summary>
public sealed class WorldSprite : Graphic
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

    /// <summary>How many of the picture's units make one of the node's.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    protected override void OnEnable() => Picture?.PrefetchFor(this);

    internal override bool Shows(Picture picture) => Picture == picture;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Draw(Picture, Matrix3x2.CreateScale(1 / PixelsPerUnit), Color);
    }
}
