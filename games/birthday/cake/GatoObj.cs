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
        KeepWithinReach();
    }

    /// <summary>
    /// How far from its middle the cake may reach, in the units of the layers' parent: the half width of its plate, which stands at
    /// the middle. The layers may have fallen far apart across the plate, and such a cake would reach over what stands beside it.
    /// </summary>
    public float reach = float.PositiveInfinity;

    // A cake that reaches further, its plate with it, is drawn smaller as a whole and moved back over its spot, about the foot of
    // the stack, so that it keeps its look.
    void KeepWithinReach()
    {
        if (layers is not [{ Parent: { } stack }, ..] || !float.IsFinite(reach)) return;
        var (left, right) = (-reach, reach);
        foreach (var layer in layers)
        {
            var half = layer.LocalScale.X
                * (layer.Look<Image>()?.Picture?.Ink is { } ink ? MathF.Max(-ink.X, ink.Max.X) : layer.Size.X / 2);
            (left, right) = (MathF.Min(left, layer.LocalPosition.X - half), MathF.Max(right, layer.LocalPosition.X + half));
        }
        var scale = MathF.Min(1, 2 * reach / (right - left));
        stack.LocalScale = Vec3.All(scale);
        stack.LocalPosition = stack.LocalPosition with { X = -(left + right) / 2 * scale };
    }

    public override void Open() => Setup();
}

/// <summary>The made cake for the room's table and the party's.</summary>
public static class CakeViews
{
    const float PlateY = -112;

    public static Template<GatoObj> Cake { get; } = new("Cake", root =>
    {
        // The plate and the layers stand on a stack whose foot is the plate's underside.
        var plate = Art.Cake.CakePlate;
        var foot = PlateY + plate.Ink.Y;
        var stack = root.Add("Stack", at: (0, foot));
        stack.AddImage(plate, at: (0, PlateY - foot), name: "Plate");
        var layers = Enumerable.Range(0, Kitchen.Layers).Select(i =>
        {
            var layer = stack.Add($"Layer {i}", at: (0, CakeShapes.Landings[i] - foot))
                .Scaled(CakeShapes.LayerScales[CakeShapes.DecoratedLayerOfDrop(i)]);
            layer.Attach(new Image { Picture = Art.Cake.CakeLayer });
            layer.Size = Art.Cake.CakeLayer.Size;
            var cream = layer.AddImage(Art.Cake.Cream1, name: "Cream");
            foreach (var (at, k) in CakeShapes.Spots.Select((at, k) => (at, k))) cream.Node.AddImage(Art.Cake.Piece1, at: at,
                name: $"Piece {k}");
            return layer;
        }).ToArray();
        return root.Attach(new GatoObj
        {
            layers = layers, layerSprites = Art.Cake.CreamSet, creamPieceSprites = Art.Cake.PieceSet,
            reach = MathF.Max(-plate.Ink.X, plate.Ink.Max.X),
        });
    });
}
