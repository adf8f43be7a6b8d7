/*
 * Builds the rinsing step: the water, the drain area, both tools and the WashDirt that drives
 * them. The tools start switched off, and WashDirt brings in the pistol first and the tube once
 * the mouth is full. The crumbs hang on teeth outside this step, so they are gathered from the
 * whole level.
 */
namespace vendix.dentist;

static class RinseLayout
{
    static ParticleEffect Splash => new(SharedArt.Sparkles.WaterDrop)
    {
        Rate = 30, Life = (0.35f, 0.55f), Speed = (220, 460), Direction = (20, 230), Gravity = 1700, Scale = (0.25f, 0.5f),
    };

    static ParticleEffect Bubbles => new(SharedArt.Sparkles.Bubble)
    {
        Rate = 22, Life = (0.4f, 0.7f), Area = (150, 70), Speed = (20, 90), Gravity = -300, Scale = (0.3f, 0.7f), Growth = 0.5f,
    };

    /// <summary>Washes away the crumbs of the scaling step, which must have been added before.</summary>
    public static WashDirt Add(Treatment level)
    {
        var step = level.AddStep("Rinsing");
        // The same scale as WashDirt's Puddle, so the water starts as low as the draining will
        // leave it.
        var water = step.Add("Water", at: (0, -88)).Scaled(0.3f);
        water.AddSkeleton(Rigs.Rinse.Water, play: "lap");
        // WashDirt moves on at the 32nd crumb removed, so with fewer in the list the rinsing would
        // never end.
        return step.Attach(new WashDirt
        {
            hand = level.Tray,
            water = water,
            check = step.Add("Drain area", at: (0, -190), size: (1100, 540)),
            pistolWater = WaterPistol(step),
            faucet = Tube(step),
            listCrumbs = [.. level.Root.All<Crumbs>(includeInactive: true)],
        });
    }

    static PistolWater WaterPistol(Node step)
    {
        var pistol = step.Add("Water pistol", active: false);
        var tip = pistol.Add("Tip", at: (-36, 16));
        var figure = pistol.AddSkeleton(Rigs.Rinse.WaterPistol, play: "rest");
        return pistol.Attach(new PistolWater
        {
            eventTrigger = pistol.AddTouchArea(340, 680, at: (0, -100)),
            pistol = figure.Controlled(),
            splash = pistol.AddParticles(Splash, tip.AnchoredPosition),
            listSkeletonAnimControllers = ["spray", "rest"],
        });
    }

    static Faucet Tube(Node step)
    {
        var tube = step.Add("Suction tube", active: false);
        var tip = tube.Add("Tip", at: (-62, -10));
        tube.AddImage(Art.Rinse.Tube, tip.AnchoredPosition);
        // The corners hang on the step, not on the tube, so the box stays put during a drag. A
        // finger at x = 1100 is beyond 1060: the tube keeps its x and still follows in y.
        return tube.Attach(new Faucet
        {
            eventTrigger = tube.AddTouchArea(340, 700, at: (0, -110)),
            bubbles = tip.AddParticles(Bubbles),
            pos1 = step.Add("Lower left", at: (-700, -520)),
            pos2 = step.Add("Upper right", at: (1060, 380)),
        });
    }
}
