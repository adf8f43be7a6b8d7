using System.Numerics;

namespace Bramli.Engine;

/// <summary>A rig at one moment: how far each bone is from its place of rest, and what each slot shows.</summary>
sealed class Pose(RigData rig)
{
    readonly Placement[] moves = new Placement[rig.Bones.Count];

    public float[] Alphas { get; } = new float[rig.Slots.Count];
    public int[] Pictures { get; } = new int[rig.Slots.Count];

    /// <summary>From each bone's space to the rig's, as of the last <see cref="Solve"/>.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[rig.Bones.Count];

    public void Reset()
    {
        Array.Fill(moves, Placement.Identity);
        for (var i = 0; i < Alphas.Length; i++) (Alphas[i], Pictures[i]) = (rig.Slots[i].Alpha, rig.Slots[i].Picture);
    }

    /// <summary>Lays an animation over the pose: movements add up, pictures and alphas are replaced.</summary>
    public void Apply(RigAnimation animation, float time)
    {
        foreach (var track in animation.Tracks) Apply(track, time);
    }

    /// <summary>Adds the animations that never stop. They leave a slot alone once it has been changed: sad eyes do not blink.</summary>
    public void ApplyAlways(double time)
    {
        foreach (var animation in rig.Always)
            foreach (var track in animation.Tracks)
                if (!IsChanged(track)) Apply(track, (float)(time % animation.Duration));
    }

    /// <summary>Takes the pose back towards an earlier one: all the way at 0, not at all at 1. Pictures cannot be mixed.</summary>
    public void FadeFrom(Pose earlier, float t)
    {
        for (var i = 0; i < moves.Length; i++) moves[i] = Placement.Lerp(earlier.moves[i], moves[i], t);
        for (var i = 0; i < Alphas.Length; i++)
            if (Pictures[i] == earlier.Pictures[i]) Alphas[i] = Maths.Lerp(earlier.Alphas[i], Alphas[i], t);
    }

    public void Solve(RigSkin skin)
    {
        for (var i = 0; i < moves.Length; i++)
        {
            var local = skin.Setup[i].Plus(moves[i]).ToMatrix();
            Bones[i] = i == 0 ? local : local * Bones[rig.Bones[i].Parent];
        }
    }

    /// <summary>From the space of a slot's picture, whose zero is that of its SVG, to the rig's.</summary>
    public Matrix3x2 SlotMatrix(int slot) => rig.Slots[slot].Offset * Bones[rig.Slots[slot].Bone];

    void Apply(RigTrack track, float time)
    {
        var value = track.At(time);
        switch (track.Channel)
        {
            case RigChannel.X: moves[track.Target].X += value; break;
            case RigChannel.Y: moves[track.Target].Y += value; break;
            case RigChannel.Turn: moves[track.Target].Turn += value; break;
            case RigChannel.ScaleX: moves[track.Target].ScaleX *= value; break;
            case RigChannel.ScaleY: moves[track.Target].ScaleY *= value; break;
            case RigChannel.Alpha: Alphas[track.Target] = Maths.Clamp01(value); break;
            case RigChannel.Picture: Pictures[track.Target] = (int)value; break;
        }
    }

    bool IsChanged(RigTrack track) => track.Channel switch
    {
        RigChannel.Alpha => Alphas[track.Target] != rig.Slots[track.Target].Alpha,
        RigChannel.Picture => Pictures[track.Target] != rig.Slots[track.Target].Picture,
        _ => false,
    };
}
