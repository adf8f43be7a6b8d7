/*
 * Builds the node trees for cutting the paper shape and the figure, and returns the
 * CreateCardManager that ties them together. Add makes the knife before it fills the two stages,
 * because the sheet templates of both capture its touch trigger. The sheets to cut are templates,
 * not nodes: CutPaper, for one, instantiates the sheet that matches the chosen shape. The strips
 * and their shown and hidden markers go under the overlay, while the sheets and their markers go
 * under the stage.
 */
using korvane.birthday.MakeCards;
using YOQ.ActionLib;
using YOQ.Tutorial;
using YOQ.UIExtend;
using static YOQ.ActionLib.PointDir.DirOption;

namespace korvane.birthday;

/// <summary>The cutting stages: the paper outline and shape strip, the figure sheets and outfit strip, and the paper knife.</summary>
static class CutLayout
{
    /// <summary>
    /// Used for the item, its touch area and the strip's item size alike, so a change here keeps
    /// the three in step.
    /// </summary>
    const float ShapeSize = 280;
    const float SkinSize = 260;

    /// <summary>
    /// Shared by the outline, the paper and the parent of the cut shape, so the sheet that replaces
    /// the paper appears in the same spot.
    /// </summary>
    static readonly Vec2 Sheet = (-250, 0);

    public static CreateCardManager Add(Node canvas, Node overlay)
    {
        var stages = canvas.Add("Cutting stages").Stretched();
        var shapeStage = stages.Add("Shape stage").Stretched();
        var figureStage = stages.Add("Figure stage").Stretched();
        // Made after the two stage nodes, so it follows them among the siblings, and before they
        // are filled, because both need its trigger.
        var knife = Knife(stages);

        var cutPaper = ShapeStage(shapeStage, overlay, knife.InteractObj);
        var character = FigureStage(figureStage, overlay, knife.InteractObj);
        return stages.Attach(new CreateCardManager
        {
            cutPaper = cutPaper,
            createCharacter = character,
            paperKnives = knife,
            removeBackTrans = stages.Add("Offcuts", at: (-1700, -1000)),
        });
    }

    /// <summary>
    /// The strip starts at the same point as its hidden marker, (1500, -20), and CutPaper slides it
    /// to the shown marker at (820, -20). Both markers share the strip's parent.
    /// </summary>
    static CutPaper ShapeStage(Node stage, Node overlay, EventTrigger knife)
    {
        var outline = stage.AddImage(Art.Cards.PaperOutline, at: Sheet, name: "Paper outline");
        var sheet = stage.AddImage(Art.Cards.PaperSheet, at: Sheet, name: "Paper");
        var cut = stage.Add("Cut shape", at: Sheet);
        var strip = CardsLayout.UprightStrip(overlay, "Shape strip", ShapeItem(), ShapeSize, at: (1500, -20));
        // The two shapeImagePos markers carry a scale as well as a place, and CutPaper tweens the
        // cut piece to both: 0.4 while it waits aside, 0.95 on the card. The templates and the
        // paper colours are looked up with the index of the chosen strip item, so their order must
        // match.
        return stage.Attach(new CutPaper
        {
            objs = stage,
            scroll = strip,
            outlineTrans = outline,
            cutShapeTrans = cut,
            shapeImage = sheet,
            shapeImagePos = [stage.Add("Shape aside", at: (-820, -330)).Scaled(0.4f), stage.Add("Shape on card", at: (-300, 110))
                .Scaled(0.95f)],
            showPos = overlay.Add("Shape strip shown", at: (820, -20)),
            hidePos = overlay.Add("Shape strip hidden", at: (1500, -20)),
            shapeSprites = Art.Cards.ShapeSet,
            cutShapeTemplates = [.. CardPaths.Shapes.Select((anchors, i) => ShapeSheet(i, anchors, knife))],
            paperColors = [Palette.Pink, Palette.Yellow, Palette.Sky, Palette.Mint],
        });
    }

    /// <summary>
    /// The paper and the shape are scaled separately and the item itself is not, so the touch area
    /// keeps the full 280 by 280.
    /// </summary>
    static Template<ScrollItemBase> ShapeItem() => new("Shape choice", item =>
    {
        item.Size = (ShapeSize, ShapeSize);
        var big = item.AddImage(Art.Cards.PaperSheet, name: "Paper");
        big.Node.Scaled(0.42f);
        var main = item.AddImage(Art.Cards.Shape1, name: "Shape");
        main.Node.Scaled(0.9f);
        return item.Attach(new ShapeOp { mainImage = main, bigImage = big, eventTrigger = item.AddTouchArea(ShapeSize, ShapeSize) });
    });

