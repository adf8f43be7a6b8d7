namespace Belmira.PreK;

/// <summary>Has a character clap for a while, then stand easy again.</summary>
public sealed class Clapper : Component
{
    public required Animator animator;

    /// <summary>Real seconds.</summary>
    public float duration = 1.5f;

    public void Clap()
    {
        animator.Clap();
        After(duration, animator.Idle);
    }

    protected override void OnStart() => animator.Idle();
}
