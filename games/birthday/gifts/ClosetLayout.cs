/*
 * Builds the first stage of the gift workshop, where toys from the closet are matched with
 * silhouettes on a tray, and gives its nodes to MakeGifts_ChoiceGifts. Add lays out closet, tray
 * and basket with the markers between which they travel. Toy and Slot make templates and not
 * nodes, since the behaviour instantiates them itself, in shuffled order, as the stage opens. A
 * toy and its silhouette are paired by number alone, so ToySet and SlotSet must list the same
 * things in the same order.
 */
using YOQ.ActionLib;

namespace korvane.birthday;

static class ClosetLayout
{
    const float SlotSize = 240;

    /// <summary>
    /// Two columns at -210 and 210, in four rows 220 apart, listed left to right from the top down.
    /// </summary>
    static readonly Vec2[] Shelves = [(-210, 440), (210, 440), (-210, 220), (210, 220), (-210, 0), (210, 0), (-210, -220), (210, -220)];

    /// <summary>The closet on the left with its eight shelf places, the tray of silhouettes and the basket, parked.</summary>
    public static MakeGifts_ChoiceGifts Add(Node canvas)
    {
        var stage = canvas.Add("Closet stage").Stretched();
        var closet = stage.Add("Closet", at: (-420, -20));
        closet.AddImage(Art.Gifts.Closet, at: (0, 0), name: "Closet picture");
        foreach (var (at, i) in Shelves.Select((at, i) => (at, i))) closet.Add($"Shelf {i}", at: at - new Vec2(0, 10));

        var tray = stage.Add("Tray", at: (1500, 0)).Scaled(0.86f);
        tray.AddImage(Art.Gifts.Tray);
        // Five cells of 240 with four gaps of 8 need 1232, which fits in the height of 5 * 240 +
        // 40 = 1240. The behaviour finds this node by the name \"Slots\", so a rename has to be
        // made there too.
        tray.Add("Slots", size: (SlotSize, SlotSize * 5 + 40)).MakeGrid(Axis.Vertical, (SlotSize, SlotSize), (0, 8));

        var basket = stage.Add("Basket", at: (0, -1300));
        basket.AddImage(Art.Gifts.Basket);
        var places = new[] { (-220f, 20f, 8f), (-110f, 40f, -6f), (0f, 30f, 4f), (110f, 40f, -8f), (220f, 20f, 6f) }
            .Select((p, i) => basket.Add($"Basket place {i}", at: (p.Item1, p.Item2)).Turned(p.Item3).Scaled(0.8f)).ToArray();

        // The done and hidden markers of the tray share one spot, so it leaves to the side from
        // which it came.
        return stage.Attach(new MakeGifts_ChoiceGifts
        {
            objs = stage,
            closetTrans = closet,
            hidePosCloset = stage.Add("Closet hidden", at: (-1700, -20)),
            showPosCloset = stage.Add("Closet shown", at: (-420, -20)),
            storageTrayTrans = tray,
            donePosStorage = stage.Add("Tray done", at: (1500, 0)),
            hidePosStorage = stage.Add("Tray hidden", at: (1500, 0)),
            showPosStorage = stage.Add("Tray shown", at: (560, -10)),
            basketTrans = basket.Attach(new MakeGifts_Basket { giftPos = places }),
            hidePosbasket = stage.Add("Basket hidden", at: (0, -1300)),
            showPosbasket = stage.Add("Basket shown", at: (0, -180)),
            completeEff = stage.AddParticles(BirthdayEffects.Confetti, at: (0, 0)),
            giftTemplates = [.. Art.Gifts.ToySet.Select((toy, kind) => Toy(toy, kind))],
            slotGiftTemplates = [.. Art.Gifts.SlotSet.Select((slot, kind) => Slot(slot, kind))],
        });
    }

    /// <summary>
    /// The picture is a child of the root, so it can be dragged off while the root stays on the
    /// shelf. Its own Sorting starts at the resting order.
    /// </summary>
    static Template<MakeGifts_GiftObject> Toy(Picture picture, int kind) => new($"Toy {kind}", root =>
    {
        var drag = GiftsLayout.Draggable(root, "Toy picture", picture);
        return root.Attach(new MakeGifts_GiftObject
        {
            order = kind, dragObject = drag,
            canvas = drag.Node.Attach(new Sorting { Order = MakeGifts_GiftObject.Resting })
        });
    });

    static Template<MakeGifts_SlotGift> Slot(Picture picture, int kind) => new($"Slot {kind}", root =>
    {
        root.Size = (SlotSize, SlotSize);
        return root.Attach(new MakeGifts_SlotGift { order = kind, shape = root.AddImage(picture, name: "Silhouette") });
    });
}
