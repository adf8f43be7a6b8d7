/*
 * Builds the hub's notice cards and hands each one back hidden, for the caller to show. NoInternet
 * is a Strip with fixed words, while Strip and PleaseWait each fill a Card and finish through
 * Hidden, which attaches the Notice and its CanvasGroup. PlayerLayout also uses Card by itself,
 * for its seek strip.
 */
using YOQ.Common;

namespace Main;

/// <summary>The hub's notices: a picture for the child and a line for the grown-up. None takes touches.</summary>
static class NoticeLayout
{
    public static Notice NoInternet(Node canvas, float y, float x = MainSceneLayout.Middle) =>
        Strip(canvas, "No internet", Art.Notices.NoInternet, "No internet connection", y, x);

    public static Notice Strip(Node canvas, string name, Picture picture, string text, float y, float x = MainSceneLayout.Middle)
    {
        var card = Card(canvas, name, size: (1060, 200), at: (x, y));
        card.AddImage(picture, at: (-390, 0));
        card.AddLabel(text, 54, Palette.Ink, at: (100, 0), size: (780, 160));
        return Hidden(card);
    }

    public static Notice PleaseWait(Node canvas)
    {
        var card = Card(canvas, "Please wait", size: (860, 600), at: (MainSceneLayout.Middle, -20));
        card.AddSkeleton(SharedRigs.Cast.CastRig, at: (-170, -150), "think", "zelvo", scale: 0.7f, name: "Zelvo");
        var glass = card.AddImage(Art.Notices.Hourglass, at: (220, 30)).Scaled(1.9f).Node;
        // Each key is a time in seconds and an angle: the glass rests until 1.2, then makes one
        // whole turn by 2. As -360 looks the same as 0, the loop starts over without a jump.
        glass.Looping(new KeyframeClip().Turn(glass, (0, 0), (1.2f, 0), (2, -360, Ease.InOutQuad)));
        card.AddLabel("Please wait", 60, Palette.Ink, at: (0, -222));
        return Hidden(card);
    }

    /// <summary>A cream card with the ink outline.</summary>
    public static Node Card(Node parent, string name, Vec2 size, Vec2 at)
    {
        var card = parent.AddPanel(name, Palette.Cream, size, at, cornerRadius: 70);
        (card.Outline, card.OutlineWidth) = (Palette.Ink, 9);
        return card.Node;
    }

    static Notice Hidden(Node card) => card.Hidden().Attach(new Notice { Group = card.Attach(new CanvasGroup { BlocksTouches = false }) });
}
