using korvane.birthday;
using YOQ.ActionLib;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the clothes workshop: each call makes one sensible move on what is on the screen now.</summary>
public sealed class ClothesPlayer(Child child, int outfit = -1)
{
    // Seconds in which the whole workshop can be played through.
    const float Longest = 300;

    // How far ahead of the tool, in steps of its path, the finger aims.
    const float Lead = 1.5f;

    // Finger moves after which a cut or a seam that would not advance is let go.
    const int Patience = 160;

    int picks;

    public static bool InClothes => Scenes.ActiveName == Party.ClothesScene && !Party.IsCurtainUp;

    public static string Stage =>
        MakeClothes_SewClothesPanel.Instance is { objs.Active: true } ? "sewing"
        : MakeClothes_CutPanel.Instance is { objs.Active: true } ? "cutting"
        : MakeClothes_SewClothesPanel.Instance is { bg.Alpha: 0 } ? "finale"
        : MakeClothes_ChooseClothesBoard.Instance is { Node.Active: true } ? "outfits"
        : MakeClothes_TapeMeasure.Instance is { measureOrder: 1 } ? "measuring 2"
        : "measuring 1";

    /// <summary>Every piece is cut, and the cutting board is on its way out.</summary>
    public static bool AllCut() => MakeClothes_CutPanel.Instance is { objs.Active: true } panel
        && panel.currentElement >= panel.sampleClothes.elementCount;

    /// <summary>Every piece is cut, or every seam sewn, and the stage's board is on its way out.</summary>
    public static bool Leaving() =>
        MakeClothes_CutPanel.Instance is { objs.Active: true } cut && cut.currentElement >= cut.sampleClothes.elementCount
        || MakeClothes_SewClothesPanel.Instance is { objs.Active: true, sew: not null } sew && sew.currentOrder >= sew.outlineNumber;

    /// <summary>Plays on until the room is back.</summary>
    public void Finish()
    {
        child.Release();
        child.Repeat(Move, until: () => Party.InRoom, within: Longest, what: "the outfit to be made and the room to come back");
    }

    /// <summary>One move; waits a frame when there is nothing to do.</summary>
    public void Move()
    {
        child.Release();
        if (!InClothes) child.Frames(1);
        else if (TapeHead() is { } head) PullTape(head);
        else if (Digit() is { } digit) child.Tap(digit);
        else if (Outfit() is { } choice) child.Tap(choice);
        else if (Scissors() is var (scissors, cut)) Follow(scissors, cut);
        else if (SewingTool() is var (tool, seam)) Follow(tool, seam);
        else child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    /// <summary>The tape's head, once the tape stands still beside the character and has no size to show yet.</summary>
    static Node? TapeHead() => MakeClothes_TapeMeasure.Instance is { isComplete: false } tape && tape.showPos.Length > 0
        && Vec3.Distance(tape.bodyImage.Node.Position, tape.showPos[tape.measureOrder].Position) < 0.01f
            ? Touchable(tape.headTrans)
            : null;

    void PullTape(Node head)
    {
        var tape = MakeClothes_TapeMeasure.Instance!;
        child.Press(head);
        child.MoveTo(Child.Where(tape.headPos[1]) + new Vec2(20, 0));
        child.Release();
        child.Frames(2);
    }

    /// <summary>The button of the digit that the note shows next, read from the note and the answers written so far.</summary>
    static Node? Digit()
    {
        if (MakeClothes_MeasureBoard.Instance is not { } board
            || MakeClothes_TapeMeasure.Instance is not { notiBox.Active: true } tape) return null;
        var size = tape.notiText.Text;
        var row = board.score.FirstOrDefault(row => row.texts.Any(text => !text.Node.Active));
        if (row is null || size.Length != 2) return null;
        var wanted = size[Array.FindIndex(row.texts, text => !text.Node.Active)].ToString();
        return board.answerBtn.Select(button => button.Node)
            .FirstOrDefault(button =>
                button.LocalScale.X > 0.95f && button.Find("Digit")?.Get<Label>().Text == wanted && Touchable(button) is not null);
    }

    /// <summary>The outfit asked for, if it can be reached; else the one nearest the middle. A child picks a different one each
    /// time.</summary>
    Node? Outfit()
    {
        if (MakeClothes_ChooseClothesBoard.Instance is not { Node.Active: true } board || MakeClothes_Manager.ClothesOrder >= 0
            || Vec3.Distance(board.Node.Position, board.showPos.Position) > 1) return null;
        var reachable = board.scroll.ListItem.Where(item => Touchable(item.Node) is not null)
            .OrderBy(item => MathF.Abs(item.Node.Position.X)).ToList();
        var wanted = outfit >= 0 ? outfit : picks++ % MakeClothes_Manager.Outfits;
        return (reachable.FirstOrDefault(item => ((MakeClothes_ItemOp)item).Index == wanted) ?? reachable.FirstOrDefault())?.Node;
    }

    static (Node, DragFollowPath)? Scissors()
    {
        if (MakeClothes_CutPanel.Instance is not { objs.Active: true, fabric.followPath: var path } panel) return null;
        var scissors = panel.scissors.obj;
        return path.DragObject == panel.scissors.interactObj && path.Progress <= MakeClothes_Fabric.Done && scissors.LocalScale.X > 0.95f
            && scissors.Get<Image>().Touchable && Touchable(scissors) is not null
                ? (scissors, path)
                : null;
    }

    static (Node, DragFollowPath)? SewingTool()
    {
        if (MakeClothes_SewClothesPanel.Instance is not { objs.Active: true, sew: { } sew } panel
            || panel.currentOrder >= sew.followPath.Length) return null;
        var (tool, path) = (panel.handSewing, sew.followPath[panel.currentOrder]);
        return tool.path == path && path.DragObject == tool.interactObj && path.Progress <= MakeClothes_Sew.Done
            && tool.interactObj.Node.Get<Image>().Touchable && Touchable(tool.objs) is not null
                ? (tool.objs, path)
                : null;
    }

    /// <summary>
    /// Holds the tool, at a point of it or wherever it can be touched, and leads it along its path, a little ahead of it each time,
    /// until it is past a share of the way; then lets go.
    /// </summary>
    public void Follow(Node tool, DragFollowPath path, float upTo = MakeClothes_Fabric.Done, Vec2? grip = null)
    {
        if (grip is { } point) child.Press(point);
        else child.Press(tool);
        for (var move = 0; move < Patience && path.Progress <= upTo; move++)
        {
            // The tool keeps to its path and may lag the finger, so the finger goes on from where the tool is. At a corner the path
            // may still ask for the way it came, so the finger leans that way too, as a child follows the hint.
            var way = (path.MovePath.GetPos(MathF.Min(1, path.Progress + Lead / path.breakPoint)) - tool.Position).XY;
            var lean = way.Length * 0.5f;
            way = path.CurrentDir switch
            {
                PointDir.DirOption.Up => way with { Y = MathF.Max(way.Y, lean) },
                PointDir.DirOption.Down => way with { Y = MathF.Min(way.Y, -lean) },
                PointDir.DirOption.Right => way with { X = MathF.Max(way.X, lean) },
                PointDir.DirOption.Left => way with { X = MathF.Min(way.X, -lean) },
                _ => way,
            };
            child.MoveTo(child.Finger + Camera.Main.WorldToScreen(tool.Position + new Vec3(way.X, way.Y, 0)) - Child.Where(tool));
        }
        child.Release();
        child.Frames(2);
    }
}
