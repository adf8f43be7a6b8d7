/*
 * Builds the bad breath step: six hidden clouds, the spray, and the DustController that runs them.
 * The clouds start at scale 0 because Dust.ScaleOn grows them when their turn comes.
 */
namespace vendix.dentist;

static class BreathLayout
{
    /// <summary>
    /// Also the order of showing: the first four open the step, and the last two come in as clouds
    /// burst.
    /// </summary>
    static readonly Vec2[] CloudPlaces = [(330, 150), (-350, 170), (310, -250), (-330, -230), (-10, 90), (0, -190)];

    static ParticleEffect Mist => new(Art.Breath.Mist, Art.Breath.Mist, Art.Breath.Mist, Art.Breath.Mist, Art.Breath.MintLeaf)
    {
        Rate = 46, Life = (0.4f, 0.65f), Speed = (420, 820), Direction = (150, 190), Drag = 3.5f, Scale = (0.35f, 0.6f), Growth = 2.2f,
        Angle = (0, 360), Spin = (-160, 160), Fade = (0.1f, 0.55f),
    };

    public static DustController Add(Treatment level)
    {
        var step = level.AddStep("Bad breath");
        return step.Attach(new DustController
        {
            hand = level.Tray,
            listDust = [.. CloudPlaces.Select((at, i) => Cloud(step, at, kind: i % Art.Breath.CloudSet.Length))],
            freshenerSpray = Spray(step),
        });
    }

    static Dust Cloud(Node step, Vec2 at, int kind)
    {
        var cloud = step.AddImage(Art.Breath.CloudSet[kind], at, name: "Cloud").Hidden().Scaled(0);
        cloud.Node.Attach(new Fidget());
        // The same index picks the look before and after the first hit, so the two picture sets
        // must match in order and length.
        return cloud.Node.Attach(new Dust { image = cloud, sprayed = Art.Breath.CoughSet[kind] });
    }

    /// <summary>The spray, held by its head. The head's height is measured from the bottom of the bottle's rectangle.</summary>
    static FreshenerSpray Spray(Node step)
    {
        // The pivot is at the top and the height is HeadUp, so the raised head, measured from the
        // bottom, sits level with the pivot.
        var spray = step.Add("Freshener spray", size: (200, FreshenerSpray.HeadUp), active: false).Pivoted(0.5f, 1);
        spray.Add("Nozzle", at: (-60, -20)).Anchored(0.5f, 1);
        // Must stay the second child, after the nozzle: FreshenerSpray.Head finds it by that index
        // in order to pump it.
        var head = spray.AddImage(Art.Breath.PumpHead, at: (10, FreshenerSpray.HeadUp)).Anchored(0.5f, 0);
        spray.AddImage(Art.Breath.Bottle, at: (10, 0)).Anchored(0.5f, 1);
        return spray.Attach(new FreshenerSpray
        {
            eventTrigger = spray.AddTouchArea(320, 660, at: (0, 20)),
            particle = head.Node.AddParticles(Mist, at: (-80, 0)),
        });
    }
}
