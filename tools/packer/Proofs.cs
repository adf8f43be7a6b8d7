/*
 * Renders the drawings and rigs under one folder afresh, without the picture cache, and hands them
 * to ProofSheet as cells. Write makes one set of sheets for each folder of drawings, then calls
 * Film for each rig. Film renders the rig's pictures once and shares them among all its frames,
 * each of which is posed from scratch. Sprite turns a packed asset back into pixels and a place,
 * so the sheets show what packing would store.
 */
using System.Numerics;
using SkiaSharp;

namespace Bramli.Packer;

/// <summary>
/// Contact sheets of the pictures under a folder and film strips of its rigs, for looking at art without building the game.
/// </summary>
static class Proofs
{
    const int PicturesAcross = 6, Frames = 8;

    public static void Write(string folder, string output, string? skin)
    {
        folder = Path.GetFullPath(folder);
        if (!Directory.Exists(folder)) throw new SourceException(folder, 1, "There is no such folder.");
        Directory.CreateDirectory(output);
        var catalogue = Catalogue.Around(folder);
        // The separator at the end keeps a folder "art" from taking in "art2"; trimming first
        // avoids doubling it.
        bool IsInside(Source source) => source.Path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar);

        Parallel.ForEach(catalogue.Drawings.Where(IsInside).GroupBy(source => source.Folder), drawings =>
        {
            var cells = drawings.AsParallel().AsOrdered().SelectMany(source => catalogue.Open(source).RenderAll())
                .Select(asset => new Sprite(asset))
                .Select(sprite => new ProofCell($"{sprite.Entry.Name} {sprite.Entry.Size.X:0}×{sprite.Entry.Size.Y:0}",
                    [new(sprite, Matrix3x2.Identity, 1)]));
            var name = drawings.Key == "" ? catalogue.Name : drawings.Key;
            ProofSheet.Write(Path.Combine(output, $"{name}-pictures"), [.. cells], PicturesAcross, sameScale: false);
        });
        Parallel.ForEach(catalogue.Rigs.Where(IsInside),
            source => Film(new(catalogue, source), Path.Combine(output, source.Key.Replace('/', '-')), skin));
    }

    /// <summary>Unless one skin is asked for, the animations take turns with them.</summary>
    static void Film(RigFile file, string path, string? skinName)
    {
        var rig = file.Data;
        // Skins may share pictures and leave some empty, so the nulls and repeats go before
        // anything is rendered. Render gets the part after the last slash: "arm/left" is asked for
        // as "left".
        var sprites = rig.Skins.Values.SelectMany(skin => skin.Pictures).OfType<string>().Distinct().AsParallel()
            .Select(name => (name, new Sprite(file.Holder(name)!.Render(name.Split('/')[^1])))).ToDictionary();

        ProofCell Frame(string label, RigSkin skin, RigAnimation? animation, float time)
        {
            var pose = new Pose(rig);
            // The order matters: the animation changes a pose that has been reset, and solving
            // comes last so that the matrices read below include it.
            pose.Reset();
            if (animation is not null) pose.Apply(animation, time);
            pose.Solve(skin);
            return new(label, [
                .. from slot in rig.DrawOrder
                   where pose.Pictures[slot] != RigData.None && skin.Pictures[pose.Pictures[slot]] is not null
                   select new ProofLayer(sprites[skin.Pictures[pose.Pictures[slot]]!], pose.SlotMatrix(slot), pose.Alphas[slot])]);
        }

        if (rig.Skins.Count > 1 || rig.Animations.Count == 0)
            ProofSheet.Write($"{path}-skins", [.. rig.Skins.Values.Select(skin => Frame(skin.Name, skin, null, 0))],
                across: 4, sameScale: true);
        // Animations with equal Tracks appear once, under the first name. Each makes exactly one
        // row, because the sheet is as many cells across as there are frames.
        var frames = rig.Animations.DistinctBy(named => named.Value.Tracks).SelectMany((named, row) =>
            from frame in Enumerable.Range(0, Frames)
            let time = named.Value.Duration * frame / (Frames - 1)
            let skin = rig.Skins.GetValueOrDefault(skinName ?? "") ?? rig.Skins.GetAt(row % rig.Skins.Count).Value
            select Frame($"{named.Key} {time:0.00}", skin, named.Value, time));
        ProofSheet.Write($"{path}-film", [.. frames], Frames, sameScale: true);
    }
}

/// <summary>A picture's pixels, and the rectangle they cover around its SVG's zero, y up.</summary>
sealed class Sprite(Asset asset)
{
    public PictureEntry Entry { get; } = (PictureEntry)asset.Entry;
    /// <summary>
    /// Decoded here, once, rather than whenever a frame draws it.
    /// </summary>
    public SKImage Image { get; } = SKImage.FromEncodedData(asset.Bytes).ToRasterImage(ensurePixelData: true);
    /// <summary>
    /// Ink and Origin are both measured from the middle of the picture's box, so their difference
    /// is measured from the SVG's zero. With y up, the rectangle's Top is its lowest edge: ink from
    /// 10 to 30 below zero gives -30 to -10.
    /// </summary>
    public SKRect Area => SKRect.Create(Entry.Ink.X - Entry.Origin.X, Entry.Ink.Y - Entry.Origin.Y, Entry.Ink.Width, Entry.Ink.Height);
}
