using YOQ.Common;
using YOQ.Content;
using static YOQ.Content.SharedArt.Sparkles;

namespace YOQ.Effect;

/// <summary>
/// What the games' particle catalogues are made of, so that a burst of stars or a ring looks alike in every game: a
/// catalogue names its templates and changes what sets one of its own apart with <c>with</c>.
/// </summary>
public static class ParticleCatalogue
{
    /// <inheritdoc cref="ParticleObj.Template"/>
    public static Template Make(string name, ParticleEffect effect, params ParticleEffect[] alongside) =>
        ParticleObj.Template(name, effect, alongside);

    /// <summary>Stars flung out at about the speed given, slowing and dropping as they swell; white unless given colours.</summary>
    public static ParticleEffect Stars(int count, float speed, params Color[] colors) => new(Star)
    {
        Burst = count, Speed = (speed * 0.6f, speed * 1.2f), Drag = 2.5f, Gravity = 300, Scale = (0.4f, 0.7f), Growth = 0.6f,
        Angle = (0, 72), Spin = (-200, 200), Colors = colors.Length > 0 ? colors : [Color.White],
    };

    /// <summary>One ring that swells out from the place and fades as it goes.</summary>
    public static ParticleEffect Ripple(Color color, float growth) => new(SharedArt.Sparkles.Ring)
    {
        Burst = 1, Life = 0.45f, Speed = 0, Scale = 0.8f, Growth = growth, Colors = [color], Fade = (0.05f, 0.7f),
    };

    /// <summary>Golden and blue sparkles that twinkle all over an area for the seconds given.</summary>
    public static ParticleEffect Twinkles(Vec2 area, float rate, float seconds) => new(Sparkle)
    {
        Burst = 6, Rate = rate, Duration = seconds, Area = area, Speed = (0, 40), Scale = (0.6f, 1.3f), Growth = 0.3f, Spin = (-60, 60),
        Colors = [Palette.Yellow, Color.Hex(0xffe38a), Palette.Sky], Fade = (0.3f, 0.3f),
    };

    /// <summary>Plays a pooled copy of a particle template at a node, as its child.</summary>
    public static ParticleObj PlayOn(this Template template, Node place) =>
        ParticleSystemCallMaster.Instance.PlayParticle(place, template)!;
}
