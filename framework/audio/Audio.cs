namespace YOQ.Audio;

/// <summary>One pooled source of the player's.</summary>
public sealed class Audio(SoundSource source)
{
    public SoundSource Source => source;

    /// <summary>The wait for the end of a clip that does not loop.</summary>
    public Routine? Corou { get; set; }

    public string? NameClip => source.Clip?.Name;
}
