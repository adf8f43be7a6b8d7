/*
 * Builds the node trees for the decorating stages and returns the DecorCard that holds them: the
 * pairs board with its tray, the card with its colouring board, and the envelope. Nothing is
 * animated here. Moving parts are created at or beside empty marker nodes, and the components read
 * their targets from those markers. A marker shares the parent of what it guides, or sits under a
 * moving parent when it has to travel along. Picture sets, places and templates are matched by
 * index, so their orders belong together.
 */
using korvane.birthday.MakeCards;
using YOQ.ActionLib;
using YOQ.Draw;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The decorating stages: the board of boxes and the tray, the card with the colouring board, and the envelope.</summary>
static class DecorLayout
{
    const float CrayonSize = 240;
    const float StampSize = 260;

    /// <summary>Where the figure, the stickers and the drawing sit on the card; the room's view of the card uses them too.</summary>
    public static readonly Vec2 FigurePlace = (-150, -20), DrawingPlace = (200, -110);
    /// <summary>
    /// These apply inside the card's own units, so they follow whatever scale the card is given.
    /// </summary>
    public const float FigureScale = 0.7f, StickerScale = 0.75f, DrawingScale = 0.25f;

    /// <summary>
    /// Three columns and two rows, filled from the left with the top row first; one box is built
    /// for each place.
    /// </summary>
    static readonly Vec2[] BoxPlaces = [(-330, 140), (0, 140), (330, 140), (-330, -230), (0, -230), (330, -230)];
    /// <summary>
    /// Entry i takes sticker i and silhouette i, so both picture sets need at least as many entries
    /// as there are places.
    /// </summary>
    public static readonly Vec2[] StickerPlaces = [(-300, 260), (290, 270), (-310, -250)];

    public static DecorCard Add(Node canvas, Node overlay)
    {
        var stages = canvas.Add("Decorating stages").Stretched();
        var memory = Memory(stages);
        var colour = Colouring(stages, overlay);
        var envelope = Envelope(stages, overlay);
        return stages.Attach(new DecorCard
        {
            findObjs = memory,
            colorCard = colour,
            prepareEnvelope = envelope,
            successEff = stages.AddParticles(BirthdayEffects.Confetti, at: (0, 300)),
            stampObjs = Art.Cards.StampSet,
            objs = stages,
        });
    }

    static FindObjs Memory(Node stages)
    {
        var stage = stages.Add("Pairs").Stretched();
        // Starts at the hidden marker's point, (0, 1500), above the shown one at (0, 130).
        var board = stage.Add("Box board", at: (0, 1500));
        board.AddImage(Art.Cards.MemoryBoard);
        var boxes = BoxPlaces.Select((at, i) => Box(board, i, at)).ToArray();

        var tray = stage.Add("Items tray", at: (0, -460)).Scaled(0.85f);
        tray.AddImage(Art.Cards.ItemsTray);
        // This scale works inside the tray's 0.85, so the stickers appear at 0.425 of their size.
        var slots = tray.Add("Slots").Scaled(0.5f);
        foreach (var (picture, i) in Art.Cards.DecorSet.Select((picture, i) => (picture, i)))
        {
            // Slots sit 620 apart around the centre: -620, 0 and 620 for i = 0, 1, 2. After both
            // scales that is about 264 units in the stage.
            var slot = slots.Add($"Slot {i}", at: (-620 + 620 * i, 0));
            var item = slot.Add($"Sticker {i}", size: picture.Size);
            var image = item.AddImage(picture, name: "Picture", touchable: true);
            // The picture takes the touch, while the drag component sits on its parent, the
            // sticker node.
            item.Attach(new DragObject { eventTrigger = image.Node.Attach(new EventTrigger()), isInitOnStart = false });
        }
        var items = tray.Attach(new ItemsBox
        {
            successItemTrans = slots,
            boxTrans = tray,
            showPos = stage.Add("Tray shown", at: (0, -460)),
            hidePos = stage.Add("Tray hidden", at: (0, -1100)),
        });

        // Starts fully clear but is touchable from the outset. It is added after the board and the
        // tray and before the pair's place, which keeps it between them in the sibling order.
        var dim = stage.AddSheet("Dim", Palette.Ink.WithAlpha(0), touchable: true);
        var centre = stage.Add("Pair shown", at: (0, 80));
        var block = stage.AddBlocker("Box blocker");
        // DecorBox uses a pair value as the index into objTemplates, so that list keeps the order
        // of the sticker set.
        return stage.Attach(new FindObjs
        {
            boxTrans = board,
            boxes = boxes,
            showBoxPos = stage.Add("Board shown", at: (0, 130)),
            hideBoxPos = stage.Add("Board hidden", at: (0, 1500)),
            blockPanel = block,
            objTemplates = [.. Art.Cards.DecorSet.Select((picture, i) => new Template($"Sticker {i + 1}", root =>
            {
                root.Scaled(0.5f);
                // Must stay the root's first child, because DecorBox.MoveItemToCenter takes
                // Children[0] and expects an image on it.
                root.AddImage(picture, name: "Picture");
            }))],
            itemsBox = items,
            successPanel = centre,
            successBlackPanel = dim,
        });
    }

