using System.Numerics;

namespace Bramli.Engine;

/// <summary>
/// Shows a <see cref="Engine.Rig"/> with its zero at the node. One animation plays at a time, over those that the rig marks
/// "always" and under an optional overlay. A frame only moves clocks on: the pose is worked out when it is drawn or asked for.
/// </summary>
public sealed class Skeleton : Graphic
{
    // Seconds. A one-shot that is cleared this close to its end is taken to have reached it: whoever timed it counted in frames.
    const float EndSlack = 0.05f;

    // Seconds by which each new skeleton's breathing and blinking is ahead of the last one's, so that a crowd is not in step.
    const double Stagger = 1.37;

    static int made;

    readonly Picture?[] worn;
    Pose pose, fadingFrom;
    RigSkin skin;
    Picture?[] pictures;
    RigAnimation? playing, overlay;
    float time, overlayTime, fadeLeft;
    double age = made++ * Stagger;
    bool loops, held, poseIsStale = true;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        (pose, fadingFrom, worn) = (new(rig.Data), new(rig.Data), new Picture?[rig.Data.Slots.Count]);
        skin = rig.Data.Skins.GetAt(0).Value;
        pictures = [];
    }

    /// <summary>Raised inside <see cref="Play"/>, with the animation's name.</summary>
    public new event Action<string>? Started;

    public Rig Rig { get; }

    /// <summary>The name given to <see cref="Play"/>; null before that and after <see cref="Clear"/>.</summary>
    public string? Animation { get; private set; }

    /// <summary>False once a one-shot has reached its end.</summary>
    public bool IsPlaying => Animation is not null && (loops || time < playing!.Duration);

    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it moves on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds that one animation takes to fade into the next.</summary>
    public float CrossFade { get; set; } = 0.15f;

    /// <summary>Flips the figure alone, where a negative scale would flip the node's children too.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>How many of the rig's units make one of the node's: 1 on a canvas, about 100 in the world.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public string Skin
    {
        get => skin.Name;
        set
        {
            if (Rig.Data.Skins.GetValueOrDefault(value) is not { } found) Unknown("skin", value);
            else (skin, pictures, poseIsStale) = (found, Rig.Dress(found), true);
        }
    }

    Matrix3x2 RigToNode => Matrix3x2.CreateScale((IsMirrored ? -1 : 1) / PixelsPerUnit, 1 / PixelsPerUnit);

    public bool Has(string animation) => Rig.Data.Animations.ContainsKey(animation);

    /// <summary>In seconds, at a time scale of 1.</summary>
    public float Duration(string animation) => Find(animation)?.Duration ?? 0;

    /// <summary>Starts an animation from its beginning in place of the present one. A one-shot stays in its last pose.</summary>
    public void Play(string animation, bool loop = false)
    {
        if (Find(animation) is not { } found) return;

        // A figure that has not been seen to stand in any pose has nothing to fade from.
        var fades = time > 0 || fadeLeft > 0 || (playing is null && base.Started);
        PoseOfTrack();
        (pose, fadingFrom, fadeLeft) = (fadingFrom, pose, fades ? MathF.Min(CrossFade, found.Duration / 2) : 0);
        (Animation, playing, loops, time, held, poseIsStale) = (animation, found, loop, 0, false, true);
        Log.Guard(Started, animation);
    }

    /// <summary>
    /// Stands in the pose of an animation at a moment of it, with no fade from the pose before, and holds it there: breathing and
    /// blinking are as far on as the moment, as if they had started with the animation. So a figure can be drawn frame by frame.
    /// </summary>
    public void PoseAt(string animation, float time)
    {
        if (Find(animation) is not { } found) return;
        (Animation, playing, loops, held, fadeLeft, poseIsStale) = (animation, found, true, true, 0, true);
        this.time = Math.Clamp(time, 0, found.Duration);
        age = this.time;
    }

    /// <summary>Ends the animation and holds its last pose. Breathing, blinking and the overlay go on.</summary>
    public void Clear()
    {
        if (playing is not null && !loops && playing.Duration - time < EndSlack) time = playing.Duration;
        (Animation, held, poseIsStale) = (null, true, true);
    }

    /// <summary>
    /// Drops the pose that <see cref="Clear"/> held. An animation in play starts from the set-up pose anyway, and goes on.
    /// </summary>
    public void ResetToSetupPose()
    {
        if (held) (playing, time, fadeLeft, poseIsStale) = (null, 0, 0, true);
    }

    /// <summary>Loops a second animation on top of whatever plays, as "talk" moves the mouth of a walker. Null ends it.</summary>
    public void Overlay(string? animation) => (overlay, overlayTime, poseIsStale) = (animation is null ? null : Find(animation), 0, true);

    /// <summary>
    /// Shows a picture in a slot whatever skin and animation say, as with a hat or a thing held. Null gives the slot back.
    /// </summary>
    public void Wear(string slot, Picture? picture)
    {
        if (Rig.Data.SlotIndex(slot) is >= 0 and var index) worn[index] = picture;
        else Unknown("slot", slot);
    }

    /// <summary>What a slot shows now; null when it is empty or wholly transparent.</summary>
    public Picture? PictureIn(string slot)
    {
        if (Rig.Data.SlotIndex(slot) is >= 0 and var index) return Shown(Solved(), index);
        Unknown("slot", slot);
        return null;
    }

    /// <summary>Where a bone is now, in the node's own space: a place for a child node.</summary>
    public Vec2 BoneLocalPosition(string bone)
    {
        var index = Rig.Data.BoneIndex(bone);
        if (index < 0) Unknown("bone", bone);
        var place = Solved().Bones[Math.Max(0, index)] * RigToNode;
        return new(place.M31, place.M32);
    }

    /// <summary>Where a bone is now, in the world.</summary>
    public Vec2 BonePosition(string bone) => Node.ToWorld(BoneLocalPosition(bone));

    protected internal override void OnUpdate()
    {
        var step = (RealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        if (playing is not null && !held)
            time = loops ? Maths.Repeat(time + step, playing.Duration) : MathF.Min(time + step, playing.Duration);
        if (overlay is not null) overlayTime = Maths.Repeat(overlayTime + step, overlay.Duration);
        (age, fadeLeft, poseIsStale) = (age + step, MathF.Max(0, fadeLeft - MathF.Abs(step)), true);
    }

    protected internal override void Draw(Painter painter)
    {
        var (now, toNode) = (Solved(), RigToNode);
        foreach (var slot in Rig.Data.DrawOrder)
            if (Shown(now, slot) is { } picture)
                painter.Draw(picture, now.SlotMatrix(slot) * toNode, Color.WithAlpha(Alpha * now.Alphas[slot]));
    }

    Picture? Shown(Pose now, int slot)
    {
        if (pictures.Length == 0) pictures = Rig.Dress(skin);
        return now.Alphas[slot] <= 0 ? null : worn[slot] ?? (now.Pictures[slot] == RigData.None ? null : pictures[now.Pictures[slot]]);
    }

    Pose Solved()
    {
        if (!poseIsStale) return pose;
        PoseOfTrack();
        pose.ApplyAlways(age);
        if (overlay is not null) pose.Apply(overlay, overlayTime);
        pose.Solve(skin);
        poseIsStale = false;
        return pose;
    }

    void PoseOfTrack()
    {
        pose.Reset();
        if (playing is null) return;
        pose.Apply(playing, time);
        if (fadeLeft > 0) pose.FadeFrom(fadingFrom, Ease.OutQuad.At(1 - fadeLeft / MathF.Min(CrossFade, playing.Duration / 2)));
    }

    RigAnimation? Find(string animation)
    {
        if (!Rig.Data.Animations.TryGetValue(animation, out var found)) Unknown("animation", animation);
        return found;
    }

    void Unknown(string kind, string name) => Log.Fault(new ArgumentException($"The rig \"{Rig.Name}\" has no {kind} \"{name}\"."));
}
