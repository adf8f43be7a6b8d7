/*
 * Lays out the diamond shower and connects it to the reception's Menu and the treatment room,
 * which SpawnDiamondControl switches between when the shower ends. The pool in that component
 * makes its diamonds from the Diamond template.
 */
using vendix.dentist.Wingame;
using YOQ.Common;
using static YOQ.Content.SharedArt.Sparkles;

namespace vendix.dentist;

static class ShowerLayout
{
    /// <summary>
    /// Diamonds appear at a random x from -950 to 950 and climb 1520 units, from -760 to 760.
    /// </summary>
    const float Reach = 950, BeyondEdge = 760;

    static readonly Template Diamond = new("Diamond", diamond =>
    {
        // The order of the images matters: DiamondObj hides child 1 on a pop, so the soap bubble
        // must come second.
        var image = diamond.AddImage(Art.Shower.Diamond1, name: "Jewel");
        diamond.AddImage(Art.Shower.SoapBubble);
        diamond.Attach(new DiamondObj
        {
            image = image,
            et = diamond.Attach(new EventTrigger()),
            bubblePar = diamond.AddParticles(new(Ring) { Burst = 1, Life = 0.4f, Speed = 0, Scale = 1.4f, Growth = 2.2f }),
            bubblePar1 = diamond.AddParticles(new(Bubble) { Burst = 8, Scale = (0.3f, 0.6f), Drag = 2 }),
            bubblePar2 = diamond.AddParticles(new(Star) { Burst = 9, Speed = (300, 500), Scale = 0.5f, Colors = Palette.Rainbow }),
        });
    });

    /// <summary>The shower, and over it the loading panel that follows it.</summary>
    public static SpawnDiamondControl Add(Node canvas, Menu menu, GamePlay room)
    {
        var shower = canvas.AddBlocker("Diamond shower");
        var statue = shower.AddImage(Art.Medals.Gold1, name: "Statue").Hidden().Node;
        var twinkles = shower.AddParticles(MedalLayout.Glitter with { Rate = 24, Area = Screen.Size });
        // Attaching switches the shower off until SpawnDiamondEndGame. The loading panel joins the
        // canvas after the shower, and so covers it.
        return shower.Attach(new SpawnDiamondControl
        {
            pos0 = shower.Add("Left end", at: (-Reach, -BeyondEdge)),
            pos1 = shower.Add("Right end", at: (Reach, -BeyondEdge)),
            pos2 = shower.Add("Top", at: (0, BeyondEdge)),
            tuong = statue,
            load = CurtainLayout.LoadingPanel(canvas),
            menu = menu,
            gamePlay = room,
            mainmenu = menu.Node.Get<MainMenu>(),
            par = twinkles,
            diamondTemplate = Diamond,
            diamondSp = Art.Shower.DiamondSet,
        });
    }
}
