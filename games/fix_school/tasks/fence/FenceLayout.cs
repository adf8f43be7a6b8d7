/*
 * Builds the fence task's yard and hands its parts to FenceRepair_Manager: the gap outlines, the
 * bare halves, the paint layers, the parent for fitted boards, and the templates of board, hammer
 * and brush. The outlines and bare halves start clear but active, so showing them is a matter of
 * alpha alone. Each board carries its own two nails, which NailAt builds with their stages and
 * strike area.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;

namespace brimo.fixschool;

/// <summary>The yard's fence, three boards short, on the grass before the school.</summary>
public static class FenceLayout
{
    public const string Gaps = "Gaps";
    public const string LeftHalf = "Left half", RightHalf = "Right half";

    static readonly Vec2 FenceAt = (0, -60);
    const float BoardWidth = 140, BoardHeight = 540;
    static readonly float[] GapX = [-765, -255, 255];

    // The nails sit on the two rails, from the board's middle.
    static readonly Vec2[] NailsOnBoard = [(0, 180), (0, -170)];

    const float PaintBrush = 70;

    /// <summary>A new board: its picture on its own node, so that its first two children are its nails, drawn over it.</summary>
    public static Template<FenceRepair_WoodPiles> Board { get; } = new("Fence board", root =>
    {
        root.Size = Art.Fence.NewBoard.Size;
        root.Attach(new Image { Picture = Art.Fence.NewBoard });
        // The nails go in before the touch area, since the order of adding is what makes them the
        // board's first two children.
        foreach (var (at, i) in NailsOnBoard.Select((at, i) => (at, i))) NailAt(root, $"Nail {i + 1}", at);
        // 30 wider than the board on each side, which makes it easier to grab.
        var trigger = root.AddTouchArea(BoardWidth + 60, BoardHeight);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new FenceRepair_WoodPiles { _eventTrigger = trigger });
    });

    public static Template<MinigameManager> Task { get; } = new("FenceRepair", root =>
    {
        TaskLayout.Room(root, Art.Fence.Yard);
        root.AddImage(Art.Fence.FenceOld, at: FenceAt, name: "Old fence");
        var boards = root.Add("Fitted boards").Stretched();
        var gaps = root.Add(Gaps).Stretched();
        List<Image> lines = [.. GapX.Select((x, i) =>
        {
            var line = gaps.AddImage(Art.Fence.GapLine, at: (x, FenceAt.Y), name: $"Gap {i + 1}");
            // Sized as a board rather than as its picture, so that each gap measures 140 by 540.
            line.Node.Size = (BoardWidth, BoardHeight);
            line.Alpha = 0;
            return line;
        })];

        var fill1 = root.AddImage(Art.Fence.BareLeft, at: FenceAt, name: "Bare left");
        var fill2 = root.AddImage(Art.Fence.BareRight, at: FenceAt, name: "Bare right");
        (fill1.Alpha, fill2.Alpha) = (0, 0);
        var paint1 = root.AddScratchCard(Art.Fence.PaintLeft, PaintBrush, at: FenceAt, name: "Paint left");
        var paint2 = root.AddScratchCard(Art.Fence.PaintRight, PaintBrush, at: FenceAt, name: "Paint right");
        // The halves meet at the fence's middle: this one spans x from -1010 to 0, the other from
        // 0 to 1010.
        root.Add(LeftHalf, FenceAt + (-505, 0), (1010, BoardHeight));
        root.Add(RightHalf, FenceAt + (505, 0), (1010, BoardHeight));

        var character = TaskLayout.Staff(root, "zuri");
        return root.Attach(new FenceRepair_Manager
        {
            _miniGame = HasReward.MiniGame.FenceRepair,
            _name = "FenceRepair",
            _lines = lines,
            _hammer = ToolLayouts.Hammer,
            _brush = ToolLayouts.PaintBrush,
            _pilesTemplates = Board,
            _scratchLayer1 = paint1,
            _scratchLayer2 = paint2,
            _fill1 = fill1,
            _fill2 = fill2,
            _lineParent = boards,
            _character = character,
        });
    });

    /// <summary>A nail: its four stages, the first one clear until the nails are shown, then its holder with the hammer's point.</summary>
    static Nail NailAt(Node board, string name, Vec2 at)
    {
        var nail = board.Add(name, at);
        List<Node> stages = [.. Art.Fence.NailSet.Select((picture, i) => nail.AddImage(picture, name: $"Stage {i}").Node)];
        stages[0].Look<Image>()!.Alpha = 0;
        // Two ways of hiding: the first stage is active but clear, so the nail appears by raising
        // its alpha, while the later stages need to be made active.
        foreach (var stage in stages.Skip(1)) stage.Active = false;
        var holder = nail.Add("Holder");
        // The holder sits at the nail's middle, so this point lies 200 to the right of the nail
        // and 60 below it.
        var point = holder.Add("Hammer point", (200, -60));
        // The nails of a board are 180 + 170 = 350 apart, so areas 180 high leave 170 between
        // them, and a point can't be in both.
        var area = nail.Add("Strike area", size: (180, 180));
        return nail.Attach(new Nail { _dinh = stages, _hammerMovePos = point, _rect = area });
    }
}
