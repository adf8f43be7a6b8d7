/*
 * Builds the stage where the lid gets its two ribbons and a bow, and hands it to
 * MakeGifts_DecorateLidBox. Add puts the lid and its parts under one node, so they move and scale
 * together, and sets the bow strip beside it; Ribbon and Head make the pieces for one direction
 * each time they are called. MakeGifts_TieBox receives the lid's parts, and the bows made from
 * BowItem report to it when they are pulled out and dropped.
 */
using YOQ.ActionLib;
using YOQ.UIExtend;

namespace korvane.birthday;

static class LidLayout
{
    const float BowSize = 330;

    /// <summary>The lid with its two ribbons and their heads, the bow place on it, and the bow strip on the right.</summary>
    public static MakeGifts_DecorateLidBox Add(Node canvas)
    {
        var stage = canvas.Add("Lid stage").Stretched();
        var lid = stage.Add("Lid", at: (0, 1400));
        lid.Scaled(0.62f);
        var lidImage = lid.AddImage(Art.Gifts.Lid1, name: "Lid picture");
        var across = Ribbon(lid, "Ribbon across", Art.Gifts.RibbonAcross, FillFrom.Left, end: (420, 0));
        var down = Ribbon(lid, "Ribbon down", Art.Gifts.RibbonDown, FillFrom.Top, end: (0, -420));
        var bow = lid.AddImage(Art.Gifts.Bow1, name: "Bow on lid");
        // The heads are added after the ribbons and the bow, so they lie on top of them. They
        // stand at the left and the top, the sides from which the two ribbons fill.
        var heads = new[] { Head(lid, "Head across", (-380, 0)), Head(lid, "Head down", (0, 412)) };

        var board = stage.Add("Bow strip", at: (1500, 0));
        board.AddImage(Art.Gifts.StripBoardUpright);
        // A bow takes 330 + 30 = 360, so the window of 1160 shows a little over three at a time.
        var strip = board.AddStrip("Bows", Axis.Vertical, (320, 1160), BowItem, BowSize, spacing: 30);
        var choose = board.Attach(new MakeGifts_ChooseBowTieBoard
        {
            scroll = strip,
            showPos = stage.Add("Bow strip shown", at: (820, -20)),
            hidePos = stage.Add("Bow strip hidden", at: (1500, -20)),
        });

        // Both fabric and head name the ribbon across first and the one down second, so an index
        // means the same ribbon in each; keep them in step.
        var tie = lid.Attach(new MakeGifts_TieBox
        {
            lidTrans = lid,
            showPos = stage.Add("Lid on box", at: (-200, 40)),
            showPos2 = stage.Add("Lid aside", at: (-150, 40)),
            hidePos = stage.Add("Lid hidden", at: (0, 1400)),
            lidImage = lidImage,
            bowTieImage = bow,
            fabric = [across, down],
            head = heads,
        });
        return stage.Attach(new MakeGifts_DecorateLidBox
        {
            tieBox = tie,
            chooseBowTieBoard = choose,
            objs = stage,
            successEff = stage.AddParticles(BirthdayEffects.Confetti, at: (-200, 200)),
        });
    }

    /// <summary>A ribbon fills from where its head starts. Its second child is where the hint's hand goes.</summary>
    static Image Ribbon(Node lid, string name, Picture picture, FillFrom from, Vec2 end)
    {
        var ribbon = lid.AddImage(picture, name: name);
        ribbon.FillFrom = from;
        // Added first so that End becomes the second child, the one the hint looks for.
        ribbon.Node.Add("Start");
        ribbon.Node.Add("End", at: end);
        return ribbon;
    }

    static DragObject Head(Node lid, string name, Vec2 at)
    {
        var drag = GiftsLayout.Draggable(lid, name, Art.Gifts.RibbonHead, at);
        return drag;
    }

    static readonly Template<ScrollItemBase> BowItem = new("Bow choice", item =>
    {
        item.Size = (BowSize, BowSize);
        var body = item.AddImage(Art.Gifts.Bow1, name: "Bow picture");
        return item.Attach(new MakeGifts_BowTieOp { bodyImage = body, eventTrigger = item.AddTouchArea(BowSize, BowSize) });
    });
}
