namespace Pordel.Camping;

/// <summary>One row of the sound table: a name that the game asks for, and how it sounds.</summary>
public sealed class Sound
{
    public required string name;
    public required Clip clip;
    public MixerGroup? output;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Made for this row when the table is created.</summary>
    public SoundSource? source;
}
