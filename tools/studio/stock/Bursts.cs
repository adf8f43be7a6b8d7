/*
 * Builds particle settings that scripts can hand to Film's Emit. Each read makes a new effect
 * rather than sharing one. Stars, Dust and Splash set a Burst count, while Hearts, Confetti and
 * Notes set a Rate.
 */
namespace Bramli.Studio;

/// <summary>The particles that many films share.</summary>
static class Bursts
{
    public static ParticleEffect Stars => new(SharedArt.Sparkles.GoldStar)
    { Burst = 10, Speed = (500, 900), Drag = 3, Scale = (0.6f, 1.1f), Spin = (-200, 200) };

    public static ParticleEffect Hearts => new(SharedArt.Sparkles.PinkHeart)
    { Rate = 5, Direction = (60, 120), Life = (1.2f, 1.6f), Area = (200, 60), Scale = (1, 1.7f) };

    /// <summary>
    /// Angles run anticlockwise from the right with y up, so 250 to 290 spreads 20 degrees either
    /// side of straight down.
    /// </summary>
    public static ParticleEffect Confetti => new(SharedArt.Sparkles.ConfettiSet)
    {
        Rate = 26,
        Area = (2200, 10),
        Direction = (250, 290),
        Speed = (350, 550),
        Life = 2.6f,
        Scale = 1.4f,
        Spin = (-300, 300),
        Colors = Palette.Rainbow,
    };

    public static ParticleEffect Notes => new(Art.Stock.NoteSet)
    { Rate = 4, Direction = (55, 125), Speed = (260, 380), Life = 1.4f, Angle = (-20, 20), Colors = Palette.Rainbow };

    public static ParticleEffect Dust => new(SharedArt.Sparkles.Puff)
    { Burst = 9, Direction = (0, 180), Speed = (300, 600), Drag = 3, Scale = (1, 2) };

    public static ParticleEffect Splash => new(SharedArt.Sparkles.WaterDrop)
    { Burst = 26, Direction = (25, 155), Speed = (700, 1400), Gravity = 2400, Area = (300, 30), Scale = (1, 1.9f) };
}
