/*
 * Turns each block of recipe lines into a Clip whose sound is made only when its function is
 * called. Settings and layers are parsed beforehand, so that mistakes surface without rendering.
 * Rendering mixes the layers into one channel, filters off both extremes and, unless the clip
 * loops, fades and trims it.
 */
namespace Bramli.Media;

/// <summary>The recipes of an .effects file: a heading with the name and the length, and a line for each layer.</summary>
public static class Effect
{
    const double RumbleHz = 50, PiercingHz = 11000;
    const double LastFade = 0.2; // of the length, so that what still rings is not cut off

    public static IEnumerable<Clip> Parse(List<SourceLine> lines) =>
        SourceLine.Blocks(lines).Select(block => Parse(block.Heading, block.Body));

    static Clip Parse(SourceLine heading, List<SourceLine> body)
    {
        double seconds = heading.Number(heading.Word(1, "the length"), 0.02, 60);
        var settings = new Settings(heading, skip: 2);
        bool loops = settings.Text("loop") is not null;
        var level = loops ? Level.Loop : Level.Effect;
        level = level with { Lufs = level.Lufs + (settings.Number("gain", -30, 6) ?? 0) };
        settings.RejectRest();
        if (body.Count == 0) throw heading.Error("the effect has no layers");

        var layers = body.Select(line => new Layer(line, seconds, loops)).ToList();
        return new Clip(heading.Words[0], heading, level, string.Join('\n', body.Prepend(heading)), () =>
        {
            var mix = Wave.Silence(seconds, loops: loops);
            // The seed is folded from the name by hand, since string hash codes differ from run to
            // run. Each layer gets dice of its own, so one that draws more leaves the others
            // alone.
            var dice = new Random(heading.Words[0].Aggregate(0, (seed, letter) => seed * 31 + letter));
            foreach (var layer in layers) layer.MixInto(mix, new Random(dice.Next()));

            float[] samples = Filter.Apply(mix.Channels[0], Pass.High, _ => RumbleHz, Filter.Flat, loops);
            var wave = new Wave(Filter.Apply(samples, Pass.Low, _ => PiercingHz, Filter.Flat, loops)) { Loops = loops };
            // Fading or trimming a loop would break its seam.
            if (loops) return wave;
            wave.Fade(0.001, seconds * LastFade);
            return wave.Trimmed();
        });
    }
}
