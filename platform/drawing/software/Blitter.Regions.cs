using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

// A frame redrawn where it changed is drawn in all its regions at once, in one walk: each step in the regions that it reaches, as
// if the frame were drawn once in each region after the region was cleared. A region's clear is put off until something is drawn
// there, since a picture copied over the whole of it makes it needless.
sealed unsafe partial class Blitter
{
    List<SKRectI>? regions;
    bool[] unclearAt = [];

    // How many sheets each open layer took, one for each region that it reaches.
    readonly List<int> sheets = [];

    /// <summary>Whether the frame is being drawn in regions at once.</summary>
    public bool DrawsInRegions => regions is not null;

    /// <summary>
    /// Draws what follows in all of some regions of the frame, which do not overlap, and nowhere else. Null ends that: regions that
    /// nothing reached are cleared, as a new surface is, and the frame is drawn whole again.
    /// </summary>
    public void DrawIn(List<SKRectI>? regions)
    {
        if (regions is not null)
        {
            if (unclearAt.Length < regions.Count) unclearAt = new bool[regions.Count * 2];
            Array.Fill(unclearAt, true, 0, regions.Count);
            // The pictures of all regions are laid down together, and Skia draws on a region only once they are there.
            StartGathering(DrawList.Area(regions));
        }
        else if (this.regions is not null)
        {
            for (var i = 0; i < this.regions.Count; i++) SettleRegion(i);
            StopGathering();
        }
        this.regions = regions;
        sheets.Clear();
    }

    /// <summary>The regions that a step reaches, each made ready for Skia to draw on as it is reached.</summary>
    /// <param name="paintsOver">Whether the step paints every pixel of the region's part of it, so that the region needs no clear.</param>
    public RegionWalk RegionsReached(SKRectI reach, bool paintsOver) => new(this, reach, paintsOver);

    /// <summary>As <see cref="TryDraw"/>, in each region that the picture reaches when the frame is drawn in regions.</summary>
    /// <param name="reach">What the picture can reach of the frame.</param>
    public bool TryLay(SKImage image, in Matrix3x2 toFrame, SKRectI clip, SKRectI reach, Color tint, bool erases)
    {
        if (regions is null) return TryDraw(image, toFrame, clip, tint, erases);
        if (Peek(image) is not { IsReadable: true }) return false;
        for (var i = 0; i < regions.Count; i++)
        {
            if (!regions[i].IntersectsWith(reach)) continue;
            var area = SKRectI.Intersect(regions[i], clip);
            if (area.IsEmpty) continue;
            if (unclearAt[i])
            {
                if (!erases && area == regions[i] && CopiesOver(image, toFrame, tint, area)) unclearAt[i] = false;
                else SettleRegion(i);
            }
            TryDraw(image, toFrame, area, tint, erases);
        }
        return true;
    }

    /// <summary>Lays what is drawn until <see cref="EndLayer"/> on a clear sheet over the clip, or over each region's part of it.</summary>
    public void BeginLayer(SKRectI clip, float opacity)
    {
        if (regions is null)
        {
            BeginSheet(clip, opacity);
            return;
        }
        var count = 0;
        for (var i = 0; i < regions.Count; i++)
        {
            var area = SKRectI.Intersect(regions[i], clip);
            if (area.IsEmpty) continue;
            SettleRegion(i);
            BeginSheet(area, opacity);
            count++;
        }
        sheets.Add(count);
    }

    public void EndLayer()
    {
        if (regions is null)
        {
            EndSheet();
            return;
        }
        for (var count = sheets[^1]; count > 0; count--) EndSheet();
        sheets.RemoveAt(sheets.Count - 1);
    }

    void SettleRegion(int i)
    {
        if (!unclearAt[i]) return;
        unclearAt[i] = false;
        Clear(regions![i]);
    }

    /// <summary>
    /// The regions that a step reaches, one after another. Each is cleared if that is still to be done, and what was gathered there
    /// is laid down, before it is given. Outside a frame drawn in regions, it gives none.
    /// </summary>
    public struct RegionWalk(Blitter blitter, SKRectI reach, bool paintsOver)
    {
        int index = -1;

        public readonly bool IsInRegions => blitter?.regions is not null;

        public readonly SKRectI Current => blitter.regions![index];

        public bool MoveNext()
        {
            var regions = blitter.regions!;
            while (++index < regions.Count)
            {
                if (!regions[index].IntersectsWith(reach)) continue;
                if (paintsOver) blitter.unclearAt[index] = false;
                else blitter.SettleRegion(index);
                blitter.Settle(regions[index]);
                return true;
            }
            return false;
        }
    }
}