    /// <summary>
    /// Index i picks the sheet, piece, cut line and guide from four parallel picture sets, which
    /// must follow the order of CardPaths.Shapes. A mismatch would send the knife along one shape's
    /// path over another shape's picture. Names count from one, so i = 0 gives "Cut shape 1".
    /// </summary>
    static Template<CutShapeObj> ShapeSheet(int i, PathAnchor[] anchors, EventTrigger knife) => new($"Cut shape {i + 1}", root =>
    {
        var bg = root.AddImage(Art.Cards.CutSheetSet[i], name: "Sheet").Node;
        var piece = root.AddImage(Art.Cards.PieceSet[i], name: "Piece").Node;
        return Cuttable(root, bg, piece, Art.Cards.CutLineSet[i], Art.Cards.CutGuideSet[i], anchors, knife);
    });

    /// <summary>
    /// Sheet, line, guide and path are the same for every character; the figure's picture is what
    /// differs.
    /// </summary>
    static Template<CutShapeObj> FigureSheet(Character character, EventTrigger knife) => new($"Figure sheet {character}", root =>
    {
        var bg = root.AddImage(Art.Cards.DollSheet, name: "Sheet").Node;
        // A plain node holds the backing and the figure, so that moving or scaling the piece
        // carries both. It takes the backing's size because it has no picture of its own.
        var piece = root.Add("Piece", size: Art.Cards.DollBack.Size);
        piece.AddImage(Art.Cards.DollBack, name: "Paper");
        piece.AddImage(Figures[(int)character], name: "Figure").Node.Scaled(0.95f);
        return Cuttable(root, bg, piece, Art.Cards.DollLine, Art.Cards.DollGuide, CardPaths.Doll, knife);
    });

    /// <summary>
    /// Indexed by the numeric value of Character, so the order here must follow the enum. The array
    /// is built anew on each read.
    /// </summary>
    static Picture[] Figures => [Art.Core.FigureBramli, Art.Core.FigureZuri, Art.Core.FigureTubor, Art.Core.FigureUzo];

    /// <summary>The slit under a dashed guide, which the knife rubs away; the path runs along both.</summary>
    static CutShapeObj Cuttable(Node root, Node bg, Node piece, Picture line, Picture guide, PathAnchor[] anchors, EventTrigger knife)
    {
        var outline = root.AddImage(line, name: "Cut line").Node;
        var scratch = root.AddScratchCard(guide, brushRadius: 34, name: "Guide");
        // The path is a child of the sheet's root, as are the line and the guide, so its anchors
        // are in the same units and stay aligned when the root moves.
        var path = root.AddPath("Knife path", anchors);
        // Every sheet shares the one knife trigger. CutShapeObj.Setup assigns it again and
        // initialises the path before cutting starts.
        return root.Attach(new CutShapeObj
        {
            bg = bg,
            outline = outline,
            image = piece,
            scratch = scratch,
            followPath = path.Node.Attach(new DragFollowPath { dragObject = knife, movePath = path }),
        });
    }

    static CreateCharacter FigureStage(Node stage, Node overlay, EventTrigger knife)
    {
        var cut = stage.Add("Figure cut").Stretched();
        var skins = stage.Add("Outfits").Stretched();
        // Starts at its hidden marker, (200, -1000), below the shown one at (200, -450).
        var strip = CardsLayout.OnBoard(overlay.AddStrip("Outfit strip", Axis.Horizontal, (1240, 240), SkinItem(), SkinSize, spacing: 40,
            at: (200, -1000)),
            Art.Cards.StripAcross, Vec3.One);
        var glow = stage.Add("Decorations");
        // Sets the decorations in a row 260 apart, with every second one 40 lower: i = 0, 1, 2
        // gives (300, 260), (560, 220), (820, 260).
        foreach (var (picture, i) in Art.Cards.DecorSet.Select((picture, i) => (picture, i)))
            glow.AddImage(picture, at: (300 + 260 * i, 260 - 40 * (i % 2)), name: $"Decoration {i + 1}").Node.Scaled(0.8f);
        // Enum.GetValues returns the characters in ascending order, so a template's index equals
        // the character's value as long as the values run from 0 without gaps.
        return stage.Attach(new CreateCharacter
        {
            objs = stage,
            cutObjs = cut,
            cut_showPos = stage.Add("Sheet shown", at: (330, 0)),
            cut_hidePos = stage.Add("Sheet hidden", at: (1600, 0)),
            cut_imagePos = stage.Add("Figure on card", at: (-300, 90)).Scaled(0.7f),
            skinObjs = skins,
            skin_scroll = strip,
            skin_showPos = overlay.Add("Outfit strip shown", at: (200, -450)),
            skin_hidePos = overlay.Add("Outfit strip hidden", at: (200, -1000)),
            decorationTrans = glow,
            cutShapeTemplates = [.. Enum.GetValues<Character>().Select(character => FigureSheet(character, knife))],
        });
    }

    /// <summary>
    /// Here the whole item is scaled, touch area included, so 260 units become 234 in the strip,
    /// unlike the shape items, where the pictures alone shrink.
    /// </summary>
    static Template<ScrollItemBase> SkinItem() => new("Outfit choice", item =>
    {
        item.Size = (SkinSize, SkinSize);
        var outfit = item.AddImage(Art.Core.OutfitGirl1, name: "Outfit");
        item.LocalScale = Vec3.All(0.9f);
        return item.Attach(new SkinOp { mainImage = outfit, eventTrigger = item.AddTouchArea(SkinSize, SkinSize) });
    });

