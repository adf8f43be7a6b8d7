using korvane.birthday;
using korvane.birthday.MakeCards;
using YOQ.ActionLib;
using YOQ.UIExtend;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the card workshop: each call makes one sensible move on what is on the screen now.</summary>
public sealed class CardsPlayer(Child child)
{
    // Seconds in which the whole card can be made.
    const float Longest = 300;

    // Screen units across a strip that pull an item out of it.
    public const float PullOut = 160;

    // How far past the knife's next step the finger goes, as a share of the step.
    const float Lead = 1.6f;

    public static bool InCards => Scenes.ActiveName == SceneChange.SceneName(SceneChange.Cards) && !Party.IsCurtainUp;

    public static string Stage =>
        PrepareEnvelope.Instance is { objs.Active: true } ? "stamp"
        : ColorCard.Instance is { objs.Active: true } card ? card.CheckDoneDrag() ? "colouring" : "stickers"
        : FindObjs.Instance is { Node.ActiveInTree: true } ? "pairs"
        : CreateCharacter.Instance is { objs.Active: true } figure
            ? figure.skinObjs.Active ? "outfits" : "cut figure"
        : CutPaper.Instance is { cutShape: not null } ? "cut shape"
        : CutPaper.Instance is not null ? "shapes"
        : "leaving";

    /// <summary>Every pair is found, and the boxes are on their way out.</summary>
    public static bool Leaving() => FindObjs.Instance is { Node.ActiveInTree: true } && DecorBox.CompleteCoupleNumb >= FindObjs.Pairs;

    /// <summary>Plays on until the room is back.</summary>
    public void Finish()
    {
        child.Release();
        child.Repeat(Move, until: () => Party.InRoom, within: Longest, what: "the card to be made and the room to come back");
    }

    /// <summary>How many moves were more than a wait.</summary>
    public int Acted { get; private set; }

    /// <summary>One move; waits a frame when there is nothing to do.</summary>
    public void Move()
    {
        child.Release();
        Acted++;
        if (!InCards) Wait();
        else if (Touchable(GameplayUIManager.Instance?.NextBtn.Node) is { } next) child.Tap(next);
        else if (Knife() is var (knife, path)) Cut(knife, path);
        else if (Shape() is var (shape, outline)) Pull(shape, outline, (-PullOut, 0));
        else if (Outfit() is var (outfit, figure)) Pull(outfit, figure, (0, PullOut));
        else if (Box() is { } box) child.Tap(box);
        else if (Sticker() is var (sticker, place)) Carry(sticker, place);
        else if (Crayon() is var (crayon, board)) Colour(crayon, board);
        else if (Stamp() is var (stamp, envelope)) Pull(stamp, envelope, (-PullOut, 0));
        else Wait();
    }