    /// <summary>The inside, the sticker peeping out of it, the box's front that is its button, and the lid over both.</summary>
    static DecorBox Box(Node board, int i, Vec2 at)
    {
        var box = board.Add($"Box {i + 1}", at: at, size: (240, 280));
        // The box pops as a whole in its intro; its parts are drawn a little smaller inside it.
        var art = box.Add("Box art").Scaled(0.8f);
        // Children are added from back to front here. This one is DecorBox's shadow1, switched off
        // until the lid has opened.
        var inside = art.AddImage(Art.Cards.BoxInside, at: (0, 10), name: "Inside").Node;
        var spawn = art.Add("Sticker place", at: (0, 95));
        var front = art.AddCustomButton("Box front", Art.Cards.BoxBody, at: (0, -40));
        front.ScaleWhenClick = false;
        var lid = art.AddImage(Art.Cards.BoxLid, at: (0, 90), name: "Lid").Node;
        // The lid's markers lie under the same scaled art node as the lid, so they follow the box
        // when it shakes or pops. Opening lifts the lid by 190 units, which is 152 at the 0.8
        // scale, and tilts it by 12 degrees.
        return box.Attach(new DecorBox
        {
            shadow1 = inside,
            lidTrans = lid,
            lidPos0 = art.Add("Lid closed", at: (0, 90)),
            lidPos1 = art.Add("Lid open", at: (0, 280)).Turned(12),
            btn = front,
            objSpawnPos = spawn,
        });
    }

    static ColorCard Colouring(Node stages, Node overlay)
    {
        var stage = stages.Add("Card").Stretched();
        var rainbow = stage.AddImage(Art.Cards.Rainbow, at: (-250, 470), name: "Rainbow").Node.Scaled(0.9f);
        // Starts at the hidden marker, (-1600, 60). The figure, sticker places and drawing place
        // are its children, so they slide in with it.
        var card = stage.AddImage(Art.Cards.Card1, at: (-1600, 60), name: "Card");
        var figure = card.Node.AddImage(Art.Core.SkinZuri1, at: FigurePlace, name: "Figure on card");
        figure.Node.Scaled(FigureScale);
        // Each place has its sticker's size and the scale the sticker gets on the card, so a
        // silhouette put inside it matches the sticker without further scaling.
        var places = StickerPlaces.Select((at, i) =>
            card.Node.Add($"Sticker place {i + 1}", at: at, size: Art.Cards.DecorSet[i].Size).Scaled(StickerScale)).ToArray();
        var shadows = places.Select((place, i) =>
        {
            var shadow = place.AddImage(Art.Cards.SilhouetteSet[i], name: "Silhouette");
            // White with zero alpha: the silhouettes are in place but unseen until their alpha is
            // raised.
            shadow.Color = Color.White.WithAlpha(0);
            return shadow;
        }).ToArray();
        // Marks both where the finished drawing belongs on the card and how small it is there, a
        // quarter of the full size.
        var drawingPlace = card.Node.Add("Drawing place", at: DrawingPlace).Scaled(DrawingScale);

        var draw = stage.Add("Colouring").Stretched();
        var board = draw.Add("Colouring board", size: ColorCard.ImageSize);
        // The mask sits on the board, so it rounds off the drawing, the line art and the corners
        // together.
        var mask = board.Attach(new RectMask { CornerRadius = 60 });
        var sheet = board.AddDrawingSheet("Drawing", ColorCard.ImageSize, DrawLayout.Crayon);
        // Added after the drawing sheet, so the printed lines stay above the crayon.
        board.AddImage(Art.Cards.LineArt, name: "Line drawing");
        var corners = board.AddImage(Art.Cards.DrawFrame, name: "Corners").Node;
        // A child of the colouring node rather than of the masked board, so the dust is not
        // clipped at the board's edge.
        var dust = draw.AddParticles(BirthdayEffects.Paper with
        {
            Rate = 20,
            Speed = (40, 160),
            Direction = (0, 360),
            Gravity = 300,
            Scale = (0.2f, 0.4f)
        },
            name: "Crayon dust");
        var strip = CardsLayout.UprightStrip(overlay, "Crayon strip", CrayonItem(), CrayonSize, at: (1500, 60), height: 900);

        // The card's markers are on the stage and the strip's are on the overlay, in line with the
        // parents of the card and the strip.
        return stage.Attach(new ColorCard
        {
            objs = stage,
            cardImage = card,
            characterImage = figure,
            rainbow = rainbow,
            cardEff = card.Node.AddParticles(BirthdayEffects.Gleam, name: "Card sparkle"),
            decorObjShadow = shadows,
            decorSprites = Art.Cards.DecorSet,
            decorTrans = places,
            showCardPos = stage.Add("Card shown", at: (-250, 60)),
            hideCardPos = stage.Add("Card hidden", at: (-1600, 60)),
            drawObjs = draw,
            colorCardTrans = board,
            drawController = sheet,
            showCakePos = drawingPlace,
            drawMask = mask,
            cornerObjs = corners,
            drawEff = dust,
            scroll = strip,
            scroll_showPos = overlay.Add("Crayon strip shown", at: (880, 60)),
            scroll_hidePos = overlay.Add("Crayon strip hidden", at: (1500, 60)),
            brush = DrawLayout.Crayon,
            colors = [Palette.Coral, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple],
        });
    }

