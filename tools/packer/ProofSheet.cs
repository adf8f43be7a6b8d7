/*
 * Draws cells of layered sprites onto PNG pages and prints the name of each file. Write splits the
 * cells into rows and the rows into pages, and picks the view each cell is seen through; Draw fits
 * that view into the cell's box and paints the layers in order, the last on top. Cell contents are
 * measured y up, while the canvas runs y down, so Draw flips the axis once for the cell and once
 * more for each image.
 */
using System.Numerics;
using SkiaSharp;

namespace Bramli.Packer;

sealed record ProofLayer(Sprite Sprite, Matrix3x2 Place, float Alpha)
{
    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the elements are
    /// transposed: x becomes x·M11 + y·M21 + M31.
    /// </summary>
    public SKMatrix Matrix => new(Place.M11, Place.M21, Place.M31, Place.M12, Place.M22, Place.M32, 0, 0, 1);
}

sealed record ProofCell(string Label, ProofLayer[] Layers);

/// <summary>Lays labelled cells out in rows, on as many pages as they need. A small cross marks each cell's zero.</summary>
static class ProofSheet
{
    const int Width = 2000, TallestPage = 1500, LabelHeight = 24, Margin = 6;

    static readonly SKColor[] papers = [new(0xffd5e8ee), new(0xffc8dde6)];
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="sameScale">Whether the cells of a row share one view, so that movement shows.</param>
    public static void Write(string path, ProofCell[] cells, int across, bool sameScale)
    {
        // Integer division: 6 across gives boxes 333 wide and 357 high, and 1500 / 357 puts 4 rows
        // on a page.
        var size = new SKSize(Width / across, Width / across + LabelHeight);
        using var font = new SKFont(AppFont.Instance.Regular, 17);
        foreach (var (page, rows) in cells.Chunk(across).Chunk(TallestPage / (int)size.Height).Index())
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, rows.Length * (int)size.Height));
            surface.Canvas.Clear(papers[0]);
            foreach (var (y, row) in rows.Index())
                foreach (var (x, cell) in row.Index())
                {
                    var box = SKRect.Create(new(x * size.Width, y * size.Height), size);
                    Draw(surface.Canvas, cell, box, Bounds(sameScale ? row : [cell]), papers[(x + y) % 2], font);
                }

            using var image = surface.Snapshot();
            using var png = image.Encode();
            var file = $"{path}-{page + 1}.png";
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine(file);
        }
    }

    /// <summary>
    /// The default rectangle stands in for a cell without layers, since Aggregate throws on an
    /// empty sequence.
    /// </summary>
    static SKRect Bounds(ProofCell[] cells) => cells.SelectMany(cell => cell.Layers)
        .Select(layer => layer.Matrix.MapRect(layer.Sprite.Area)).DefaultIfEmpty(SKRect.Create(1, 1)).Aggregate(SKRect.Union);

    static void Draw(SKCanvas canvas, ProofCell cell, SKRect box, SKRect view, SKColor paper, SKFont font)
    {
        using var paint = new SKPaint { Color = paper, IsAntialias = true };
        canvas.DrawRect(box, paint);
        paint.Color = SKColors.Black;
        canvas.DrawText(cell.Label, box.MidX, box.Bottom - Margin, SKTextAlign.Center, font, paint);

        // Shrinks but does not enlarge: a box 250 wide leaves 238 inside the margins, so a view
        // 476 across is drawn at 0.5. The larger side decides, as the space above the label is
        // square.
        var scale = MathF.Min(1, (box.Width - 2 * Margin) / MathF.Max(view.Width, view.Height));
        canvas.Save();
        canvas.ClipRect(box);
        // Canvas transforms apply to points in reverse order: the view's middle goes to zero, is
        // scaled and flipped, then lands in the middle of the space above the label.
        canvas.Translate(box.MidX, box.MidY - LabelHeight / 2f);
        canvas.Scale(scale, -scale);
        canvas.Translate(-view.MidX, -view.MidY);
        foreach (var layer in cell.Layers)
        {
            canvas.Save();
            canvas.Concat(layer.Matrix);
            // An image's first row is its top, which the flipped axis would put at the bottom.
            // Mirroring about the area's own middle turns it upright without moving it.
            canvas.Scale(1, -1, 0, layer.Sprite.Area.MidY);
            paint.Color = SKColors.White.WithAlpha((byte)(255 * layer.Alpha));
            canvas.DrawImage(layer.Sprite.Image, layer.Sprite.Area, sampling, paint);
            canvas.Restore();
        }
        paint.Color = SKColors.Red.WithAlpha(128);
        // Dividing by the scale cancels the canvas's, so each arm is 6 pixels long in any cell.
        canvas.DrawLine(-Margin / scale, 0, Margin / scale, 0, paint);
        canvas.DrawLine(0, -Margin / scale, 0, Margin / scale, paint);
        canvas.Restore();
    }
}
