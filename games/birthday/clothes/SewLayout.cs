namespace korvane.birthday;

static class SewLayout
{
    // The middle of the machine's head, in its picture.
    static readonly Vec2 MachineHead = (0, 172);

    /// <summary>The sewing table over the room, the board with the cut outfit parked below, and the sewing tool.</summary>
    public static void Add(Node canvas)
    {
        var stage = canvas.Add("Sew stage").Stretched();
        var backdrop = stage.AddImage(Art.Clothes.SewingBackdrop, name: "Sewing backdrop");
        var board = stage.Add("Sewing board", at: (0, -1400));
        board.AddImage(Art.Clothes.SewingBoard, name: "Board picture");
        var seams = board.Add("Seams");
        seams.Scaled(0.9f);

        // The needle's point is the tool's place, on the seam; the body above it hums and shakes. The body's picture takes a touch
        // too, since a child grabs the machine, not only the space round the needle; the hint's swipe takes the machine there.
        var tool = stage.Add("Sewing tool", at: (1500, -700), size: (400, 480));
        tool.Attach(new Image { Color = Color.White.WithAlpha(0), Touchable = false });
        var body = tool.Add("Body", size: (400, 480));
        var picture = body.AddImage(Art.Clothes.SewingTool, at: (0, 140), name: "Tool picture");
        var needle = body.AddImage(Art.Clothes.Needle, at: (0, 40), name: "Needle").Node;
        var up = body.Add("Needle up", at: (0, 40));
        var down = body.Add("Needle down", at: (0, 10));
        var manager = stage.Attach(new HandSewingManager
        {
            pos = [up, down],
            objs = tool,
            head = needle,
            interactObj = tool.Attach(new EventTrigger()),
            toolPicture = picture,
            vibrateTrans = body,
            hidePos = stage.Add("Tool hidden", at: (1500, -700)),
            dragMovePathTut = ClothesLayout.SwipeMarks(picture.Node, "Sewing hint", 260, from: MachineHead),
        });

        stage.Attach(new MakeClothes_SewClothesPanel
        {
            objs = stage,
            bg = backdrop,
            sewTrans = seams,
            boardTrans = board,
            hidePos = stage.Add("Board hidden", at: (0, -1400)),
            handSewing = manager,
        });
    }
}
