using System.Numerics;

namespace Bramli.Engine;

/// <summary>What a .rig file says. Bones, slots and pictures refer to each other by index; a bone comes after its parent.</summary>
sealed class RigData
{
    /// <summary>The index of no bone, no slot or no picture.</summary>
    public const int None = -1;

    public List<RigBone> Bones { get; } = [new("root", None, Placement.Identity)];
    public List<RigSlot> Slots { get; } = [];

    /// <summary>Slots from back to front.</summary>
    public List<int> DrawOrder { get; } = [];

    /// <summary>The names by which slots and tracks ask for pictures; each skin gives them its own meaning.</summary>
    public List<string> Pictures { get; } = [];

    public OrderedDictionary<string, RigSkin> Skins { get; } = [];
    public OrderedDictionary<string, RigAnimation> Animations { get; } = [];

    /// <summary>The animations that loop for ever beneath whatever is played.</summary>
    public RigAnimation[] Always { get; set; } = [];

    public int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == name) return i;
        return None;
    }

    public int SlotIndex(string name)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].Name == name) return i;
        return None;
    }
}

sealed record RigBone(string Name, int Parent, Placement Setup);

sealed record RigSlot(string Name, int Bone, int Picture, Matrix3x2 Offset, float Alpha);

/// <param name="Pictures">For each of the rig's picture names, the picture that this skin shows, if any.</param>
/// <param name="Setup">Each bone's place of rest in this skin.</param>
sealed record RigSkin(string Name, string?[] Pictures, Placement[] Setup);

sealed record RigAnimation(float Duration, List<RigTrack> Tracks, bool IsAlways);

enum RigChannel { X, Y, Turn, ScaleX, ScaleY, Alpha, Picture }

/// <summary>
/// One number of one bone or slot over time. It comes round every <paramref name="Period"/> seconds, <paramref name="Lag"/> late.
/// </summary>
sealed record RigTrack(int Target, RigChannel Channel, Curve Curve, float Period, float Lag, float Pace = 1)
{
    public float At(float time)
    {
        time = time * Pace - Lag;
        return Curve.At(time < 0 || time > Period ? Maths.Repeat(time, Period) : time);
    }
}

/// <summary>
/// Where a bone is in its parent, or how far an animation has taken it from there. Y is up; turns are degrees anticlockwise.
/// </summary>
record struct Placement(float X, float Y, float Turn, float ScaleX, float ScaleY)
{
    public static Placement Identity => new(0, 0, 0, 1, 1);

    public readonly Placement Plus(in Placement other) =>
        new(X + other.X, Y + other.Y, Turn + other.Turn, ScaleX * other.ScaleX, ScaleY * other.ScaleY);

    public static Placement Lerp(in Placement from, in Placement to, float t) => new(
        Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, t), to.Turn + Maths.Turn(to.Turn, from.Turn) * (1 - t),
        Maths.Lerp(from.ScaleX, to.ScaleX, t), Maths.Lerp(from.ScaleY, to.ScaleY, t));

    public readonly Matrix3x2 ToMatrix()
    {
        var (sin, cos) = float.SinCosPi(Turn / 180);
        return new(cos * ScaleX, sin * ScaleX, -sin * ScaleY, cos * ScaleY, X, Y);
    }
}
