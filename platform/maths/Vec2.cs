/*
 * Does plane arithmetic on an immutable pair of floats, so each operation returns a new value.
 * Angles are in degrees throughout, and Angle gets back what FromAngle was given, up to full turns
 * and rounding.
 */
namespace Bramli.Engine;

/// <summary>A point, size or direction in the plane. Y is up. A tuple converts to it: <c>at: (0, 20)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees) => new Vec2(1, 0).Rotated(degrees);

    public Vec2 Rotated(float degrees)
    {
        // SinCosPi counts in half turns, hence the division by 180: 90 degrees becomes 0.5, whose
        // sine and cosine are exactly 1 and 0, so (1, 0) turns into (0, 1) without rounding error.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => new(Maths.Lerp(a.X, b.X, t), Maths.Lerp(a.Y, b.Y, t));

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies axis by axis: (2, 3) * (4, 5) is (8, 15), while Dot gives the single number 23.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public override string ToString() => $"({X:0.###}, {Y:0.###})";
}
