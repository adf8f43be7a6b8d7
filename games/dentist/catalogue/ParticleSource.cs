/*
 * Builds the dentist game's particle effects as named templates, each from one or more emitters.
 * The field initialisers make them before OnCreate publishes the component through Ins, so a
 * reader of Ins finds them ready. Many start from a recipe such as Stars, Ripple or the local
 * Puffs and change a few values using "with", which copies the emitter and leaves the recipe's
 * other users untouched.
 */
using YOQ.Common;
using YOQ.Effect;
using static YOQ.Content.SharedArt.Sparkles;
using static YOQ.Effect.ParticleCatalogue;

namespace vendix.dentist;

/// <summary>The game's particle templates.</summary>
public sealed class ParticleSource : Component
{
    public readonly Template star8 = Make("Band stars",
        Stars(16, 700, Palette.Pink, Palette.Yellow, Palette.Purple), Ripple(Palette.Pink, 4));
    public readonly Template star6 = Make("Bracket stars", Stars(7, 380, Palette.Yellow, Palette.Sky));
    /// <summary>
    /// No colours are passed here; the copy made by "with" has GoldStar as its only picture. The
    /// ripple is a second emitter of the same template.
    /// </summary>
    public readonly Template star5 = Make("Gold stars", Stars(9, 520) with { Pictures = [GoldStar] }, Ripple(Color.White, 2.5f));
    public readonly Template star = Make("Yellow stars", Stars(9, 460, Palette.Yellow));
    public readonly Template star_blue = Make("Blue stars", Stars(9, 460, Palette.Blue, Palette.Sky));
    public readonly Template star_pink = Make("Pink stars", Stars(9, 460, Palette.Pink));
    public readonly Template star_green = Make("Green stars", Stars(9, 460, Palette.Green, Palette.Mint));
    public readonly Template starbust = Make("Star burst", Stars(12, 620, Palette.Yellow, Palette.Orange), Ripple(Palette.Yellow, 3));
    /// <summary>
    /// The Area of 700 by 160 spreads the births over a wide, low strip instead of one spot.
    /// </summary>
    public readonly Template spawnstar = Make("Star shower", Stars(26, 1100, [.. Palette.Rainbow]) with { Area = (700, 160) });
    public readonly Template spawn = Make("Medal glory", Stars(14, 560) with { Pictures = [GoldStar] }, Ripple(Palette.Yellow, 4));
    public readonly Template correct = Make("Well done", Stars(6, 360, Palette.Mint, Color.White), Ripple(Palette.Mint, 2.5f));
    public readonly Template abc = Make("Plop", Stars(5, 300, Palette.Yellow, Color.White));
    public readonly Template shiny6 = Make("Shining teeth", Twinkles((950, 620), rate: 30, seconds: 1.4f));
    public readonly Template magic2 = Make("Wire glitter", Twinkles((900, 110), rate: 40, seconds: 0.6f));

    /// <summary>
    /// Confetti and large stars in one template. The confetti's Direction, 25 to 155, is a fan of
    /// 130 degrees centred on 90, and its Spin range spans zero, so pieces turn both ways.
    /// </summary>
    public readonly Template star10 = Make("Win",
        new(ConfettiSet)
        {
            Burst = 50, Rate = 40, Duration = 1, Life = (1.4f, 2), Area = (900, 200), Speed = (700, 1700), Direction = (25, 155),
            Gravity = 1300, Drag = 1, Scale = (0.6f, 1.1f), Angle = (0, 360), Spin = (-400, 400), Colors = Palette.Rainbow,
        },
        Stars(18, 1500) with { Pictures = [GoldStar, PinkHeart], Scale = (0.8f, 1.3f), Life = (1.1f, 1.5f) });

    /// <summary>
    /// The negative Gravity is opposite in sign to the confetti's 1300, so these puffs are drawn
    /// the other way.
    /// </summary>
    public readonly Template hot = Make("Warm air",
        Puffs(Palette.Orange, Palette.Yellow, Palette.Cream) with { Direction = (60, 120), Gravity = -300, Scale = (0.25f, 0.45f) });

    public readonly Template dust = Make("Fresh air", Puffs(Color.White, Color.Hex(0xd9f6ee)), Stars(7, 520, Palette.Mint, Color.White));
    /// <summary>
    /// Smaller than the plain puffs, 0.3 to 0.55 against 0.5 to 0.9. Both ends of Spin are
    /// positive, so the puffs all turn the same way.
    /// </summary>
    public readonly Template storm = Make("Poof",
        Puffs(Color.White, Color.Hex(0xe3d5fb)) with { Scale = (0.3f, 0.55f), Spin = (200, 400) });

    public readonly Template vegetable = Make("Greens", new(ConfettiSet)
    {
        Burst = 16, Speed = (350, 850), Direction = (20, 160), Gravity = 1800, Scale = (0.6f, 1), Spin = (-500, 500),
        Colors = [Palette.Green, Color.Hex(0x4fae45)],
    });

    /// <summary>Goes on until it is stopped.</summary>
    public readonly Template vong = Make("Look here",
        Ripple(Palette.Cream, 1.5f) with { Burst = 0, Rate = 0.9f, Life = 0.9f, Scale = 1.3f, Fade = (0.1f, 0.4f), FollowsNode = true });

    /// <summary>There is one whenever the game's scene is showing.</summary>
    public static ParticleSource Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<ParticleSource> ins = new();

    protected override void OnCreate()
    {
        // The first component stays and a second one removes its whole node, so nothing else
        // should be put on that node. A new scene's component survives only if ins is empty by
        // then.
        if (Ins is null) Ins = this;
        else Node.Destroy();
    }

    /// <summary>
    /// The base for hot, dust and storm; a change here reaches all three, except for the values
    /// they override.
    /// </summary>
    static ParticleEffect Puffs(params Color[] colors) => new(Puff)
    {
        Burst = 9, Life = (0.9f, 1), Speed = (150, 380), Drag = 2.5f, Scale = (0.5f, 0.9f), Growth = 1.5f, Angle = (0, 360),
        Colors = colors, Fade = (0.1f, 0.6f),
    };
}

