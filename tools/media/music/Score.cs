/*
 * Parses a score and renders it as a stereo wave. Parse reads all the blocks, then Parts turns the
 * played sections into timed notes grouped by role and instrument, and Render later plays each
 * group through the synth and mixes it. Tempo, beats and swing are used only after reading, so
 * they hold for the whole tune and the last line of each kind wins. Places in a section count in
 * bars until Seconds converts them.
 */
namespace Bramli.Media;

/// <summary>A .score file: one tune, made of sections that are played in a given order.</summary>
public sealed class Score
{
    const double Held = 0.9; // of a note's written length
    const int Velocity = 78, BeatAccent = 8, BarAccent = 6, Looseness = 4;

    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> order = [];
    double tempo = 100, beats = 4, swing = 0.5;
    bool loops = true;

    public static Clip Parse(string file)
    {
        var lines = SourceLine.Read(file);
        var top = new SourceLine(file, 1, Indented: false, []);
        string name = Path.GetFileNameWithoutExtension(file);
        if (!name.StartsWith("music-")) throw top.Error("the name of a score starts with 'music-'");

        var score = new Score();
        foreach (var (heading, body) in SourceLine.Blocks(lines)) score.Read(heading, body);
        var parts = score.Parts();
        if (parts.Count == 0) throw top.Error("nothing is played");
        return new Clip(name, top, Level.Music, string.Join('\n', lines), () => score.Render(parts));
    }

    void Read(SourceLine line, List<SourceLine> body)
    {
        // Finds only sections already read, so like and play must stand below the section that
        // they name.
        Section Named(string name) => sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}' above");
        if (body.Count > 0 && line.Words[0] != "section") throw body[0].Error("only a section has indented lines");
        switch (line.Words)
        {
            case ["tempo", var value]: tempo = line.Number(value, 30, 300); break;
            case ["beats", var value]: beats = line.Number(value, 1, 12); break;
            case ["swing", var value]: swing = line.Number(value, 0.5, 0.75); break;
            case ["once"]: loops = false; break;
            case ["section", var name]: sections[name] = new Section(line, body, null); break;
            case ["section", var name, "like", var other]: sections[name] = new Section(line, body, Named(other)); break;
            case ["play", .. var names]: order.AddRange(names.Select(Named)); break;
            default: throw line.Error("expected tempo, beats, swing, once, section or play");
        }
    }

    ILookup<(Role Role, Instrument Instrument), Note> Parts()
    {
        var touch = new Random(1);
        var notes = new List<(Role Role, Instrument Instrument, Note Note)>();
        int start = 0;
        foreach (var section in order)
        {
            foreach (var (role, instrument, key, at, length) in section.Notes())
            {
                // Rounding lets a third of a bar of 3 beats count as on the beat despite its
                // fraction. The start of a bar gets both accents: 78 + 8 + 6 = 92, before the
                // touch.
                int accent = (Math.Round(at * beats, 6) % 1 == 0 ? BeatAccent : 0) + (at % 1 == 0 ? BarAccent : 0);
                double from = Seconds(start + at), to = Seconds(start + at + length);
                int velocity = Velocity + accent + touch.Next(-Looseness, Looseness);
                notes.Add((role, instrument, new Note(key, from, (to - from) * Held, velocity)));
            }

            start += section.Bars;
        }

        return notes.ToLookup(note => (note.Role, note.Instrument), note => note.Note);
    }

    // Swing gives the first half of each beat more than half of its time.
    double Seconds(double bars)
    {
        double beat = bars * beats, within = beat % 1;
        // With swing 0.6, 0.25 of a beat becomes 0.3, 0.5 becomes 0.6 and 0.75 becomes 0.8, while
        // whole beats stay put.
        return (beat - within + (within < 0.5 ? 2 * within * swing : 1 - 2 * (1 - within) * (1 - swing))) * 60 / tempo;
    }

    // Each player is recorded alone and set to the loudness of its role, so that any choice of instruments is in balance.
    Wave Render(ILookup<(Role Role, Instrument Instrument), Note> parts)
    {
        // A loop lasts exactly its bars, and Mix carries what rings on round to its start; a tune
        // played once gets extra room at the end.
        var mix = Wave.Silence(Seconds(order.Sum(section => section.Bars)) + (loops ? 0 : Synth.Tail), channels: 2, loops);
        foreach (var part in parts)
        {
            var (role, instrument) = part.Key;
            var take = Synth.Play(instrument, part);
            // Silence has a loudness of minus infinity, which would make the gain infinite.
            if (take.Peak == 0) continue;
            double gain = Decibels.ToGain(role.Balance - Loudness.Of(take));
            // These waves share the arrays of take, so panning changes take itself, after its
            // loudness was measured. At pan -0.3 the left is multiplied by 1.3 and the right by
            // 0.7.
            new Wave(take.Channels[0]).Amplify(_ => 1 - role.Pan);
            new Wave(take.Channels[1]).Amplify(_ => 1 + role.Pan);
            mix.Mix(take, gain: gain);
        }

        return loops ? mix : mix.Trimmed();
    }
}
