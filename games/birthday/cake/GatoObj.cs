using korvane.birthday.MakeCake;
using Kitchen = korvane.birthday.MakeCake.Manager;

namespace korvane.birthday.BirthdayRoom;

/// <summary>
/// The cake as the child stacked it: each layer, from the plate up, with its cream, its piped pieces and the place across the
/// plate where the claw let it fall.
/// </summary>
public sealed class GatoObj : ShowObjBase
{
    /// <summary>From the bottom up, in the order the claw dropped them. Child 0 of each is its cream, whose children are its
    /// pieces.</summary>
    public required Node[] layers;

    public required Picture[] layerSprites, creamPieceSprites;

    public override void Setup()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            // The claw's i-th drop is the layer decorated (i + 2) mod 3, whose cream and tube the kitchen recorded by that order.
            var decorated = CakeShapes.DecoratedLayerOfDrop(i);
            var cream = layers[i].Children[0].Get<Image>();
            cream.Picture = layerSprites[Kitchen.creamOrder[decorated]];
            foreach (var piece in cream.Node.Children) piece.Get<Image>().Picture = creamPieceSprites[Kitchen.creamPieceOrder[decorated]];
            var at = layers[i].LocalPosition;
            layers[i].LocalPosition = at with { X = Kitchen.gatoPos[i] };
        }
    }

    public override void Open() => Setup();
}

/// <summary>The made cake for the room's table and the party's.</summary>
public static class CakeViews
{
    public static Template<GatoObj> Cake { get; } = new("Cake", root =>
    {
        root.AddImage(Art.Cake.CakePlate, at: (0, -112), name: "Plate");
        var layers = Enumerable.Range(0, Kitchen.Layers).Select(i =>
        {
            var layer = root.Add($"Layer {i}", at: (0, CakeShapes.Landings[i]))
                .Scaled(CakeShapes.LayerScales[CakeShapes.DecoratedLayerOfDrop(i)]);
            layer.Attach(new Image { Picture = Art.Cake.CakeLayer });
            layer.Size = Art.Cake.CakeLayer.Size;
            var cream = layer.AddImage(Art.Cake.Cream1, name: "Cream");
            foreach (var (at, k) in CakeShapes.Spots.Select((at, k) => (at, k))) cream.Node.AddImage(Art.Cake.Piece1, at: at,
                name: $"Piece {k}");
            return layer;
        }).ToArray();
        return root.Attach(new GatoObj { layers = layers, layerSprites = Art.Cake.CreamSet, creamPieceSprites = Art.Cake.PieceSet });
    });
}
