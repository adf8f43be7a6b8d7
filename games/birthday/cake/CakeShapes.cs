namespace korvane.birthday.MakeCake;

/// <summary>The cake's proportions, which the kitchen and the views of the made cake share.</summary>
public static class CakeShapes
{
    /// <summary>By decorated layer: its size. The second is the smallest and goes on top, the third the largest, at the bottom.</summary>
    public static readonly float[] LayerScales = [0.95f, 0.75f, 1.15f];

    /// <summary>By drop: the height on the plate where the layer lands, raised by those below.</summary>
    public static readonly float[] Landings = [5, 126, 224];

    /// <summary>The spots on a layer's top where the piped pieces go.</summary>
    public static readonly Vec2[] Spots = [(-190, 30), (-95, 62), (0, 78), (95, 62), (190, 30), (0, 18)];

    /// <summary>
    /// Where the cream strokes that the hint shows end, in a layer's own units: past its left side, first through the middle of
    /// its top and then through the drips along its edge, as a spatula coming from the right spreads it.
    /// </summary>
    public static readonly Vec2[] StrokeEnds = [(-300, 40), (-300, -20)];

    /// <summary>The plate keeps the decorated layers in its slots 1, 2, 0, and the claw takes the slots in order.</summary>
    public static int DecoratedLayerOfDrop(int drop) => (drop + 2) % Manager.Layers;
}
