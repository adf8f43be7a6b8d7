/*
 * Builds the germ-shooting step: a magnified tooth with a frown and stains, the germs around it
 * and the pistol, all handed to KillVirus. The step and the germs start at scale 0, because
 * KillVirus grows the step first and then each germ as it is picked. The number of germ places
 * sets how many germs must be shot.
 */
using vendix.dentist.VirussN;

namespace vendix.dentist;

/// <summary>One tooth, seen through a magnifying glass.</summary>
static class GermsLayout
{
    // A germ is as easy to hit whatever size it comes in.
    static readonly Vec2 Reach = (240, 240);
    static readonly Vec2[] GermPlaces = [(-250, 200), (0, 250), (250, 200), (-270, -70), (270, -70), (0, -230)];
    static readonly Vec2[] StainPlaces = [(-170, 160), (165, 150), (-160, -120), (165, -125)];
    static readonly string[] Skins = ["slimy", "spiky", "horned"];

    static ParticleEffect Suds => new(SharedArt.Sparkles.Bubble)
    {
        Rate = 26, Life = (0.4f, 0.8f), Speed = (140, 340), Direction = (70, 200), Drag = 2, Scale = (0.3f, 0.7f), Growth = 1.3f,
    };

    public static KillVirus Add(Treatment level)
    {
        var step = level.AddStep("Germ shooting").Scaled(0);
        var glass = step.AddImage(Art.Germs.Glass, at: (0, -90), "Magnifying glass").Node;
        var tooth = glass.AddImage(Art.Germs.Tooth, name: "Big tooth").Node;

        // The frown is painted over a smile, and blinks away with the stains.
        var frown = tooth.AddImage(Art.Germs.Frown);
        // The two stain pictures alternate and each stain is turned 80 degrees further, to 0, 80,
        // 160 and 240, so repeats look different.
        var stains = StainPlaces.Select((at, i) => tooth.AddImage(Art.Germs.StainSet[i % 2], at).Turned(i * 80));
        return step.Attach(new KillVirus
        {
            hand = level.Tray,
            rang = tooth,
            listVun = [frown, .. stains],
            listViruss = [.. GermPlaces.Select((at, i) => Germ(glass, at, i))],
            pistol = PistolLayout.Add(step, "Germ blaster", Art.Germs.Blaster, Art.Germs.Suds, tip: (-40, 40), Suds),
        });
    }

    static Viruss Germ(Node glass, Vec2 at, int index)
    {
        var germ = glass.Add($"Germ {index + 1}", at, Reach, active: false).Scaled(0);
        // Two animations against three skins give six germs six different pairs: index 0 is slimy
        // and idle, index 3 is slimy again but at work.
        var figure = germ.AddSkeleton(Rigs.Germs.Germ, play: index % 2 == 0 ? "idle" : "work", skin: Skins[index % Skins.Length]);
        return germ.Attach(new Viruss
        {
            figure = figure,
            anim = figure.Animated<VirussAnim>(),
        });
    }
}
