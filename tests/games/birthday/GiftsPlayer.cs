/*
 * Plays the gift workshop in tests by steering a child's finger from what the stages show at that
 * moment. Finish repeats Move until the room is back; Move asks the finders in a fixed order, and
 * the first that returns nodes decides the single gesture made. Progress is not remembered here
 * but read afresh from the stage instances, so a drop that changed nothing is offered again on the
 * next call.
 */
using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the gift workshop: each call makes one sensible move on what is on the screen now.</summary>
public sealed class GiftsPlayer(Child child)
{
    // Seconds in which the whole workshop can be played through.
    const float Longest = 240;

    // Screen units across the upright strip that pull a bow out of it.
    const float PullOut = 160;

    /// <summary>
    /// The ribbons count as done once the second fabric is full, since RibbonHead takes the first
    /// one before it. "filling" needs both a missing toy and no paper yet: at progress 0.3 the
    /// answer is "paper" even if a toy is still out.
    /// </summary>
    public static string Stage =>
        MakeGifts_DecorateLidBox.Instance is { objs.Active: true } lid
            ? lid.TieBox.fabric[1] is { Node.Active: true, Fill: >= 1 } ? "bow" : "ribbons"
        : MakeGifts_ChoiceGifts.Instance is { objs.Active: true } ? "closet"
        : MakeGifts_SortGifts.Instance is { objs.Active: true } sort
            ? sort.Box.rectDetection is null ? "box choice" : sort.PuffPaper.currentProgress <= 0 && !sort.IsAllComplete ? "filling"
                : "paper"
        : "gift scene";

    /// <summary>Plays on until the room is back.</summary>
    public void Finish()
    {
        child.Release();
        child.Repeat(Move, until: () => Party.InRoom, within: Longest, what: "the gift to be made and the room to come back");
    }

    /// <summary>One move; waits a frame when there is nothing to do.</summary>
    public void Move()
    {
        child.Release();
        // Passing a frame lets the game run on; otherwise the state the finders read could not
        // change.
        if (Party.IsCurtainUp || !Party.InGifts) child.Frames(1);
        else if (Touchable(GameplayUIManager.Instance?.NextBtn.Node) is { } next) child.Tap(next);
        else if (ToyToSlot() is var (toy, slot)) Carry(toy, slot);
        else if (BoxInStrip() is { } box) child.Tap(box);
        else if (ToyToBox() is var (gift, inside)) Carry(gift, inside);
        else if (Puffer() is var (puffer, tip, into)) Puff(puffer, tip, into);
        else if (RibbonHead() is var (head, end)) Carry(head, end);
        else if (BowInStrip() is var (bow, place)) Pull(bow, place);
        else child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    static (Node, Node)? ToyToSlot()
    {
        if (MakeGifts_ChoiceGifts.Instance is not { objs.Active: true } stage || stage.detectSlot.Any(slot => slot is null)) return null;
        // A toy belongs in the slot of its own index; a missing, chosen or covered one is passed
        // over.
        for (var kind = 0; kind < MakeGifts_ChoiceGifts.Slots; kind++)
            if (stage.gifts[kind] is { IsChosen: false } gift && Touchable(gift.rectTrans) is { } toy) return (toy,
                stage.slotGifts[kind]!.Node);
        return null;
    }

    /// <summary>
    /// Sorting by distance from X = 0 makes the middle box win: with boxes at -300, 40 and 280, the
    /// one at 40 is tried first.
    /// </summary>
    static Node? BoxInStrip() => MakeGifts_SortGifts.Instance is { objs.Active: true } sort && sort.ChooseBox.Node.Active
        && MakeGifts_Manager.BoxOrder < 0
            ? sort.ChooseBox.Scroll.ListItem.Select(item => item.Node).OrderBy(item => MathF.Abs(item.Position.X))
                .FirstOrDefault(item => Touchable(item) is not null)
            : null;

    static (Node, Node)? ToyToBox()
    {
        if (MakeGifts_SortGifts.Instance is not { objs.Active: true } sort || sort.Box.rectDetection is null) return null;
        // isDone is indexed by the gift's order, not by its place in giftObjs.
        foreach (var gift in sort.giftObjs)
            if (!sort.isDone[gift.order] && Touchable(gift.Node) is { } toy) return (toy, sort.Box.unitTrans);
        return null;
    }

    /// <summary>
    /// Does not check that the toys are in; Move asks ToyToBox first for that reason.
    /// </summary>
    static (Node, Node, Node)? Puffer() => MakeGifts_SortGifts.Instance is { objs.Active: true } sort && sort.PuffPaper.currentProgress < 1
        && Touchable(sort.PuffPaper.machine.Node) is { } puffer
            ? (puffer, sort.PuffPaper.detectPos, sort.Box.unitTrans)
            : null;

    static (Node, Node)? RibbonHead()
    {
        if (MakeGifts_DecorateLidBox.Instance is not { objs.Active: true } lid) return null;
        var tie = lid.TieBox;
        // With fills of 0.4 and 0 the first head is taken, with 1 and 0 the second.
        for (var c = 0; c < 2; c++)
            if (tie.fabric[c].Fill < 1 && Touchable(tie.head[c].Node) is { } head) return (head, tie.fabric[c].Node.Children[1]);
        return null;
    }

    static (Node, Node)? BowInStrip()
    {
        if (MakeGifts_DecorateLidBox.Instance is not { objs.Active: true } lid || !lid.ChooseBowTieBoard.Node.Active) return null;
        var bow = lid.ChooseBowTieBoard.Scroll.ListItem.Select(item => item.Node).OrderBy(item => MathF.Abs(item.Position.Y))
            .FirstOrDefault(item => Touchable(item) is not null);
        return bow is null ? null : (bow, lid.TieBox.BowTieImage.Node);
    }

    void Carry(Node thing, Node target)
    {
        child.Press(thing);
        child.Steer(thing, target);
        child.Release();
        // Gives the game two frames to act on the drop before the next move reads its state.
        child.Frames(2);
    }

    void Puff(Node puffer, Node tip, Node into)
    {
        var sort = MakeGifts_SortGifts.Instance!;
        child.Press(puffer);
        // The machine is held, but its tip is what must reach the box, and the finger stays down
        // until the paper is full.
        child.Steer(tip, into);
        child.Until(() => sort.PuffPaper.currentProgress >= 1, what: "the box to fill with paper");
        child.Release();
    }

    void Pull(Node bow, Node place)
    {
        child.Press(bow);
        // The bow must leave the upright strip sideways before it is led to its place.
        child.MoveTo(child.Finger - new Vec2(PullOut, 0));
        child.Steer(bow, place);
        child.Release();
        child.Frames(2);
    }
}