    void Wait()
    {
        Acted--;
        child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    static (Node, DragFollowPath)? Knife() =>
        CreateCardManager.Instance?.paperKnives is { path: { Progress: < 1 } path } knives && Touchable(knives.obj) is { } knife
            ? (knife, path) : null;

    public static Node? InStrip(ScrollInfinityBase strip, Func<ScrollItemBase, bool>? wanted = null)
    {
        var reachable = strip.ListItem.Where(item => Touchable(item.Node) is not null && !item.IsPulledOut)
            .OrderBy(item => (item.Node.Position - strip.Node.Position).XY.Length).ToList();
        return (reachable.FirstOrDefault(item => wanted?.Invoke(item) ?? false) ?? reachable.FirstOrDefault())?.Node;
    }

    static (Node, Node)? Shape() =>
        CutPaper.Instance is { objs.Active: true, cutShape: null, outlineDetection: not null } stage && !stage.CheckActiveShapeImage()
            && stage.scroll.Node.ActiveInTree && InStrip(stage.scroll) is { } shape ? (shape, stage.outlineTrans.Node) : null;

    static (Node, Node)? Outfit() =>
        CreateCharacter.Instance is { skinDetection: not null, shapeObj: { } figure } stage && stage.skinObjs.Active
            && InStrip(stage.skin_scroll) is { } outfit
            ? (outfit, figure.image) : null;

    static Node? Box()
    {
        if (FindObjs.Instance is not { Node.ActiveInTree: true } board || board.blockPanel.Active) return null;
        var open = FindObjs.CurrentBox;
        var box = open is null ? board.boxes.FirstOrDefault(box => !box.IsComplete)
            : board.boxes.FirstOrDefault(box => box != open && !box.IsComplete && box.Order == open.Order);
        return Touchable(box?.btn.Node);
    }

    static (Node, Node)? Sticker()
    {
        if (ColorCard.Instance is not { objs.Active: true, itemsBox: { } tray } card
            || card.dragDetection.Any(place => place is null)) return null;
        for (var i = 0; i < FindObjs.Pairs; i++)
            if (!card.isDragDone[i] && Touchable(tray.GetItem(i).Children[0]) is { } sticker) return (sticker, card.decorTrans[i]);
        return null;
    }

    static (Node, Node)? Crayon() =>
        ColorCard.Instance is { drawObjs.Active: true, drawCardDetection: not null } card && card.scroll.Node.ActiveInTree
            && InStrip(card.scroll) is { } crayon ? (crayon, card.colorCardTrans) : null;

    static (Node, Node)? Stamp() =>
        PrepareEnvelope.Instance is { objs.Active: true, stampDetection: not null } stage && stage.scroll.Node.ActiveInTree
            && InStrip(stage.scroll) is { } stamp ? (stamp, stage.envelopeTrans) : null;

    /// <summary>Holds the knife and swipes the way that the hint shows, a step at a time, then lets go unless told to hold on.</summary>
    public void Cut(Node knife, DragFollowPath path, float upTo = 1, bool letGo = true)
    {
        child.Press(knife);
        for (var stuck = 0; path.Progress < upTo - 1e-4f && stuck < 6;)
        {
            var before = path.Progress;
            var next = path.MovePath.GetPos(MathF.Min(1, before + 1f / path.breakPoint));
            var step = (next.XY - knife.Position.XY).Length / Camera.Main.WorldUnitsPerCanvasUnit;
            Vec2 way = path.CurrentDir switch
            {
                PointDir.DirOption.Up => (0, 1),
                PointDir.DirOption.Down => (0, -1),
                PointDir.DirOption.Left => (-1, 0),
                _ => (1, 0),
            };
            child.MoveTo(child.Finger + way * MathF.Max(step * Lead, 4));
            stuck = path.Progress > before ? 0 : stuck + 1;
        }
        if (!letGo) return;
        child.Release();
        child.Frames(2);
    }

    /// <summary>Pulls an item out of its strip and lets it go over the target.</summary>
    public void Pull(Node item, Node target, Vec2 away)
    {
        child.Press(item);
        child.MoveTo(child.Finger + away);
        child.Steer(item, target);
        child.Release();
        child.Frames(2);
    }

    public void Carry(Node thing, Node target)
    {
        child.Press(thing);
        child.Steer(thing, target);
        child.Release();
        child.Frames(2);
    }

    /// <summary>Takes a crayon to the board and scribbles across it, letting go over it.</summary>
    void Colour(Node crayon, Node board)
    {
        child.Press(crayon);
        child.MoveTo(child.Finger + new Vec2(-PullOut, 0));
        var middle = Child.Where(board);
        child.MoveTo(middle + new Vec2(-300, 150));
        foreach (var (x, y) in new[] { (300f, 150f), (-300f, 0f), (300f, 0f), (-300f, -150f), (300f, -150f),
            (0f, 0f) }) child.MoveTo(middle + new Vec2(x, y));
        child.Release();
        child.Frames(2);
    }
}
