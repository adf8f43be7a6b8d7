namespace vendix.dentist;

/// <summary>
/// Wobbles the teeth out of line, one after the other, as the work on the braces begins.
/// Until then they must stand straight, under the dirt of the steps before.
/// </summary>
public sealed class TeethGoAskew : Component
{
    // Seconds.
    const float FirstDelay = 0.3f;
    const float Gap = 0.07f;

    public required CrookedTooth[] teeth;

    protected override void OnStart()
    {
        for (var i = 0; i < teeth.Length; i++) teeth[i].GoAskew(FirstDelay + i * Gap);
    }
}
