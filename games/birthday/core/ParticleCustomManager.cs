/*
 * Defines the bursts of hearts, stars, sparkles and paper that the birthday plays, as effect
 * recipes and as templates built from them. BirthdayEffects builds an effect anew whenever one of
 * its properties is read, while ParticleCustomManager wraps some of those effects in named
 * templates once, when its instance is made. Code that answers a touch plays a template through
 * Instance, as the gift box does with HeartExplode, and the layouts hand an effect straight to
 * AddParticles. A change to a recipe therefore reaches both the templates derived from it and the
 * systems placed in a scene.
 */
using YOQ.Common;
using YOQ.Effect;
using static YOQ.Content.SharedArt.Sparkles;
using static YOQ.Effect.ParticleCatalogue;

namespace korvane.birthday;

/// <summary>The birthday's particle templates. Callers play them where they are wanted, not kept across scenes.</summary>
public sealed class ParticleCustomManager
{
    public const string ResourceName = "Korvane_Birthday_Particle sources";

    static ParticleCustomManager? instance;

    public readonly Template heartExplode = ParticleObj.Template("Heart burst", BirthdayEffects.Hearts, Ripple(Palette.Pink, 3));
    public readonly Template fireWorks = ParticleObj.Template("Fireworks", BirthdayEffects.Fireworks, Ripple(Palette.Yellow, 4.5f));
    public readonly Template starBling0 = ParticleObj.Template("Bow stars", BirthdayEffects.Stars);
    /// <summary>
    /// The with expression copies Gleam and replaces just the named values: 6 pieces in the burst
    /// where Gleam has 8, a Rate of zero, and an Area of 160 by 160. The colours and the rest still
    /// follow Gleam, so an edit there shows here too.
    /// </summary>
    public readonly Template starBling3 = ParticleObj.Template("Balloon sparkle",
        BirthdayEffects.Gleam with { Burst = 6, Rate = 0, Area = (160, 160) });
    public readonly Template shinyRotate = ParticleObj.Template("Gleam", BirthdayEffects.Gleam);
    /// <summary>
    /// Weaker than plain Stars: 6 pieces instead of 10, at 160 to 320 instead of 240 to 520. Drag,
    /// gravity and colours stay those of Stars.
    /// </summary>
    public readonly Template starBling = ParticleObj.Template("Egg knock", BirthdayEffects.Stars with { Burst = 6, Speed = (160, 320) });
    public readonly Template starBling1 = ParticleObj.Template("Party stars", BirthdayEffects.Stars with { Burst = 14 },
        Ripple(Palette.Yellow, 3));
    public readonly Template butterEff = ParticleObj.Template("Soft puff", BirthdayEffects.Puff);
    /// <summary>Nothing plays it yet.</summary>
    public readonly Template starBling4 = ParticleObj.Template("Twinkle", BirthdayEffects.Stars with { Burst = 12, Speed = (180, 420) },
        Ripple(Palette.Pink, 3));
    public readonly Template starBling2 = ParticleObj.Template("Batter stars", BirthdayEffects.Stars with { Burst = 16 },
        Ripple(Palette.Yellow, 3.5f));

    /// <summary>
    /// The first read loads the manager and so builds its templates; later reads return the same
    /// instance.
    /// </summary>
    public static ParticleCustomManager Instance => instance ??= LoadSource.Require<ParticleCustomManager>(ResourceName);

    public Template HeartExplode => heartExplode;
    public Template FireWorks => fireWorks;
    public Template StarBling0 => starBling0;
    public Template StarBling3 => starBling3;
    public Template ShinyRotate => shinyRotate;
    public Template StarBling => starBling;
    public Template StarBling1 => starBling1;
    public Template ButterEff => butterEff;
    public Template StarBling4 => starBling4;
    public Template StarBling2 => starBling2;
}

/// <summary>The effects of the birthday's particles, for templates and for particle systems placed in a scene.</summary>
public static class BirthdayEffects
{
    public static ParticleEffect Hearts => new(PinkHeart)
    {
        Burst = 9, Speed = (260, 560), Drag = 2.6f, Gravity = 260, Scale = (0.45f, 0.8f), Growth = 0.5f, Spin = (-120, 120),
        Colors = [Color.White],
    };

    /// <summary>
    /// Angle ends at 72 because 360 / 5 = 72: a five-pointed star looks the same again after that
    /// turn, so a wider range would add no new look.
    /// </summary>
    public static ParticleEffect Fireworks => new(Star)
    {
        Burst = 22, Speed = (500, 1100), Drag = 2.2f, Gravity = 420, Scale = (0.45f, 0.8f), Growth = 0.4f, Angle = (0, 72),
        Spin = (-300, 300), Colors = [.. Palette.Rainbow],
    };

    public static ParticleEffect Stars => new(Star)
    {
        Burst = 10, Speed = (240, 520), Drag = 2.5f, Gravity = 200, Scale = (0.4f, 0.7f), Growth = 0.5f, Angle = (0, 72),
        Spin = (-200, 200), Colors = [Palette.Yellow, Color.White, Palette.Pink],
    };

    public static ParticleEffect Gleam => Twinkles((520, 420), 16, 1.4f) with
    {
        Burst = 8,
        Colors = [Palette.Yellow, Color.Hex(0xffe38a), Color.White],
    };

    /// <summary>A soft puff where something lands in the bowl.</summary>
    public static ParticleEffect Puff => new(Sparkle)
    {
        Burst = 7, Speed = (120, 300), Drag = 3, Gravity = -60, Scale = (0.4f, 0.8f), Growth = 0.6f, Spin = (-90, 90),
        Colors = [Color.White, Color.Hex(0xfff2c4)], Fade = (0.05f, 0.4f),
    };

    /// <summary>
    /// Direction 30 to 150 is centred on 90, whereas Paper's -120 to -60 is centred on -90, so the
    /// two spray opposite ways. The pieces live 1.4 to 2, longer than Paper's 0.6 to 1.
    /// </summary>
    public static ParticleEffect Confetti => new(ConfettiSet)
    {
        Burst = 40, Speed = (700, 1500), Direction = (30, 150), Gravity = 1300, Drag = 1, Life = (1.4f, 2), Area = (700, 100),
        Scale = (0.6f, 1.1f), Angle = (0, 360), Spin = (-400, 400), Colors = Palette.Rainbow,
    };

    /// <summary>Paper puffs out of a nozzle while it is held.</summary>
    public static ParticleEffect Paper => new(ConfettiSet)
    {
        Rate = 30, Duration = float.PositiveInfinity, Speed = (250, 600), Direction = (-120, -60), Gravity = 600, Drag = 1.5f,
        Life = (0.6f, 1), Scale = (0.5f, 0.9f), Angle = (0, 360), Spin = (-400, 400),
        Colors = [Palette.Pink, Palette.Sky, Palette.Yellow, Color.White],
    };
}

