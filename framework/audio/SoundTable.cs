namespace YOQ.Audio;

/// <summary>One row of a <see cref="SoundTable{TRow}"/>: the name that the game asks for, and how its clip plays.</summary>
public abstract class SoundRow
{
    public required string name;
    public Clip? clip;
    public MixerGroup? output;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Made for this row when the table is created.</summary>
    public SoundSource? source;
}

/// <summary>
/// A game's sounds played by name from rows that a scene sets out, each with a source of its own on the table's node.
/// What a play does when the sound is on already is the game's to say.
/// </summary>
public abstract class SoundTable<TRow> : Component where TRow : SoundRow
{
    public required TRow[] sounds;

    /// <summary>Whether the row of that name is sounding now.</summary>
    public bool IsPlaying(string name) => Array.Find(sounds, row => row.name == name)?.source?.IsPlaying ?? false;

    /// <summary>Gives each row, in order, its source, set from the row.</summary>
    protected void MakeSources()
    {
        foreach (var row in sounds)
            row.source = Node.Attach(
                new SoundSource { Clip = row.clip, Group = row.output, Volume = row.volume, Pitch = row.pitch, Loop = row.loop });
    }

    /// <summary>The first row of the name, compared to the letter; with none, a warning that names it.</summary>
    protected TRow? Find(string name)
    {
        var row = Array.Find(sounds, row => string.Equals(row.name, name, StringComparison.Ordinal));
        if (row is null) Log.Warning("Sound: " + name + " not found!");
        return row;
    }
}
