/*
 * Does arithmetic in space on an immutable triple of floats, component by component; Lerp goes
 * through Maths.Lerp and so is not clamped. Plane values pass in without a cast through the
 * conversions, which put them at Z 0.
 */
namespace Bramli.Engine;

/// <summary>A position, scale or set of angles. Z counts in distances, never in draw order.</summary>
public readonly record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 All(float value) => new(value, value, value);

    /// <summary>
    /// Z is lost here, and converting back puts 0 there: (1, 2, 3) returns as (1, 2, 0).
    /// </summary>
    public Vec2 XY => new(X, Y);
    /// <summary>
    /// Z counts here and so in Distance: points at equal X and Y but Z 0 and 5 are 5 apart.
    /// </summary>
    public float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => new(Maths.Lerp(a.X, b.X, t), Maths.Lerp(a.Y, b.Y, t), Maths.Lerp(a.Z, b.Z, t));

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    public static implicit operator Vec3(Vec2 point) => new(point.X, point.Y, 0);
    public static implicit operator Vec3((float X, float Y) pair) => new(pair.X, pair.Y, 0);
    public static implicit operator Vec3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
