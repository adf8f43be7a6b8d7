/*
 * Builds the table of particle effects that ParticleSystemCallMasterHM plays by name. The
 * constants are the keys, Master pairs each key with a particle description and a lifetime in
 * seconds, and the private helpers hold the settings that several descriptions share. When an
 * effect is played, its entry is found by template name, a copy comes from that entry's pool, and
 * a lifetime above 0 starts the timer that returns it.
 */
using YOQ.Effect;
using static YOQ.Content.SharedArt.Sparkles;
using static YOQ.Effect.ParticleCatalogue;

namespace Korvane.Handmade1;

/// <summary>The effects that the game plays by name, and how long each copy lives.</summary>
static class HandmadeEffects
{
    /// <summary>
    /// These strings are lookup keys: a play compares the name it is given with each template's
    /// name, and throws ArgumentException when none matches. A new constant therefore needs an
    /// entry in Master before anything plays it.
    /// </summary>
    public const string BigStarUp = "Big star up", BigStarBling = "Big star bling", StarBling = "Star bling", Smoke = "Smoke";
    public const string HammerEff = "Hammer eff", WrechEff = "Wrech eff";
    public const string LeafEff = "Leaf eff", WatermelonCut = "Watermelon cut", WatermelonXuc = "Watermelon xuc";
    public const string WaterLoop = "Water loop", WaterDrop = "Water drop", WaterPaint = "Water paint", Straw = "Straw";
    public const string Cement = "Cement", IceBreak = "Ice break", PaintSpray = "Paint spray";

    /// <summary>
    /// Each read builds a new master whose entries have no pools; Setup in
    /// ParticleSystemCallMasterHM adds them, and a play needs them. The last number of an entry
    /// must outlast its particles, since the copy is switched off then: Smoke's puffs live up to 1
    /// second and its copy is taken back after 1.2. Entries that emit at a Rate have 0, which
    /// starts no timer, so whoever plays them must keep the handle and remove the copy.
    /// </summary>
    public static ParticleSystemCallMasterHM Master => new()
    {
        parsP =
        [
            new(Make(BigStarUp, Stars(10, 520, Palette.Yellow, Palette.Orange) with { Direction = (40, 140) },
                Ripple(Palette.Yellow, 2.5f)), 1.5f),
            new(Make(BigStarBling, Stars(14, 620, Palette.Yellow, Palette.Pink, Palette.Sky), Ripple(Color.White, 3.5f)), 1.6f),
            new(Make(StarBling, Twinkles()), 0),
            new(Make(Smoke, new(Puff)
            {
                Burst = 10, Life = (0.8f, 1), Speed = (120, 340), Drag = 2.5f, Scale = (0.5f, 0.9f), Growth = 1.6f, Angle = (0, 360),
                Colors = [Color.White, Palette.Cream], Fade = (0.1f, 0.6f),
            }), 1.2f),
            new(Make(HammerEff, Stars(7, 480, Palette.Yellow, Color.White) with { Direction = (20, 160) },
                Ripple(Color.White, 2)), 1),
            new(Make(WrechEff, new(Sparkle)
            {
                Rate = 26, Life = (0.3f, 0.5f), Speed = (200, 420), Direction = (30, 150), Gravity = 900, Scale = (0.3f, 0.6f),
                Colors = [Palette.Yellow, Palette.Orange, Color.White],
            }), 0),
            new(Make(LeafEff, Bits(8, 360, Palette.Green, Color.Hex(0x9ade6c))), 1.2f),
            new(Make(WatermelonCut, new(Sparkle)
            {
                Rate = 30, Life = (0.3f, 0.5f), Speed = (120, 300), Direction = (150, 390), Gravity = 700, Scale = (0.3f, 0.55f),
                Colors = [Color.Hex(0xff5f6d), Color.Hex(0xffd9d0), Color.White],
            }), 0),
            new(Make(WatermelonXuc, Bits(9, 420, Color.Hex(0xff5f6d), Color.Hex(0xff7b86))), 1),
            // The milk pouring into the tank: a steady fall of drops, white so that a tint colours it.
            new(Make(WaterLoop, new(Sparkle)
            {
                Rate = 40, Life = (0.25f, 0.4f), Speed = (300, 520), Direction = (260, 280), Gravity = 1400, Scale = (0.4f, 0.7f),
                Colors = [Color.White, Palette.Cream],
            }), 0),
            new(Make(WaterDrop, Bits(12, 520, Color.White) with { Direction = (40, 140), Scale = (0.5f, 0.9f) }), 1.2f),
            new(Make(WaterPaint, new(Sparkle)
            {
                Rate = 22, Life = (0.3f, 0.5f), Speed = (60, 180), Gravity = 400, Scale = (0.4f, 0.8f), Colors = [Color.White],
            }), 0),
            // The paint gun's mist, blown to the left from the nozzle; white, so that the paint's colour tints it.
            new(Make(PaintSpray, new(Puff)
            {
                Rate = 50, Life = (0.3f, 0.45f), Speed = (420, 760), Direction = (168, 192), Drag = 2.5f, Scale = (0.5f, 0.85f),
                Growth = 1.8f,
                Angle = (0, 360), Colors = [Color.White], Fade = (0.05f, 0.5f),
            }), 0),
            new(Make(Cement, Bits(10, 380, Palette.Cream, Color.Hex(0xffe9f0), Color.White)), 1.2f),
            new(Make(IceBreak, Bits(10, 520, Color.Hex(0xbfe8f7), Color.White, Palette.Sky)), 1.2f),
            new(Make(Straw, Bits(12, 460, Palette.Yellow, Color.Hex(0xe0a526), Color.Hex(0xfff1bd))), 1.2f),
        ],
    };

    /// <summary>
    /// A single burst thrown upwards in a fan and pulled back by gravity. The slowest bit has half
    /// the given speed, so Bits(8, 360, ...) throws 8 bits at 180 to 360. An entry can still
    /// replace a setting using "with", as WaterDrop does to narrow the fan to 40 to 140.
    /// </summary>
    static ParticleEffect Bits(int count, float speed, params Color[] colors) => new(Sparkle)
    {
        Burst = count, Speed = (speed * 0.5f, speed), Direction = (20, 160), Drag = 1.5f, Gravity = 900, Scale = (0.4f, 0.8f),
        Spin = (-240, 240), Colors = colors,
    };

    // Stars a little larger than the shared ones.
    static ParticleEffect Stars(int count, float speed, params Color[] colors) =>
        ParticleCatalogue.Stars(count, speed, colors) with { Scale = (0.4f, 0.75f) };

    /// <summary>
    /// With a Rate and no Burst, this keeps emitting until it is stopped or removed. The twinkles
    /// start spread over a 420 by 300 area and hardly drift, at a speed of 40 at most.
    /// </summary>
    static ParticleEffect Twinkles() => new(Sparkle)
    {
        Rate = 14, Area = (420, 300), Speed = (0, 40), Scale = (0.5f, 1.1f), Growth = 0.3f, Spin = (-60, 60),
        Colors = [Palette.Yellow, Color.Hex(0xffe38a), Palette.Sky], Fade = (0.3f, 0.3f),
    };
}
