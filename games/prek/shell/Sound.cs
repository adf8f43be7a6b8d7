namespace Belmira.PreK;

/// <summary>One entry of the sound table: a name and how its clip plays.</summary>
public sealed class Sound
{
    public required string name;
    public required Clip? clip;
    public MixerGroup? output;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Made by the table as it wakes.</summary>
    public SoundSource? source;
}
