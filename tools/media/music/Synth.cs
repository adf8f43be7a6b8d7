/*
 * Renders notes to sound by writing them as a MIDI file in a temporary workbench, running
 * fluidsynth there and reading back its raw samples. Midi builds the whole file in memory: it
 * collects timed events, sorts them, and writes each one after its wait since the one before.
 */
namespace Bramli.Media;

/// <summary>Has fluidsynth play notes on one instrument, in a small room.</summary>
public static class Synth
{
    /// <summary>Seconds for the last note and the room to die away.</summary>
    public const double Tail = 3;

    const int TicksPerSecond = 1000, DrumChannel = 9, ReverbSend = 50;

    static string SoundFont => Environment.GetEnvironmentVariable("BRAMLI_SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Wave Play(Instrument instrument, IEnumerable<Note> notes)
    {
        if (!File.Exists(SoundFont)) throw new IOException($"{SoundFont} is missing; BRAMLI_SOUNDFONT names another General MIDI font");
        using var bench = new Workbench();
        File.WriteAllBytes(bench["notes.mid"], Midi(instrument, notes));
        bench.Run("fluidsynth", "-niq", "-C", "0", "-g", "0.5", "-r", $"{Wave.Rate}", "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.lock-memory=0", "-o", "synth.reverb.room-size=0.45", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.6",
            "-T", "raw", "-O", "float", "-F", "notes.raw", SoundFont, "notes.mid");
        // The two channels, the float format and the rate asked of fluidsynth must agree with what
        // is read here.
        return Wave.ReadRaw(bench["notes.raw"], 2);
    }

    static byte[] Midi(Instrument instrument, IEnumerable<Note> notes)
    {
        int channel = instrument.DrumKey is null ? 0 : DrumChannel;
        var events = new List<(double At, int[] Bytes)>
        {
            (0, [0xC0 | channel, instrument.Program]), (0, [0xB0 | channel, 91, ReverbSend]),
        };
        foreach (var note in notes)
        {
            int key = instrument.DrumKey ?? note.Key;
            events.Add((note.At, [0x90 | channel, key, note.Velocity]));
            events.Add((note.At + note.Length, [0x80 | channel, key, 0]));
        }

        // The end of the track comes Tail seconds after the last event, which keeps the synth
        // running while the sound fades.
        events.Add((events.Max(e => e.At) + Tail, [0xFF, 0x2F, 0]));
        var track = new List<int>();
        int now = 0;
        // The sort is stable, so the instrument and reverb set at 0 stay ahead of a note that
        // starts at 0.
        foreach (var (at, bytes) in events.OrderBy(e => e.At))
        {
            // Rounding the absolute time, not the gap, keeps errors from adding up.
            int wait = (int)Math.Round(at * TicksPerSecond) - now;
            now += wait;
            // The wait takes three bytes of seven bits, with the top bit set on all but the last:
            // 500 becomes 80 83 74 in hex.
            track.AddRange([0x80 | wait >> 14, 0x80 | (wait >> 7 & 0x7F), wait & 0x7F, .. bytes]);
        }

        // A file that sets no tempo has two beats a second.
        const int ticksPerBeat = TicksPerSecond / 2;
        int[] file =
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, ticksPerBeat >> 8, ticksPerBeat,
            .. "MTrk"u8, 0, track.Count >> 16, track.Count >> 8, track.Count, .. track,
        ];
        // The cast keeps the low eight bits, so 500 ticks, written as 500 >> 8 and 500, come out
        // as 1 and 244.
        return [.. file.Select(value => (byte)value)];
    }
}
