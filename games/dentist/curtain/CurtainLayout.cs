/*
 * Lays out the toothpaste bar and its runner once, in Fill, for two users: the curtain template
 * for scene changes and the Load panel inside a canvas.
 */
using YOQ.Common;

namespace vendix.dentist;

public static class CurtainLayout
{
    const float BarY = -230;

    /// <summary>Its pictures are in the game's package, so it can cover a load only while that is loaded.</summary>
    public static Template<AnimLoadSceneBase> Curtain { get; } = new("Dentist curtain", root =>
    {
        var (bar, runner, end) = Fill(root.Stretched());
        var group = root.Attach(new CanvasGroup { FadesAsOne = true });
        return root.Attach(new AnimLoadScene { panelCanvas = group, fill = bar, charac = runner, endPos = end });
    });

    internal static Load LoadingPanel(Node canvas)
    {
        var panel = canvas.Add("Loading panel", active: false).Stretched();
        var (bar, runner, end) = Fill(panel);
        return panel.Attach(new Load { _fill1 = bar, charac = runner, endPos = end });
    }

    static (Image Bar, Node Runner, Node End) Fill(Node panel)
    {
        panel.AddImage(Art.Curtain.Foam, touchable: true);
        panel.AddImage(Art.Curtain.Track, at: (0, BarY));
        var bar = panel.AddImage(Art.Curtain.Paste, at: (0, BarY));
        bar.Fill = Load.StartFill;
        var runner = panel.AddSkeleton(Rigs.Curtain.Runner, at: (0, BarY + 62), play: "run");
        // The finish is the bar's right end, as the bar is centred on 0. The runner starts at 0,
        // level with the edge of a half-filled bar: at a width of 1000 it runs from 0 to 500 while
        // the fill goes from 0.5 to 1.
        return (bar, runner.Node, panel.Add("Finish", at: (bar.Node.Size.X / 2, BarY)));
    }
}
