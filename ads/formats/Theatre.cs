namespace YOQ.Ads.Format;

/// <summary>The little theatre in which our own ads play: where its parts stand, for one way up of the screen.</summary>
sealed record Theatre(Picture Backdrop, Picture Marquee, Vec2 ScreenAt, Vec2 ScreenSize, Vec2 InfoAt, float InfoWidth, Vec2 HostAt)
{
    public static Theatre Landscape =>
        new(Art.Formats.TheatreWide, Art.Formats.MarqueeWide, (0, 34), (1312, 738), (0, -500), 1404, HostAt: (900, -470));

    public static Theatre Portrait =>
        new(Art.Formats.TheatreTall, Art.Formats.MarqueeTall, (0, 280), (1088, 612), (0, -930), 1180, HostAt: (250, -700));

    /// <summary>Where the close button stands.</summary>
    public Vec2 Corner => Backdrop.Size / 2 - (122, 112);

    /// <summary>Makes the root a hidden canvas over everything, and returns the stage, on which the rest is placed.</summary>
    public Node Raise(Node root)
    {
        root.Hidden().MakeCanvas(Layer.Ads);
        root.AddSheet("Wings", Palette.Ink, touchable: true);
        var fit = MathF.Min(Screen.Width / Backdrop.Size.X, Screen.Height / Backdrop.Size.Y);
        var stage = root.AddImage(Backdrop, name: "Stage").Scaled(fit).Node;
        stage.AddImage(Marquee, ScreenAt);
        stage.AddActor(SharedRigs.Cast.CastRig, HostAt * (-1, 1), "wave", "bramli", scale: 0.72f);
        stage.AddActor(SharedRigs.Cast.CastRig, HostAt, "idle", "hobbo", scale: 0.72f);
        stage.AddAdBadge(Corner * (-1, 1) + (14, 0));
        return stage;
    }

    /// <summary>The opening in the marquee.</summary>
    public Node AddScreen(Node stage)
    {
        var screen = stage.Add("Screen", ScreenAt, ScreenSize);
        screen.Attach(new RectMask { CornerRadius = 18 });
        return screen;
    }

    /// <summary>The board that names the advertised game.</summary>
    public (Node Board, Image Icon, Label Name, Button Download) AddInfo(Node stage)
    {
        var board = stage.AddBoard("Info", (InfoWidth, 200), InfoAt);
        var rim = board.AddPanel("Icon rim", Palette.Ink, (164, 164), (114 - InfoWidth / 2, 0), cornerRadius: 40);
        var window = rim.Node.Add("Icon window", size: (150, 150));
        window.Attach(new RectMask { CornerRadius = 33 });
        return (
            board,
            window.Add("Icon").Stretched().Attach(new Image()),
            board.AddCopy("Name", 60, (-148, 0), (InfoWidth - 748, 170), lines: 2),
            board.AddButton("Download", Art.Widgets.Download, (InfoWidth / 2 - 262, 0)));
    }
}
