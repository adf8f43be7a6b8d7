using YOQ.ActionLib;
using YOQ.Animation;

namespace korvane.birthday.MakeCake;

/// <summary>The mixing bowl: its inside, what goes into it in the order it goes in, and its front over all of that.</summary>
static class BowlLayout
{
    // Where the bowl's content lies: the middle of its rim, in canvas units from the bowl's centre.
    static readonly Vec2 Rim = (0, 60);

    // The right lip, where the batter runs out, and the turn of the stream that keeps it upright while the bowl is tipped.
    static readonly Vec2 Lip = (262, 50);
    public const float Tipped = 40;

    static readonly Vec2[] Yolks = [(-110, 70), (-35, 86), (45, 80), (115, 66)];
    static readonly Vec2[] Butter = [(-100, 80), (-30, 92), (40, 88), (110, 76)];

    public static MakeFlour_Basket0 Add(Node parent, Vec2 at)
    {
        var bowl = parent.Add("Bowl", at);
        var body = bowl.Add("Bowl body");
        var shadow = body.AddImage(Art.Cake.BowlShadow, name: "Bowl shadow").Node;
        body.AddImage(Art.Cake.BowlBack, name: "Bowl inside");
        var flour0 = body.AddImage(Art.Cake.Flour1, at: Rim + (0, 20), name: "Flour heap");
        var flour1 = body.AddImage(Art.Cake.Flour1, at: Rim + (0, 20), name: "Flour heap before");
        var eggs = Yolks.Select((place, i) => body.Mark($"Yolk place {i}", place)).ToArray();
        var sugar = body.AddImage(Art.Cake.SugarHeap, at: Rim + (40, 40), name: "Sugar heap").Node;
        var butter = Butter.Select((place, i) => body.Mark($"Butter place {i}", place)).ToArray();
        var melting = body.AddImage(Art.Cake.ButterMelt1, at: Rim + (0, 30), name: "Melting butter");
        var mixing = body.AddImage(Art.Cake.Mix1, at: Rim + (0, 20), name: "Mixing");
        var batter = body.AddImage(Art.Cake.Batter, at: Rim + (0, 20), name: "Batter").Node;
        var pourStart = body.AddImage(Art.Cake.Pour1, at: Lip, name: "Pour start").Turned(Tipped);
        var pourLoop = body.AddImage(Art.Cake.Pour1, at: Lip, name: "Pour loop").Turned(Tipped);
        body.AddImage(Art.Cake.BowlFront, name: "Bowl front");

        // The rim, where eggs are knocked, and the path of an egg: above the rim, on it, over the middle.
        var path = new[] { body.Mark("Egg above rim", (210, 250)), body.Mark("Egg on rim", (230, 120)),
            body.Mark("Egg over bowl", (60, 250)) };
        var area = bowl.Add("Bowl touch", size: (600, 420)).Attach(new TouchArea());
        area.Touchable = false;
        var drag = bowl.Attach(new DragObject { eventTrigger = bowl.Attach(new EventTrigger()), isInitOnStart = false });
        return bowl.Attach(new MakeFlour_Basket0
        {
            body = body,
            shadowObj = shadow,
            bodyShakePos = bowl.Mark("Bowl knocked", (14, -8)),
            detectAreaTrans = bowl.Mark("Bowl drop area", (0, 40), size: (560, 440)),
            dragController = drag,
            dragArea = area,
            flourImage0 = flour0,
            flourImage1 = flour1,
            flourSprites = Art.Cake.FlourSet,
            eggAnimPos = path,
            eggPos = eggs,
            butterPos = butter,
            sugerPos = bowl.Mark("Spoon over bowl", (200, 220)),
            sugerImageTrans = sugar,
            butterImageAnim = melting,
            flourImageAnim = mixing,
            flourImage = batter,
            throwImageAnim = pourStart,
            throwLoopImageAnim = pourLoop,
            butterSprites = new SpriteSheetSO { listSprites = Art.Cake.ButterMeltSet },
            mixFlourSprites = new SpriteSheetSO { listSprites = Art.Cake.MixSet },
            throwSprites = new SpriteSheetSO { listSprites = [Art.Cake.Pour1, Art.Cake.Pour2] },
            throwLoopSprites = new SpriteSheetSO { listSprites = Art.Cake.PourSet },
            flourColor = Color.Hex(0xffdf96),
        });
    }
}
