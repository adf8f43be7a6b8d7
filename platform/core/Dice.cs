namespace Bramli.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever decides how a game goes.</summary>
    public static Dice Game { get; private set; } = new(Environment.TickCount);

    /// <summary>For sparkles and shakes, apart so that retouching an effect never changes how a seed plays.</summary>
    public static Dice Looks { get; private set; } = new(Environment.TickCount);

    public static void Seed(int seed) => (Game, Looks) = (new(seed), new(~seed));

    /// <summary>From <paramref name="from"/> up to, not including, <paramref name="below"/>; the former when the range is empty.</summary>
    public int Range(int from, int below) => below <= from ? from : random.Next(from, below);

    public float Range(float from, float to) => Maths.Lerp(from, to, random.NextSingle());

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point spread evenly over the disc of radius 1 about the origin.</summary>
    public Vec2 InsideUnitCircle() => Vec2.FromAngle(Range(0f, 360)) * MathF.Sqrt(random.NextSingle());
}
