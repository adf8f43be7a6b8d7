namespace vendix.dentist;

/// <summary>What the tools that foam, mist or spark do alike with their particles.</summary>
static class ToolParticles
{
    const float QuietDelay = 0.5f;

    /// <summary>For a tool's start: whatever its particles were doing, it comes up in the tray without them.</summary>
    public static void Quieten(this Particles particles) => particles.After(QuietDelay, particles.Stop);

    public static void PlayIf(this Particles particles, bool isNeeded)
    {
        if (isNeeded) particles.Play();
        else particles.Stop();
    }
}
