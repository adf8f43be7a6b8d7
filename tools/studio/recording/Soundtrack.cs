using Bramli.Media;
using Clip = Bramli.Engine.Clip;

namespace Bramli.Studio;

/// <summary>Notes what is heard when, on the engine's clock, and mixes it once the film's length is known.</summary>
sealed class Soundtrack(string voiceCache)
{
    // As loud as a game's voices, music and effects together, with room for the encoder to overshoot.
    const double Lufs = -22, Ceiling = 0.7;

    // A film's voices, effects and music against the clips as they are made for the games, whose voices are 2.5 dB quieter and
    // music 2 dB and effects 1 dB louder than when the films were balanced; and the music while someone speaks.
    const double VoiceGain = 1.33, EffectGain = 0.89, MusicGain = 1.24, UnderVoices = 0.5;
    const double DuckSeconds = 0.25, CutSeconds = 0.06, LastFadeSeconds = 0.9;

    readonly List<(Wave Wave, double At)> voices = [], effects = [];
    readonly List<(Wave? Tune, double At, double Gain)> music = [];
    readonly Dictionary<Clip, Wave> decoded = [];

    /// <summary>Speaks words that are written as in a .lines file, and returns how many seconds that takes.</summary>
    public float Speak(string speaker, string words)
    {
        var line = SpokenLine.Parse(new SourceLine(words, 1, Indented: false, ["line", speaker, .. words.Split(' ')]));
        var file = Path.Combine(Directory.CreateDirectory(voiceCache).FullName, line.Stamp + ".raw");
        if (!File.Exists(file))
        {
            var spoken = line.Render();
            line.Level.Apply(spoken);
            spoken.WriteRaw($"{file}.{Environment.ProcessId}");
            File.Move($"{file}.{Environment.ProcessId}", file, overwrite: true);
        }
        var mono = Wave.ReadRaw(file, channels: 1);
        voices.Add((new Wave(mono.Channels[0], mono.Channels[0]), Clock.Time));
        return (float)mono.Seconds;
    }

    public void Play(Clip effect) => effects.Add((Decode(effect), Clock.Time));

    /// <summary>Loops a tune in place of the last one. Null is silence.</summary>
    public void Music(Clip? tune, double gain) => music.Add((tune is null ? null : Decode(tune), Clock.Time, gain));

    public Wave MixDown(double seconds)
    {
        var mix = Wave.Silence(seconds, channels: 2);
        foreach (var (index, (tune, at, gain)) in music.Index())
        {
            if (tune is null) continue;
            var stretch = Wave.Silence((index + 1 < music.Count ? music[index + 1].At : seconds) - at, channels: 2);
            for (double from = 0; from < stretch.Seconds; from += tune.Seconds) stretch.Mix(tune, from);
            stretch.Fade(CutSeconds / 4, CutSeconds);
            mix.Mix(stretch, at, gain * MusicGain);
        }
        mix.Amplify(sample => Ducking((double)sample / Wave.Rate));
        foreach (var (wave, at) in voices) mix.Mix(wave, at, VoiceGain);
        foreach (var (wave, at) in effects) mix.Mix(wave, at, EffectGain);
        mix.Fade(CutSeconds, LastFadeSeconds);

        var level = Math.Min(Decibels.ToGain(Lufs - Loudness.Of(mix)), Ceiling / mix.Peak);
        mix.Amplify(_ => level);
        return mix;
    }

    double Ducking(double time)
    {
        var away = DuckSeconds;
        foreach (var (wave, at) in voices) away = Math.Min(away, Math.Max(0, Math.Max(at - time, time - at - wave.Seconds)));
        return double.Lerp(UnderVoices, 1, away / DuckSeconds);
    }

    Wave Decode(Clip clip)
    {
        if (decoded.TryGetValue(clip, out var wave)) return wave;
        using var bench = new Workbench();
        File.WriteAllBytes(bench["clip.ogg"], clip.ReadOgg());
        bench.Run("sox", ["clip.ogg", .. Wave.RawFormat(2), "clip.raw"]);
        return decoded[clip] = Wave.ReadRaw(bench["clip.raw"], channels: 2);
    }
}
