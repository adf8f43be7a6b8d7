/*
 * Estimates the erased share of a picture from points 6 units apart where it is opaque enough. The
 * constructor picks them once; Rub and SetAll then change their flags and must keep erasedCount
 * equal to the number set.
 */
namespace Bramli.Engine;

/// <summary>Counts how much of a scratch card is erased, on a grid of samples over its opaque parts.</summary>
sealed class ScratchCoverage
{
    // Units between samples.
    const float Grain = 6;
    const float Opaque = 0.1f;

    readonly List<Vec2> samples = [];
    readonly bool[] erased;
    int erasedCount;

    public ScratchCoverage(Picture picture, Rect area)
    {
        // Starts half a step in: an area 20 wide from 0 is sampled at 3, 9 and 15.
        for (var y = area.Y + Grain / 2; y < area.Max.Y; y += Grain)
            for (var x = area.X + Grain / 2; x < area.Max.X; x += Grain)
                if (picture.AlphaAt(area.FractionOf((x, y))) >= Opaque) samples.Add((x, y));
        erased = new bool[samples.Count];
    }

    /// <summary>
    /// Without samples the card reads as fully erased, which also avoids 0 / 0.
    /// </summary>
    public float Erased => samples.Count == 0 ? 1 : (float)erasedCount / samples.Count;

    public void SetAll(bool erase)
    {
        Array.Fill(erased, erase);
        erasedCount = erase ? erased.Length : 0;
    }

    /// <summary>Whether the stroke changed anything.</summary>
    public bool Rub(Vec2 from, Vec2 to, float radius, bool erase)
    {
        var (before, way) = (erasedCount, to - from);
        // When both ends meet, the floor makes the fraction below 0 instead of NaN.
        var lengthSquared = MathF.Max(Vec2.Dot(way, way), 1e-6f);
        for (var i = 0; i < samples.Count; i++)
        {
            // Already counted, so rubbing twice cannot count it twice.
            if (erased[i] == erase) continue;
            var offset = samples[i] - from;
            var miss = offset - way * Maths.Clamp01(Vec2.Dot(offset, way) / lengthSquared);
            if (Vec2.Dot(miss, miss) > radius * radius) continue;
            erased[i] = erase;
            erasedCount += erase ? 1 : -1;
        }
        return erasedCount != before;
    }
}
