/*
 * Builds the stage with the table, the chosen toys, the basket, the box, the strip of boxes and
 * the puffer, and hands them to MakeGifts_SortGifts. Add makes the stage and calls Box and
 * BoxStrip for the larger parts; BoxItem is the template from which the strip makes its choices.
 * Moving parts come with empty marker nodes, named as hidden or shown, and their managers travel
 * between the positions of these markers. To shift where a part stops, move its marker and not the
 * part.
 */
using YOQ.UIExtend;

namespace korvane.birthday;

static class BoxLayout
{
    const float ItemSize = 300;

    static readonly Vec2 BoxSize = (720, 420);

    /// <summary>The table with five places, the basket and box parked off screen, the box strip, and the puffer.</summary>
    public static MakeGifts_SortGifts Add(Node canvas)
    {
        var stage = canvas.Add("Box stage").Stretched();
        stage.AddImage(Art.Gifts.WorkTable, at: (0, -440));
        var places = stage.Add("Table places");
        // The places run from -960 in steps of 200, so they stand at -960, -760, -560, -360 and
        // -160, left of the basket's shown marker at 420.
        for (var i = 0; i < MakeGifts_SortGifts.Gifts; i++) places.Add($"Table place {i}", at: (-960 + i * 200, -300));

        // The index of a toy in ToySet becomes its order, 0 to 4. These are the same five kinds
        // that the closet's tray accepts, and the order later picks the toy's place in the box, so
        // ToySet can't be rearranged for one stage alone.
        var gifts = Art.Gifts.ToySet.Take(MakeGifts_SortGifts.Gifts).Select((toy, kind) =>
        {
            var drag = GiftsLayout.Draggable(stage, $"Chosen toy {kind}", toy);
            drag.Node.Scaled(0.8f);
            return drag.Node.Attach(new MakeGifts_GiftObject2 { image = drag.Node.Get<Image>(), dragObj = drag, order = kind });
        }).ToArray();

        // The basket comes and goes on the right, clear of the table places, so that no toy lands behind it.
        var basket = stage.Add("Basket", at: (1700, -200));
        basket.AddImage(Art.Gifts.Basket);
        // Each triple is x, y and a turn. SetGiftInBasket copies the place's position and angles
        // to the toy, which is why the toys lean in different directions.
        var basketPlaces = new[] { (-220f, 20f, 8f), (-110f, 40f, -6f), (0f, 30f, 4f), (110f, 40f, -8f), (220f, 20f, 6f) }
            .Select((p, i) => basket.Add($"Basket place {i}", at: (p.Item1, p.Item2)).Turned(p.Item3)).ToArray();
        // The markers are children of the stage and not of the basket; if they hung on the basket,
        // they would move with it and the move would have no fixed goal.
        var basketManager = basket.Attach(new MakeGifts_BasketManager
        {
            basketObj = basket.Attach(new MakeGifts_Basket { giftPos = basketPlaces }),
            hidePosBasket = stage.Add("Basket hidden", at: (1700, -200)),
            showPosBasket = stage.Add("Basket shown", at: (420, -200)),
        });

        var box = Box(stage);
        var strip = BoxStrip(stage);
        var puffer = PufferLayout.Add(stage);
        return stage.Attach(new MakeGifts_SortGifts
        {
            objs = stage,
            giftPos = places,
            giftObjs = gifts,
            chooseBox = strip,
            basket = basketManager,
            box = box,
            puffPaper = puffer,
        });
    }

    static MakeGifts_BoxManager Box(Node stage)
    {
        var box = stage.Add("Box", at: (1700, -60), size: BoxSize);
        // The toys stand inside, behind the front, and peep over its rim; the paper covers them.
        var outline = box.AddImage(Art.Gifts.BoxOutline, at: (0, 10), name: "Outline");
        var inside = box.Add("Inside", at: (0, 60), size: (640, 300));
        // Gives x = -250, -125, 0, 125, 250, with the odd places 30 higher so that the row looks
        // uneven. SetGiftInBox takes the child at the toy's order, so nothing else may be added to
        // Inside ahead of these.
        for (var i = 0; i < MakeGifts_SortGifts.Gifts; i++) inside.Add($"In box {i}", at: (-250 + i * 125, 150 + (i % 2) * 30));
        var body = box.AddImage(Art.Gifts.Box1, name: "Box picture");
        var paper = box.AddImage(Art.Gifts.PaperFill, at: (0, 250), name: "Paper");
        return box.Attach(new MakeGifts_BoxManager
        {
            boxImage = body,
            outline = outline,
            unitTrans = inside,
            paperImage = paper,
            starBlingEff = box.AddParticles(BirthdayEffects.Gleam, at: (0, 100)),
            hidePosBox = stage.Add("Box hidden", at: (1700, -60)),
            showPosBox = stage.Add("Box shown", at: (500, -60)),
            showPosBox2 = stage.Add("Box for paper", at: (-200, -120)),
            showPosBox3 = stage.Add("Box for bow", at: (-620, -260)),
        });
    }

    static MakeGifts_ChooseBoxBoard BoxStrip(Node stage)
    {
        var board = stage.Add("Box strip", active: false);
        // Narrow enough to stay clear of the home button in the corner.
        board.Scaled(0.88f);
        board.AddImage(Art.Gifts.StripBoard);
        // With 300 for an item and 40 between, a step is 340, so a window of 1900 shows about five
        // and a half boxes; the cut one hints that the strip goes on.
        var strip = board.AddStrip("Boxes", Axis.Horizontal, (1900, 290), BoxItem, ItemSize, spacing: 40);
        // A choice holds still, so that a slow tap lands on the one the child aimed at.
        strip.isAutoMove = false;
        return board.Attach(new MakeGifts_ChooseBoxBoard
        {
            scroll = strip,
            showPos = stage.Add("Strip shown", at: (0, 380)),
            hidePos = stage.Add("Strip hidden", at: (0, 1000)),
        });
    }

    static readonly Template<ScrollItemBase> BoxItem = new("Box choice", item =>
    {
        item.Size = (ItemSize, ItemSize);
        var body = item.AddImage(Art.Gifts.Box1, at: (0, -40), name: "Body");
        body.Node.Scaled(0.32f);
        var lid = item.AddImage(Art.Gifts.Lid1, at: (0, 60), name: "Lid");
        // The height is scaled to a third of the width, 0.12 against 0.36, so the lid shows as a
        // flat slab on top of the body.
        lid.Node.LocalScale = new Vec3(0.36f, 0.12f, 1);
        return item.Attach(new MakeGifts_ItemOp { bodyImage = body, lidImage = lid, eventTrigger = item.AddTouchArea(ItemSize, ItemSize) });
    });
}
