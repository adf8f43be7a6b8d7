using YOQ.ActionLib;
using static korvane.birthday.OutfitPatterns;

namespace korvane.birthday;

/// <summary>The sample, the fabric pieces and the seams of an outfit, built from its pictures and paths.</summary>
static class OutfitTemplates
{
    // Canvas units about the scissors' and the needle's point that they clear.
    const float CutBrush = 34;
    const float SewBrush = 46;

    /// <summary>The sample is drawn at this share of the fabric's size, to fit its frame.</summary>
    const float SampleScale = 0.6f;

    public static GameSources.ClothesSources Sources(Outfit outfit) =>
        new(Sample(outfit), [.. outfit.Pieces.Select((_, piece) => Fabric(outfit, piece))], Seams(outfit));

    /// <summary>The outfit's picture under a dark shape for each piece, in cutting order.</summary>
    static Template<Image> Sample(Outfit outfit) => new($"Sample {outfit.Name}", root =>
    {
        root.Size = outfit.Sample.Size * SampleScale;
        var image = root.Attach(new Image { Picture = outfit.Sample });
        foreach (var (shadow, piece) in outfit.Shadows.Select((shadow, piece) => (shadow, piece)))
            root.AddImage(shadow, name: $"Piece {piece}").Node.Size = shadow.Size * SampleScale;
        return image;
    });

    /// <summary>A piece lying on its fabric, with the dashed line that the scissors follow round it.</summary>
    static Template<MakeClothes_Fabric> Fabric(Outfit outfit, int piece) => new($"Fabric {outfit.Name} {piece}", root =>
    {
        var offcut = root.AddImage(outfit.Offcuts[piece], name: "Offcut").Node;
        var image = root.AddImage(outfit.Pieces[piece], name: "Piece").Node;
        var guide = root.AddImage(outfit.Guides[piece], name: "Guide").Node;
        var line = root.AddScratchCard(outfit.Cutlines[piece], CutBrush, name: "Cut line");
        return root.Attach(new MakeClothes_Fabric
        {
            bg = offcut,
            image = image,
            outline = guide,
            scratch = line,
            followPath = Follow(root, "Cut path", outfit.Cuts[piece]),
        });
    });

    /// <summary>The cut pieces joined: under each open slit its stitches, which the needle uncovers.</summary>
    static Template<MakeClothes_Sew> Seams(Outfit outfit) => new($"Seams {outfit.Name}", root =>
    {
        root.AddImage(outfit.Sewn, name: "Outfit");
        var count = outfit.Seams.Length;
        var (outlines, slits, paths) = (new Node[count], new ScratchCard[count], new DragFollowPath[count]);
        for (var seam = 0; seam < count; seam++)
        {
            root.AddImage(outfit.Stitches[seam], name: $"Stitches {seam}");
            slits[seam] = root.AddScratchCard(outfit.Slits[seam], SewBrush, name: $"Slit {seam}");
            outlines[seam] = root.AddImage(outfit.SeamGuides[seam], name: $"Seam guide {seam}").Node;
            paths[seam] = Follow(root, $"Seam path {seam}", outfit.Seams[seam]);
        }
        return root.Attach(new MakeClothes_Sew { outline = outlines, scratch = slits, followPath = paths });
    });

    /// <summary>A straight-sided path through the points, to be dragged along by a tool that the stage hands it.</summary>
    static DragFollowPath Follow(Node parent, string name, Point[] points)
    {
        var path = parent.AddPath(name, [.. points.Select(point => new PathAnchor((point.X, point.Y), Dir: point.Way))]);
        // Until a tool takes it over, the path is dragged by nothing that can be touched.
        return path.Node.Attach(new DragFollowPath { dragObject = path.Node.Attach(new EventTrigger()), movePath = path });
    }
}
