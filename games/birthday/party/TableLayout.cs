using korvane.birthday.BirthdayRoom;
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

static class TableLayout
{
    const float CakeSize = 220;

    // Canvas units by which the plate's rectangle stands above the plate drawn in it.
    const float PlateRaised = 90;

    /// <summary>The table with its plate and ice cream and the views of what was made, parked below; the cupcake strip; the party's
    /// effects.</summary>
    public static PartyManager Add(Node canvas, CharacterManager figures)
    {
        var stage = canvas.Add("Table stage").Stretched();
        var table = stage.Add("Table", at: (0, -1300));
        table.AddImage(Art.Party.PartyTable, at: (0, -120)).Node.Scaled(0.86f);

        // Each view pops in by its holder, so the holder rests at scale 1 and the view is made small inside it.
        var gift = table.Add("Gift holder", at: (340, 170));
        var giftView = GiftViews.Gift.Instantiate(gift);
        giftView.Node.Scaled(0.42f);
        var card = table.Add("Card holder", at: (340, 190));
        var cardView = CardViews.Card.Instantiate(card);
        cardView.Node.Scaled(0.45f);
        var cake = table.Add("Cake holder", at: (-60, 230));
        var cakeView = CakeViews.Cake.Instantiate(cake);
        cakeView.Node.Scaled(0.42f);
        var outfit = table.Add("Outfit holder", at: (545, 140));
        var outfitView = GiftViews.Outfit.Instantiate(outfit);
        outfitView.Node.Scaled(0.36f);

        var ice = table.AddImage(Art.Party.IceCream, at: (-480, 120), name: "Ice cream").Node;
        // The plate's picture is its own; its first child holds the four places, drawn on it. The picture reaches above the
        // plate, empty, as high as the cupcakes stand: its rectangle is where a cupcake is taken, so one let go where the
        // cupcakes stand counts as well as one let go on the plate's rim.
        var plate = table.Add("Plate", size: (660, 320));
        plate.Attach(new Image { Picture = Art.Party.Plate, Touchable = false });
        var cakes = plate.Add("Cupcakes");
        foreach (var (x, i) in new[] { -195f, -65f, 65f, 195f }.Select((x, i) => (x, i)))
            cakes.AddImage(Art.Party.Cupcake1, at: (x, 70 - PlateRaised), name: $"Cupcake place {i}").Node.Scaled(0.7f);

        var controller = table.Attach(new TableController
        {
            tableTrans = table,
            table_showPos = stage.Add("Table shown", at: (0, -230)),
            table_hidePos = stage.Add("Table hidden", at: (0, -1300)),
            gatoObjs = cakeView,
            pictureObjs = outfitView,
            giftObjs = giftView,
            cardObjs = cardView,
            iceCreamCup = ice,
            cakePlateTrans = plate,
            cakePlate_showPos0 = stage.Add("Plate while filled", at: (0, -180 + PlateRaised)),
            cakePlate_showPos1 = stage.Add("Plate at the party", at: (-140, -140 + PlateRaised)),
        });

        var strip = stage.Add("Cupcake strip", at: (0, -1000));
        strip.AddImage(Art.Gifts.StripBoard);
        var scroll = strip.AddStrip("Cupcakes", Axis.Horizontal, (1900, 290), CakeItemTemplate, CakeSize, spacing: 40);
        var cakeBoard = strip.Attach(new CakeBoard
        {
            scrollBoard = scroll,
            showPos = stage.Add("Cupcake strip shown", at: (0, -460)),
            hidePos = stage.Add("Cupcake strip hidden", at: (0, -1000)),
        });

        return stage.Attach(new PartyManager
        {
            tableController = controller,
            cakeBoard = cakeBoard,
            characterManager = figures,
            completeEff = stage.AddParticles(BirthdayEffects.Confetti, at: (0, 500)),
            fireworkEff = [stage.AddParticles(BirthdayEffects.Fireworks, at: (-700, 300)),
                stage.AddParticles(BirthdayEffects.Fireworks, at: (700, 300))],
            cakeSprite = Art.Party.CupcakeSet,
        });
    }

    static readonly Template<ScrollItemBase> CakeItemTemplate = new("Cupcake choice", item =>
    {
        item.Size = (CakeSize, CakeSize);
        var body = item.AddImage(Art.Party.Cupcake1, name: "Cupcake picture");
        return item.Attach(new CakeItem
        {
            bodyImage = body, eventTrigger = item.AddTouchArea(CakeSize, CakeSize),
            ReturnAfterUnselect = false
        });
    });
}