    /// <summary>Its point is the node, and its touch area takes in the handle; the swipe hint's marks keep to the screen's axes.</summary>
    static PaperKnives Knife(Node stages)
    {
        var knife = stages.AddImage(Art.Cards.Knife, name: "Paper knife").Node;
        // This trigger is the knife's InteractObj: the paths drag it, and CutShapeObj hangs its
        // pointer listeners on it.
        var trigger = knife.AddTouchArea(300, 780);
        var bits = knife.AddParticles(BirthdayEffects.Paper with
        {
            Rate = 14,
            Speed = (60, 220),
            Direction = (0, 360),
            Scale = (0.25f, 0.5f)
        },
            name: "Paper bits");
        var hint = knife.Add("Hint");
        // The hidden marker belongs to the stages, so it stays put while the knife moves; the
        // hint's marks belong to the knife and travel with it, 260 units out on each side.
        return knife.Attach(new PaperKnives
        {
            obj = knife,
            interactObj = trigger,
            par = bits,
            hidePos = stages.Add("Knife hidden", at: (1400, -800)),
            tut = hint.Attach(new TutorialMoveDirection
            {
                tutPoint = hint,
                upPoint = hint.Add("Up", at: (0, 260)),
                downPoint = hint.Add("Down", at: (0, -260)),
                leftPoint = hint.Add("Left", at: (-260, 0)),
                rightpPoint = hint.Add("Right", at: (260, 0)),
            }),
        });
    }
}

/// <summary>The knife's paths, in the pieces' own units: each runs once round its outline, the same anchors that drew it.</summary>
static class CardPaths
{
    /// <summary>
    /// The first pair is the anchor's point, the second its curve handle, zero at a sharp corner.
    /// The direction is the main heading of the leg that starts there, with None on the closing
    /// anchor, where no leg follows.
    /// </summary>
    static PathAnchor A(float x, float y, float hx, float hy, PointDir.DirOption dir) => new((x, y), (hx, hy), dir);

    /// <summary>
    /// Runs anticlockwise from the notch at the top and repeats (0, 170) to close. The two long
    /// diagonal starts at the sides, (-265, 105) and (265, 105), have no single heading and use
    /// None.
    /// </summary>
    public static readonly PathAnchor[] Heart = [A(0, 170, 0, 0, Left), A(-135, 255, -78, 0, Down), A(-265, 105, 0, -95, None),
        A(0, -245, 0, 0, Up), A(265, 105, 0, 95, None), A(135, 255, -78, 0, Left), A(0, 170, 0, 0, None)];
    /// <summary>
    /// Ten corners, one every 36 degrees, alternate between radius 290 and radius 130. The first
    /// inner one is (-130 sin 36, 130 cos 36) = (-76.4, 105.2).
    /// </summary>
    public static readonly PathAnchor[] Star = [A(0, 290, 0, 0, Down), A(-76.4f, 105.2f, 0, 0, Left), A(-275.8f, 89.6f, 0, 0, Right),
        A(-123.6f, -40.2f, 0, 0, Down), A(-170.5f, -234.6f, 0, 0, Right), A(0, -130, 0, 0, Right), A(170.5f, -234.6f, 0, 0, Up),
        A(123.6f, -40.2f, 0, 0, Right), A(275.8f, 89.6f, 0, 0, Left), A(76.4f, 105.2f, 0, 0, Up), A(0, 290, 0, 0, None)];
    /// <summary>
    /// Four quarter arcs of radius 270. The handle length is about 0.5523 × 270 = 149.1, the usual
    /// factor for a cubic curve that follows a quarter circle.
    /// </summary>
    public static readonly PathAnchor[] Round = [A(0, 270, -149.1f, 0, Left), A(-270, 0, 0, -149.1f, Down), A(0, -270, 149.1f, 0, Right),
        A(270, 0, 0, 149.1f, Up), A(0, 270, -149.1f, 0, None)];
    public static readonly PathAnchor[] Square = [A(-245, 245, 0, 0, Down), A(-245, -245, 0, 0, Right), A(245, -245, 0, 0, Up),
        A(245, 245, 0, 0, Left), A(-245, 245, 0, 0, None)];
    /// <summary>
    /// An ellipse with half axes 215 and 355, using the same factor on each: 0.5523 × 215 gives
    /// 118.7 and 0.5523 × 355 gives 196.1.
    /// </summary>
    public static readonly PathAnchor[] Doll = [A(0, 355, -118.7f, 0, Left), A(-215, 0, 0, -196.1f, Down), A(0, -355, 118.7f, 0, Right),
        A(215, 0, 0, 196.1f, Up), A(0, 355, -118.7f, 0, None)];

    /// <summary>
    /// The position in this list is the shape's index for the templates and their picture sets, so
    /// reordering it means reordering those too.
    /// </summary>
    public static PathAnchor[][] Shapes => [Heart, Star, Round, Square];
}
