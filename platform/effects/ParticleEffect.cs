namespace Bramli.Engine;

/// <summary>A value drawn anew for each particle. A number or a pair converts to it.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public float Draw() => Dice.Looks.Range(Least, Most);

    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);
}

/// <summary>What a <see cref="Particles"/> component emits. Lengths are canvas units, angles degrees, times seconds.</summary>
/// <param name="Pictures">Each particle takes one of them.</param>
public sealed record ParticleEffect(params IReadOnlyList<Picture> Pictures)
{
    /// <summary>Emitted at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Unless set, an effect with a rate goes on until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = (0.6f, 0.9f);
    public Spread Speed { get; init; } = (150, 400);

    /// <summary>Anticlockwise from the right, turned and mirrored with the node.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The size of the ellipse in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>Downwards; less than 0 makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: 0 not at all, 4 within a second.</summary>
    public float Drag { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>A particle's size at its death, as a multiple of that at its birth.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns each picture's right side towards where it flies.</summary>
    public bool FacesItsWay { get; init; }

    /// <summary>Each particle takes one of them as its tint.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The fractions of its life over which a particle swells into view, and fades away.</summary>
    public (float In, float Out) Fade { get; init; } = (0.12f, 0.35f);

    /// <summary>Particles move with their node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }
}
