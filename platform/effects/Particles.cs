using System.Numerics;
using System.Runtime.InteropServices;

namespace Bramli.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node: sorted like any graphic, but unaffected by its parents' scale.</summary>
public sealed class Particles : Graphic
{
    readonly List<Particle> live = [];
    float age;
    float owed;

    /// <summary>Raised when emission has ended and the last particle is gone.</summary>
    public event Action? Stopped;

    public required ParticleEffect Effect { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool OnRealTime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => live.Count;

    static float Unit => Camera.Main.WorldUnitsPerCanvasUnit;

    /// <summary>Begins to emit. Does nothing while it already does, or while the node is inactive.</summary>
    public void Play()
    {
        if (IsEmitting || !MayRun) return;
        (IsPlaying, IsEmitting, age, owed) = (true, true, 0, Effect.Burst + (Effect.Rate > 0 ? 1 : 0));
        // Decoded off the main thread from the end of this frame's updates, rather than waited for by the frame that draws the first
        // particle.
        foreach (var picture in Effect.Pictures) picture.PrefetchFor(this);
    }

    /// <summary>Ends emission; what is in the air lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => live.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = IsEmitting = false;
        live.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        var seconds = OnRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity - new Vec2(0, Effect.Gravity * seconds)) / (1 + Effect.Drag * seconds);
            particle.Place += particle.Velocity * (seconds * Unit);
            particle.Angle = Effect.FacesItsWay ? particle.Velocity.Angle : particle.Angle + particle.Spin * seconds;
        }
        live.RemoveAll(static particle => particle.Age >= 1);

        if (IsEmitting)
        {
            for (owed += Effect.Rate * seconds; owed >= 1; owed--) live.Add(Emit());
            age += seconds;
            IsEmitting = Effect.Rate > 0 && age < Effect.Duration;
        }
        if (IsEmitting || live.Count > 0) return;
        IsPlaying = false;
        Stopped?.Invoke();
    }

    internal override bool Shows(Picture picture) => IsPlaying && Effect.Pictures.Contains(picture);

    protected internal override void Draw(Painter painter)
    {
        var origin = Effect.FollowsNode ? Node.Position.XY : Vec2.Zero;
        var (swell, fade) = Effect.Fade;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(live))
        {
            var size = particle.Scale * Maths.Lerp(1, Effect.Growth, particle.Age)
                * (swell > 0 ? Ease.OutQuad.At(particle.Age / swell) : 1);
            var alpha = fade > 0 ? Maths.Clamp01((1 - particle.Age) / fade) : 1;
            var placing = Matrix3x2.CreateScale(size * Unit) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placing.Translation = new(origin.X + particle.Place.X, origin.Y + particle.Place.Y);
            painter.DrawInWorld(particle.Picture, placing, particle.Color * Color.WithAlpha(Alpha * alpha));
        }
    }

    Particle Emit()
    {
        var (dice, matrix) = (Dice.Looks, Node.Matrix);
        Vec2 right = new Vec2(matrix.M11, matrix.M12).Normalized, up = new Vec2(matrix.M21, matrix.M22).Normalized;
        if (right == Vec2.Zero || up == Vec2.Zero) (right, up) = ((1, 0), (0, 1));
        Vec2 Turned(Vec2 local) => right * local.X + up * local.Y;

        var offset = Vec2.FromAngle(dice.Range(0f, 360)) * MathF.Sqrt(dice.Range(0f, 1)) * Effect.Area / 2;
        return new Particle
        {
            Picture = dice.Pick(Effect.Pictures),
            Color = dice.Pick(Effect.Colors),
            Place = Turned(offset) * Unit + (Effect.FollowsNode ? Vec2.Zero : Node.Position.XY),
            Velocity = Turned(Vec2.FromAngle(Effect.Direction.Draw())) * Effect.Speed.Draw(),
            Life = Effect.Life.Draw(),
            Scale = Effect.Scale.Draw(),
            Angle = Effect.Angle.Draw(),
            Spin = Effect.Spin.Draw(),
        };
    }

    // The place is in world units and the age a fraction of the life.
    record struct Particle(
        Picture Picture, Color Color, Vec2 Place, Vec2 Velocity, float Life, float Age, float Scale, float Angle, float Spin);
}

public static class ParticleLayouts
{
    public static Particles AddParticles(
        this Node node, ParticleEffect effect, Vec2 at = default, bool play = false, string name = "Particles") =>
        node.Add(name, at).Attach(new Particles { Effect = effect, PlaysOnEnable = play });
}
