using System.Numerics;

namespace Bramli.Engine;

public sealed partial class Node
{
    Vec3 localPosition;
    Vec3 localAngles;
    Vec3 localScale = Vec3.One;
    Matrix3x2 matrix;
    bool matrixStale = true;

    /// <summary>Where this node's pivot lies, measured from its parent's pivot.</summary>
    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            (localPosition, anchoredPosition) = (value, value.XY - AnchorPoint);
            Moved();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Degrees in [0, 360). Z turns anticlockwise; half a turn about x or y mirrors.</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Wrapped(value);
            Moved();
        }
    }

    /// <summary>The local turn about z.</summary>
    public float Angle { get => localAngles.Z; set => LocalAngles = localAngles with { Z = value }; }

    /// <summary>The position in the world. Under a parent of no size every place is the same, and setting it changes nothing.</summary>
    public Vec3 Position
    {
        get => new(Matrix.M31, Matrix.M32, Parent is null ? localPosition.Z : Parent.WorldZ(localPosition.Z));
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (Parent.ToLocal(value.XY) is { } local)
            {
                LocalPosition = new(local.X, local.Y, Undo(value.Z - Parent.WorldZ(0), Parent.WorldScale.Z, localPosition.Z));

                // It reads back exactly, without the rounding of the way there and back.
                matrix = Matrix with { M31 = value.X, M32 = value.Y };
            }
        }
    }

    /// <summary>The angles in the world.</summary>
    public Vec3 Angles
    {
        get => Parent is null ? localAngles : Wrapped(SeenThrough(localAngles, Parent.Angles) + Parent.Handed(localAngles));
        set => LocalAngles = Parent is null ? value : Parent.Handed(value - SeenThrough(value - Parent.Angles, Parent.Angles));
    }

    /// <summary>The world's direction of this node's x axis, of length 1: turns and mirroring turns count, scale does not.</summary>
    public Vec2 Right => Axis(Angles, (1, 0));

    /// <summary>The world's direction of this node's y axis, of length 1: turns and mirroring turns count, scale does not.</summary>
    public Vec2 Up => Axis(Angles, (0, 1));

    /// <summary>The local scales of this node and its ancestors, multiplied.</summary>
    public Vec3 WorldScale
    {
        get
        {
            var outer = Parent?.WorldScale ?? Vec3.One;
            return new(outer.X * localScale.X, outer.Y * localScale.Y, outer.Z * localScale.Z);
        }
        set
        {
            var outer = Parent?.WorldScale ?? Vec3.One;
            LocalScale = new(
                Undo(value.X, outer.X, localScale.X), Undo(value.Y, outer.Y, localScale.Y), Undo(value.Z, outer.Z, localScale.Z));
        }
    }

    /// <summary>From this node's own space to the world.</summary>
    internal Matrix3x2 Matrix
    {
        get
        {
            if (!matrixStale) return matrix;
            var local = Matrix3x2.CreateScale(localScale.X, localScale.Y);
            if (localAngles != Vec3.Zero)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngles.Z))
                    * Matrix3x2.CreateScale(float.CosPi(localAngles.Y / 180), float.CosPi(localAngles.X / 180));
            local.Translation = new(localPosition.X, localPosition.Y);
            matrixStale = false;
            return matrix = Parent is null ? local : local * Parent.Matrix;
        }
    }

    public Vec2 ToWorld(Vec2 local)
    {
        var point = Vector2.Transform(new(local.X, local.Y), Matrix);
        return new(point.X, point.Y);
    }

    /// <summary>A world point in this node's own space; null while the node is scaled to nothing.</summary>
    public Vec2? ToLocal(Vec2 world)
    {
        var m = Matrix;
        var determinant = (double)m.M11 * m.M22 - (double)m.M12 * m.M21;
        if (Math.Abs(determinant) < 1e-18) return null;
        double x = world.X - m.M31, y = world.Y - m.M32;
        return new Vec2((float)((x * m.M22 - y * m.M21) / determinant), (float)((y * m.M11 - x * m.M12) / determinant));
    }

    static Vec2 Axis(Vec3 angles, Vec2 local)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angles.Z));
        return new(
            (local.X * cos - local.Y * sin) * float.CosPi(angles.Y / 180), (local.X * sin + local.Y * cos) * float.CosPi(angles.X / 180));
    }

    float WorldZ(float z) => Parent?.WorldZ(localPosition.Z + z * localScale.Z) ?? localPosition.Z + z * localScale.Z;

    // Inside a mirrored parent, a turn goes the other way round.
    Vec3 Handed(Vec3 angles) => WorldScale.X * WorldScale.Y < 0 ? angles with { Z = -angles.Z } : angles;

    // To a child that is mirrored by half a turn, it is the parent's turn that goes the other way round.
    static Vec3 SeenThrough(Vec3 child, Vec3 parent) =>
        float.CosPi(child.X / 180) * float.CosPi(child.Y / 180) < 0 ? parent with { Z = -parent.Z } : parent;

    static float Undo(float value, float scale, float otherwise) => MathF.Abs(scale) < 1e-12f ? otherwise : value / scale;

    static Vec3 Wrapped(Vec3 angles) => new(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));

    void Moved()
    {
        if (matrixStale) return;
        matrixStale = true;
        foreach (var child in children) child.Moved();
    }
}
