namespace Korvane.Handmade1.AnimationSheet;

/// <summary>
/// The sprite sheets of a figure of the cast. Each frame is the figure's pose at its moment of one of the rig's animations, drawn
/// when it is first shown, at the size at which it is shown: a frame never shown costs no pixels, and no sheet is shipped.
/// </summary>
public static class FigureSheets
{
    /// <summary>Where every pose of the cast lies, in the figure's own space: from under its shadow to over the top of a jump.</summary>
    public static readonly Rect Area = new(-420, -120, 840, 1080);

    /// <summary>A sheet of so many frames of a rig's animation, spread over one pass of it.</summary>
    public static SpriteSheetSO Film(Skeleton figure, string animation, int frames, float fps)
    {
        var duration = figure.Duration(animation);
        var list = new Picture[frames];
        for (var i = 0; i < frames; i++)
        {
            var moment = duration * i / frames;
            list[i] = Picture.Later(figure, Area, () => figure.PoseAt(animation, moment), $"{figure.Node.Name} {animation} {i}");
        }
        return new SpriteSheetSO { fps = fps, listSprites = list };
    }

    /// <summary>Lets go of the pixels of every frame of a sheet, which is drawn again when it is next shown.</summary>
    public static void LetGo(SpriteSheetSO? sheet)
    {
        foreach (var frame in sheet?.listSprites ?? []) frame.LetGo();
    }

    /// <summary>Frees every frame made of a sheet; a frame shown after this shows nothing.</summary>
    public static void Destroy(SpriteSheetSO? sheet)
    {
        foreach (var frame in sheet?.listSprites ?? []) frame.Destroy();
    }
}
