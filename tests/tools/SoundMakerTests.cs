/*
 * Checks the committed sound files against their sources by stamp alone, then feeds small sources
 * to SoundMaker through a temporary folder. Parsing errors come out of Read, while sound is only
 * made when a clip's Render is called, which is why the first test is quick and needs no outside
 * tools.
 */
using System.Runtime.CompilerServices;
using Bramli.Media;

namespace Bramli.Tests.Tools;

/// <summary>Nothing here needs festival, fluidsynth or sox.</summary>
public sealed class SoundMakerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramli-sound-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_committed_clip_was_made_from_its_present_source()
    {
        var clips = SoundMaker.SoundFolders(Repository()).SelectMany(SoundMaker.Read).ToList();

        Assert.NotEmpty(clips);
        // Listing the places instead of counting them makes the failure say which sources to
        // remake.
        Assert.Empty(clips.Where(clip => OggFile.StampOf(clip.File) != clip.Stamp).Select(clip => $"{clip.Source.Place}: run ./dev media"));
    }

    [Theory]
    [InlineData("a.lines", "hi boy Hello!\nbye nobody Bye!", 2, "not a speaker")]
    [InlineData("a.lines", "hi boy Hello\")(quit)", 1, "not a word")]
    [InlineData("a.lines", "../hi boy Hello!", 1, "kebab case")]
    [InlineData("a.lines", "hi boy Hello!\n# again\nhi girl Hello!", 3, "already")]
    [InlineData("a.effects", "tap 1\n  sine hz=400 decya=1", 2, "'decya' is not a setting")]
    [InlineData("a.effects", "tap 1\n  marimba notes=h4", 2, "not a note")]
    [InlineData("music-a.score", "section a\n  chords C | H\nplay a", 2, "not a chord")]
    [InlineData("music-a.score", "section a\n  chords C | F | G\n  melody flute c5 | f5\nplay a", 3, "do not fill")]
    public void A_bad_source_is_reported_with_its_file_and_line(string file, string text, int line, string complaint)
    {
        string message = Assert.Throws<SourceException>(() => Read(file, text)).Message;

        Assert.Contains($"{file}:{line}: ", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_loop_has_no_seam_and_stays_under_its_ceiling()
    {
        // Chosen to be awkward: 100.5 Hz makes 50.25 turns in half a second, and the second sine
        // runs from 0.4 to 0.6, past the end.
        var clip = Read("a.effects", """
            hum 0.5 loop gain=6
              sine hz=100.5 tremolo=3.3,0.5
              sine at=0.4 for=0.2 hz=152.5 attack=0.05
            """).Single();
        var wave = clip.Render();
        clip.Level.Apply(wave);

        float[] samples = wave.Channels[0];
        float steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // Going from the last sample back to the first may jump no further than the largest step
        // within the clip.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
        // The lower bound rules out silence, which would pass the check above; the upper one
        // allows for rounding.
        Assert.InRange(wave.Peak, 0.05, clip.Level.Ceiling + 1e-6);
    }

    /// <summary>
    /// The compiler fills in this file's path. The file name counts as a level, so three steps up
    /// lead from tests/tools to the repository.
    /// </summary>
    static string Repository([CallerFilePath] string file = "") => Path.GetFullPath("../../..", file);

    List<Media.Clip> Read(string file, string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, file), text);
        return SoundMaker.Read(folder.FullName);
    }
}
