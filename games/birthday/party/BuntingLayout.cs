/*
 * Builds the nodes of the bunting stage and wires them into the components that run it. Add lays
 * out the hanging places, the board with its lines and the strip of flags, then gives the
 * resulting DecorPos, LineBoard and ObjBoard to the DecorRoomManager it returns. The strip makes
 * its items from the FlagItem template. Nothing slides in until DecorRoomManager.Init is called.
 */
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

static class BuntingLayout
{
    const float FlagSize = 220;

    static readonly Vec2[] Places = [(-540, -30), (-180, 10), (180, 10), (540, -30)];

    /// <summary>The board with two empty lines, the strip of flags, and the two places where finished lines hang.</summary>
    public static DecorRoomManager Add(Node canvas)
    {
        var stage = canvas.Add("Bunting stage").Stretched();
        var hung = stage.Add("Hung lines");
        var decorPos = hung.Attach(new DecorPos
        {
            // Clear of the Home button in the top left corner.
            pos = [hung.Add("Line place 0", at: (-400, 470)).Scaled(0.5f).Turned(4), hung.Add("Line place 1", at: (600, 470)).Scaled(0.5f)
                .Turned(-4)],
        });

        var board = stage.Add("Line board", at: (0, 1300));
        board.AddImage(Art.Party.LineBoard);
        var linePos = board.Add("Line place", at: (0, 60));
        var lines = Enumerable.Range(0, DecorRoomManager.Lines).Select(i =>
        {
            var line = board.Add($"Line {i}", at: (0, 60));
            // Must be the first thing added to the line, since LineBoard finds the flag places
            // through the line's child 0.
            var places = line.Add("Places");
            line.AddImage(Art.Party.BuntingLine, at: (0, 60), name: "String");
            foreach (var (at, p) in Places.Select((at, p) => (at, p)))
            {
                // The place shows its dashed outline, and its first child the flag over it.
                var place = places.Add($"Flag place {p}", at: at, size: (FlagSize, 260));
                place.Attach(new Image { Picture = Art.Party.FlagPlace });
                // Hidden until LineBoard.ShowSlot makes it active and swaps in the picture of the
                // dropped flag.
                place.AddImage(Art.Party.Flag1, name: "Flag").Node.Hidden();
            }
            return line;
        }).ToArray();
        var lineBoard = board.Attach(new LineBoard
        {
            boardTrans = board,
            showPos = stage.Add("Board shown", at: (0, 150)),
            hidePos = stage.Add("Board hidden", at: (0, 1300)),
            linePos = linePos,
            lineTrans = lines,
        });

        var strip = stage.Add("Flag strip", at: (0, -1000));
        strip.AddImage(Art.Gifts.StripBoard);
        var scroll = strip.AddStrip("Flags", Axis.Horizontal, (1900, 290), FlagItem, FlagSize, spacing: 40);
        var objBoard = strip.Attach(new ObjBoard
        {
            scrollBoard = scroll,
            showPos = stage.Add("Strip shown", at: (0, -460)),
            hidePos = stage.Add("Strip hidden", at: (0, -1000)),
        });

        return stage.Attach(new DecorRoomManager
        {
            objBoard = objBoard, lineBoard = lineBoard, decorPos = decorPos,
            decorSprites = Art.Party.FlagSet
        });
    }

    static readonly Template<ScrollItemBase> FlagItem = new("Flag choice", item =>
    {
        item.Size = (FlagSize, FlagSize);
        var body = item.AddImage(Art.Party.Flag1, name: "Flag picture");
        // The flag has to stay where it is let go, because ObjBoard tests that spot against the
        // places and then sends the flag back itself.
        return item.Attach(new DecorItem
        {
            bodyImage = body, eventTrigger = item.AddTouchArea(FlagSize, 260),
            ReturnAfterUnselect = false
        });
    });
}
