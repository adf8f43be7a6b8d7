namespace YOQ.Ads;

/// <summary>The words that ads are laid out in. Nothing here moves by a tween or on game time, since either may stop under an ad.</summary>
public static class AdWidgets
{
    public const string CloseName = "Close ad";

    const float InkWidth = 9;

    extension(Node node)
    {
        /// <summary>The sign that marks an ad as one.</summary>
        public Image AddAdBadge(Vec2 at) => node.AddImage(Art.Widgets.Badge, at, "Ad badge");

        /// <summary>A rounded, outlined board.</summary>
        public Node AddBoard(string name, Vec2 size, Vec2 at = default, float cornerRadius = 60, Color? color = null)
        {
            var board = node.AddPanel(name, color ?? Palette.Cream, size, at, cornerRadius);
            (board.Outline, board.OutlineWidth) = (Palette.Ink, InkWidth);
            return board.Node;
        }

        /// <summary>Darkens the whole screen and swallows its touches.</summary>
        public Node AddShade(string name = "Shade") => node.AddSheet(name, Palette.Ink.WithAlpha(0.72f), touchable: true).Node;

        /// <summary>Ink-coloured text from the left edge of its rectangle, cut to fit.</summary>
        public Label AddCopy(string name, float fontSize, Vec2 at, Vec2 size, int lines = 1, bool bold = true)
        {
            var label = node.AddLabel("", fontSize, Palette.Ink, at, size, name);
            (label.Horizontal, label.MostLines, label.Bold) = (Align.Start, lines, bold);
            return label;
        }

        /// <summary>A figure that keeps moving while game time stands still.</summary>
        public Skeleton AddActor(Rig rig, Vec2 at, string play = "idle", string? skin = null, float scale = 1)
        {
            var actor = node.AddSkeleton(rig, at, play, skin, scale);
            actor.RealTime = true;
            return actor;
        }

        /// <summary>A close button that shows the seconds left, until its owner switches the mark on over them.</summary>
        public (Button Button, Label Seconds, Node Mark) AddCountdownClose(Vec2 at)
        {
            var button = node.AddButton(CloseName, Art.Widgets.Dial, at);
            var seconds = button.Node.AddLabel("", 76, Palette.Ink, name: "Seconds");
            return (button, seconds, button.Node.AddImage(SharedArt.Buttons.Close, name: "Close mark").Hidden().Node);
        }
    }
}