    /// <summary>A crayon lying in the strip, and the same crayon standing on its point while it draws.</summary>
    static Template<ScrollItemBase> CrayonItem() => new("Crayon choice", item =>
    {
        item.Size = (CrayonSize, CrayonSize);
        // The two poses are separate nodes with their own body and wrap, so each keeps its own
        // turn and scale. CrayonOp gets both nodes, but of the pictures only the two bodies.
        var lying = item.Add("Crayon").Turned(-40).Scaled(0.6f);
        var body0 = lying.AddImage(Art.Cards.CrayonBody, name: "Body");
        lying.AddImage(Art.Cards.CrayonWrap, name: "Wrap");
        var standing = item.Add("Drawing crayon");
        // The turn and the offset are on this inner node, which leaves the outer one unrotated for
        // CrayonOp to handle.
        var upright = standing.Add("Upright", at: (40, -120)).Turned(18).Scaled(0.7f);
        var body1 = upright.AddImage(Art.Cards.CrayonBody, name: "Body");
        upright.AddImage(Art.Cards.CrayonWrap, name: "Wrap");
        return item.Attach(new CrayonOp
        {
            obj0 = lying,
            obj1 = standing,
            image0 = body0,
            image1 = body1,
            eventTrigger = item.AddTouchArea(CrayonSize, CrayonSize),
        });
    });

    /// <summary>
    /// The envelope's children go from back to front: back, open flap, front, closed flap, print.
    /// Keeping that order leaves the open flap behind the front and the closed one over it.
    /// </summary>
    static PrepareEnvelope Envelope(Node stages, Node overlay)
    {
        var stage = stages.Add("Envelope stage").Stretched();
        var envelope = stage.Add("Envelope", at: (0, -1500), size: (920, 640));
        envelope.AddImage(Art.Cards.EnvelopeBack, name: "Back");
        // Both flap nodes sit on the fold at (0, 280), and their pictures are shifted away from
        // it: the open one up to y = 440, the closed one down to y = 60.
        var open = envelope.Add("Flap open", at: (0, 280));
        open.AddImage(Art.Cards.FlapOpen, at: (0, 160));
        envelope.AddImage(Art.Cards.EnvelopeFront, name: "Front");
        var closed = envelope.Add("Flap closed", at: (0, 280));
        closed.AddImage(Art.Cards.FlapClosed, at: (0, -220));
        var print = envelope.AddImage(Art.Cards.Print1, at: (250, -110), name: "Print");
        var strip = CardsLayout.UprightStrip(overlay, "Stamp strip", StampItem(), StampSize, at: (1500, 0));
        // The stamp and card markers belong to the envelope and follow it to its stamping place at
        // (-260, 0), while the envelope's own markers stay on the stage. The stamp comes down 210
        // units, from y = 260 to y = 50, and the ink bursts at the print's own point.
        return stage.Attach(new PrepareEnvelope
        {
            objs = stage,
            envelopeTrans = envelope,
            head0 = closed,
            head1 = open,
            stampImage = print,
            cardPos = envelope.Add("Card place", at: (0, 40)),
            stamp_pos0 = envelope.Add("Stamp above", at: (250, 260)),
            stamp_pos1 = envelope.Add("Stamp pressed", at: (250, 50)),
            stamp_eff = envelope.AddParticles(BirthdayEffects.Stars with { Burst = 14 }, at: (250, -110), name: "Ink"),
            envelope_showPos = stage.Add("Envelope shown", at: (0, -40)),
            envelope_showPos2 = stage.Add("Envelope for stamping", at: (-260, 0)),
            envelope_hidePos = stage.Add("Envelope hidden", at: (0, -1500)),
            scroll = strip,
            scroll_showPos = overlay.Add("Stamp strip shown", at: (830, 0)),
            scroll_hidePos = overlay.Add("Stamp strip hidden", at: (1500, 0)),
            stampColors = [Palette.Coral, Palette.Blue, Palette.Purple],
        });
    }

    /// <summary>
    /// Stamp1 is the picture an item starts with; StampOp holds the image so that it can be
    /// changed.
    /// </summary>
    static Template<ScrollItemBase> StampItem() => new("Stamp choice", item =>
    {
        item.Size = (StampSize, StampSize);
        var body = item.AddImage(Art.Cards.Stamp1, name: "Stamp");
        return item.Attach(new StampOp { bodyImage = body, eventTrigger = item.AddTouchArea(StampSize, StampSize) });
    });
}
