/*
 * Builds the native ad's card and gives its views to NativeAdvance, which fills them and switches
 * between the loaded part and the placeholder.
 */
namespace YOQ.Ads;

/// <summary>The native ad's card, for a screen that has room for one.</summary>
public static class NativeLayout
{
    public static Template<NativeAdvance> Card { get; } = new("Native ad", root =>
    {
        // The board and the placeholder share this size, so the switch does not change the card's
        // outline.
        root.Size = Art.Native.Placeholder.Size;
        root.AddBoard("Board", root.Size, cornerRadius: 56);
        var loaded = root.Add("Loaded");
        root.AddAdBadge((420, 122)).Scaled(0.6f);
        return root.Attach(new NativeAdvance
        {
            AdIconTexture = loaded.AddRawImage("Icon", (190, 190), (-374, 0)),
            AdHeadline = loaded.AddCopy("Headline", 62, (110, 54), (720, 84)),
            AdDescription = loaded.AddCopy("Description", 38, (110, -42), (720, 108), lines: 2, bold: false),
            AdLoaded = loaded,
            AdLoading = root.AddImage(Art.Native.Placeholder, name: "Loading").Node,
        });
    });
}
