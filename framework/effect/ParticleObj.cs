namespace YOQ.Effect;

/// <summary>A pooled copy of a particle template, whose root carries the <see cref="Particles"/>.</summary>
public sealed class ParticleObj : Component
{
    /// <summary>Called when the last particle is gone.</summary>
    public Action? OnStop;

    bool able;

    public required Template Sample { get; init; }

    /// <summary>Handed out: from the play until the copy is taken back.</summary>
    public bool Able { get => able; set => able = value; }

    public Particles Par => Node.Get<Particles>();

    /// <summary>The wait for the end of the frame in which it was handed out.</summary>
    internal Routine? Starting { get; set; }

    /// <summary>Plays the given effects together. The first must be the last to end: it decides when the copy goes back.</summary>
    public static Template Template(string name, ParticleEffect effect, params ParticleEffect[] alongside) => new(name, root =>
    {
        root.Attach(new Particles { Effect = effect });
        foreach (var other in alongside) root.AddParticles(other);
    });

    protected override void OnCreate() => Par.Stopped += () => OnStop?.Invoke();
}
