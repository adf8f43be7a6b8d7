namespace YOQ.Draw;

/// <summary>A kind of brush. Its distances are in pixels of the painting.</summary>
public sealed class BrushStats(
    IReadOnlyList<Picture> brushTex, float alpha = 1, float minDis = 2, float maxDis = 5, float spawnDistance = 3)
{
    /// <summary>Each stamp takes one of these at random.</summary>
    public IReadOnlyList<Picture> BrushTex => brushTex;

    /// <summary>Of every colour painted with it.</summary>
    public float Alpha => alpha;

    /// <summary>The least travel for a new stamp.</summary>
    public float MinDis => minDis;

    /// <summary>The travel from which the gap is filled with extra stamps.</summary>
    public float MaxDis => maxDis;

    /// <summary>Between the extra stamps.</summary>
    public float SpawnDistance => spawnDistance;

    public float Diameter => brushTex[0].Size.X;
}
