/*
 * Holds the school's particle templates and plays them under a given node. Register stores a
 * factory under ResourceName, and Ins loads the manager through that name when it has none, so
 * registration has to come before the first use. The named operations all go through Play, which
 * asks the shared particle master for a copy and may then set its scale. Unload drops the manager
 * and registers the factory again, so that a later visit can load it once more.
 */
using YOQ.Effect;
using static YOQ.Content.SharedArt.Sparkles;
using static YOQ.Effect.ParticleCatalogue;

namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>
/// The school's particle templates: a settings asset, loaded by name on its first use. Each operation plays a pooled copy
/// under a parent and sets the copy's scale. Particles are sized in canvas units whatever the scale of their node.
/// </summary>
public sealed class ParticleManager
{
    public const string ResourceName = "Brimo_FixSchool_Particle manager";

    static ParticleManager? ins;
    /// <summary>
    /// Marks a manager that Unload has let go of; Ins treats it as if there were none.
    /// </summary>
    bool unloaded;

    public required Template _lapLanh, _star, _smoke, _smokeDrill, _waterAerosol, _waterBrush, _caoSon, _quetSon, _wingame;

    public static ParticleManager Ins
    {
        get
        {
            // Loads when nothing is held or when the held manager was unloaded; otherwise the same
            // one serves every call.
            if (ins is null or { unloaded: true }) ins = LoadSource.Require<ParticleManager>(ResourceName);
            return ins;
        }
    }

    public static void Unload()
    {
        // The flag goes on the old object before the reference is cleared, because afterwards this
        // class can no longer reach it.
        if (ins is not null) ins.unloaded = true;
        ins = null;
        Register();
    }

    public static void Register() => Resources.Register(ResourceName, () => new ParticleManager
    {
        _lapLanh = Make("School sparkles", Twinkles((900, 500), 30, 1.2f) with { Burst = 8 },
            Stars(10, 520, Palette.Yellow, Palette.Pink, Palette.Sky)),
        _star = Make("Nail stars", Stars(7, 380, Palette.Yellow, Color.White)),
        _smoke = Make("Smoke", Puffs(Color.Hex(0xf3eee6), Color.Hex(0xd9d2c8))),
        _smokeDrill = Make("Drill dust", Puffs(Color.Hex(0xe8d4b8), Color.Hex(0xcdb89a)) with { Burst = 4, Scale = (0.25f, 0.45f) }),
        _waterAerosol = Make("Spray mist", Mist(Color.Hex(0xd9f4ff), Color.White)),
        _waterBrush = Make("Soap bubbles", new(Bubble) { Burst = 5, Speed = (60, 200), Scale = (0.4f, 0.8f), Gravity = -80 }),
        _caoSon = Make("Paint flakes", Flakes(Color.Hex(0xc9b79c), Color.Hex(0xb8a586))),
        _quetSon = Make("Paint drops", Flakes(Palette.Sky, Color.Hex(0x8fd3f0)) with { Pictures = [Drop] }),
        _wingame = Make("School win", new(ConfettiSet)
        {
            Burst = 60, Rate = 40, Duration = 1.2f, Life = (1.4f, 2.2f), Area = (1400, 200), Speed = (700, 1600), Direction = (30, 150),
            Gravity = 1300, Drag = 1, Scale = (0.6f, 1.1f), Angle = (0, 360), Spin = (-400, 400), Colors = Palette.Rainbow,
        }, Stars(18, 1400) with { Pictures = [GoldStar, PinkHeart], Scale = (0.8f, 1.3f) }),
    });

    public ParticleObj? SpawnLapLanh(Node parent) => Play(parent, _lapLanh, 1);
    public ParticleObj? SpawnStar(Node parent) => Play(parent, _star, 1);
    public ParticleObj? SpawnSmoke(Node parent) => Play(parent, _smoke, 100);
    public ParticleObj? SpawnSmokeDrill(Node parent) => Play(parent, _smokeDrill, 100);
    public ParticleObj? CaoSon(Node parent) => Play(parent, _caoSon, 200);
    public ParticleObj? WaterBalloon(Node parent) => Play(parent, _waterBrush, 300);
    public ParticleObj? WaterAerosol(Node parent) => Play(parent, _waterAerosol, 400);
    public ParticleObj? QuetSon(Node parent) => Play(parent, _quetSon, 500);
    /// <summary>
    /// Passes no scale, so the copy keeps the one it came with.
    /// </summary>
    public ParticleObj? WinGame(Node parent) => Play(parent, _wingame, null);

    /// <summary>
    /// Returns null when the particle master gives no copy, so callers must allow for that.
    /// </summary>
    static ParticleObj? Play(Node parent, Template template, float? scale)
    {
        var copy = ParticleSystemCallMaster.Instance.PlayParticle(parent, template);
        // The scale is uniform and replaces the copy's own: SpawnSmoke passes 100 and gets (100,
        // 100, 100). A null scale fails the pattern and leaves the node alone.
        if (copy is not null && scale is { } s) copy.Node.LocalScale = Vec3.All(s);
        return copy;
    }

    /// <summary>
    /// Shared by smoke and drill dust; the drill then lowers Burst from 8 to 4 and narrows Scale
    /// with a "with" copy, which leaves the smoke unchanged. Gravity is negative, opposite in sign
    /// to that of Flakes.
    /// </summary>
    static ParticleEffect Puffs(params Color[] colors) => new(Puff)
    {
        Burst = 8, Life = (0.8f, 1.1f), Speed = (120, 320), Drag = 2.5f, Gravity = -120, Scale = (0.4f, 0.8f), Growth = 1.6f,
        Angle = (0, 360), Colors = colors, Fade = (0.1f, 0.6f),
    };

    /// <summary>
    /// The direction range is a 60 degree fan centred on 225, so the spray leaves to one side.
    /// </summary>
    static ParticleEffect Mist(params Color[] colors) => new(Puff)
    {
        Burst = 7, Life = (0.4f, 0.7f), Speed = (250, 500), Direction = (195, 255), Drag = 3, Scale = (0.25f, 0.45f), Growth = 2.2f,
        Colors = colors, Fade = (0.05f, 0.6f),
    };

    /// <summary>
    /// The fan is 140 degrees wide, centred on 270. The paint drops reuse this motion and replace
    /// only the picture.
    /// </summary>
    static ParticleEffect Flakes(params Color[] colors) => new(Dot)
    {
        Burst = 6, Life = (0.5f, 0.8f), Speed = (150, 400), Direction = (200, 340), Gravity = 900, Scale = (0.4f, 0.8f),
        Angle = (0, 360), Spin = (-300, 300), Colors = colors,
    };
}
