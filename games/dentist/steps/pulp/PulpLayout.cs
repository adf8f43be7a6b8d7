/*
 * Builds the pulp step: a viewer with the opened tooth, two nests, their germs and the laser. The
 * step starts at scale zero, and KillToothPulpVirus grows it before it brings in the laser. The
 * initializer runs from top to bottom, so the nests are added before the germs and lie behind
 * them.
 */
namespace vendix.dentist;

static class PulpLayout
{
    /// <summary>
    /// These three germs and the five in the crown must match the starting values of tree1 and
    /// tree2. With a fourth here, the nest would shrink away while one germ was still alive.
    /// </summary>
    static readonly Vec2[] InRoots = [(-285, -235), (0, -255), (285, -235)];
    static readonly Vec2[] InCrown = [(-305, 175), (-165, 15), (0, 165), (165, 15), (305, 175)];

    public static KillToothPulpVirus Add(Treatment level)
    {
        var step = level.AddStep("Pulp germs").Scaled(0);
        var viewer = step.AddImage(Art.Pulp.Viewer, at: (0, -108)).Node;
        var tooth = viewer.AddImage(Art.Pulp.OpenTooth).Node;
        return step.Attach(new KillToothPulpVirus
        {
            hand = level.Tray,
            teeth = tooth,
            tree1Trans = tooth.AddImage(Art.Pulp.RootNest, at: (0, -200)).Node,
            tree2Trans = tooth.AddImage(Art.Pulp.CrownNest, at: (0, 100)).Node,
            listVirusToothPulps =
            [
                .. InCrown.Select(at => Germ(tooth, at, Tree.Tree2, Art.Pulp.BlobSet, Art.Pulp.BlobDazzled)),
                .. InRoots.Select(at => Germ(tooth, at, Tree.Tree1, Art.Pulp.ImpSet, Art.Pulp.ImpDazzled)),
            ],
            pistolVirus = Laser(step),
        });
    }

    static VirusToothPulp Germ(Node tooth, Vec2 at, Tree group, IReadOnlyList<Picture> frames, Picture dazzled)
    {
        // The holder carries the drift and the germ inside it the shake, so neither motion
        // disturbs the other. Its alpha hides only the glow, not the germ.
        var glow = tooth.AddImage(Art.Pulp.Glow, at, "Germ holder");
        glow.Alpha = 0;
        var image = glow.Node.AddImage(frames[0], name: "Pulp germ");
        return image.Node.Attach(new VirusToothPulp { tree = group, image = image, sps = frames, dazzled = dazzled, glow = glow });
    }

    /// <summary>Its light falls just above its pivot, where the finger does not hide it.</summary>
    static PistolVirus Laser(Node step)
    {
        var laser = step.Add("Laser", active: false);
        var figure = laser.Add("Tip", at: (-15, 35)).AddSkeleton(Rigs.Pulp.Laser, play: "rest");
        return laser.Attach(new PistolVirus
        {
            eventTrigger = laser.AddTouchArea(320, 700, at: (0, -130)),
            pistol = figure.Controlled(),
            listSkeletonAnimControllers = ["shine", "rest"],
        });
    }
}
