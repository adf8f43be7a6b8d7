/*
 * Builds the gum step: six sores, three along each jaw, and a parked spray pistol, all given to
 * Gingivitis, which aims the pistol at the sores.
 */
using YOQ.Common;

namespace vendix.dentist;

static class GumsLayout
{
    static readonly Vec2 Reach = (260, 210);
    static readonly Vec2[] Places = [(300, 246), (0, 272), (-300, 246), (-290, -352), (0, -386), (290, -352)];

    static ParticleEffect Mist => new(SharedArt.Sparkles.Dot, SharedArt.Sparkles.Dot, SharedArt.Sparkles.Heart)
    {
        Rate = 36, Life = (0.3f, 0.55f), Speed = (180, 380), Direction = (110, 190), Drag = 2, Scale = (0.2f, 0.45f),
        Colors = [Palette.Mint, Color.White],
    };

    public static Gingivitis Add(Treatment level)
    {
        // It starts at scale 0 because Gingivitis grows it to full size before handing over the
        // pistol.
        var step = level.AddStep("Gum care").Scaled(0);
        return step.Attach(new Gingivitis
        {
            hand = level.Tray,
            listLoi = [.. Places.Select((at, i) => Sore(step, at, i))],
            pistol = PistolLayout.Add(step, "Gum spray", Art.Gums.Sprayer, Art.Gums.Mist, tip: (-26, -36), Mist),
        });
    }

    static Node Sore(Node step, Vec2 at, int index)
    {
        var sore = step.Add($"Sore {index + 1}", at, Reach);
        // Odd sores are mirrored, and speeds rise from 0.85 at index 0 to 1.15 at index 5, so the
        // six don't throb in step.
        var figure = sore.AddSkeleton(Rigs.Gums.Sore, play: "throb");
        (figure.IsMirrored, figure.TimeScale) = (index % 2 == 1, 0.85f + 0.06f * index);
        return sore.Attach(new Gum2 { figure = figure }).Node;
    }
}
