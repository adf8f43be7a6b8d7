/*
 * Finds the sound folders under a root, reads the clips that their sources describe, deletes
 * stamped files that no source describes any more, and then makes the stale clips in parallel. A
 * clip is stale when the stamp in its file differs from the one worked out from its recipe, so
 * nothing else has to be remembered between runs. Failures are gathered along the way and printed
 * at the end, and one bad folder or clip does not stop the others.
 */
using System.Collections.Concurrent;

namespace Bramli.Media;

/// <summary>Brings the clips in every <c>sound</c> folder up to date with the sources beside them.</summary>
public static class SoundMaker
{
    /// <summary>False when something could not be made. The rest is made all the same.</summary>
    public static bool MakeAll(string root, TextWriter progress, TextWriter errors)
    {
        // Clips are made on several threads, and each may add a failure.
        var failures = new ConcurrentQueue<string>();
        // A SourceException already names its place, an IOException does not, hence the prefix.
        // Other exceptions are not caught.
        void Try(Action action, string where = "")
        {
            try { action(); }
            catch (SourceException e) { failures.Enqueue(e.Message); }
            catch (IOException e) { failures.Enqueue(where + e.Message); }
        }

        var clips = new List<Clip>();
        foreach (string folder in SoundFolders(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root))))
        {
            Try(() =>
            {
                // If a source here is bad, Read throws before anything is removed. Otherwise the
                // clips of the broken source would look like orphans and be deleted.
                var found = Read(folder);
                RemoveOrphans(folder, found, progress);
                clips.AddRange(found);
            });
        }

        var stale = clips.Where(clip => OggFile.StampOf(clip.File) != clip.Stamp).ToList();
        // Clips differ in how long they take, so threads fetch more work as they finish instead of
        // getting equal shares beforehand.
        Parallel.ForEach(Partitioner.Create(stale, loadBalance: true), new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            clip => Try(() => progress.WriteLine(Make(clip)), $"{clip.Source.Place}: "));

        progress.WriteLine($"Sounds: {stale.Count} stale, {clips.Count - stale.Count} up to date.");
        // Sorted, because the threads finish in no fixed order.
        foreach (string failure in failures.Order()) errors.WriteLine(failure);
        return failures.IsEmpty;
    }

    /// <summary>The clips that the sources in one folder describe.</summary>
    public static List<Clip> Read(string folder)
    {
        var clips = new List<Clip>();
        foreach (string file in Directory.GetFiles(folder).Order())
        {
            clips.AddRange(Path.GetExtension(file) switch
            {
                ".lines" => SourceLine.Read(file).Select(SpokenLine.Parse),
                ".effects" => Effect.Parse(SourceLine.Read(file)),
                ".score" => [Score.Parse(file)],
                _ => [],
            });
        }

        // Names must differ across all the sources in a folder, since each becomes the name of an
        // .ogg file there and a second clip would overwrite the first.
        var names = new HashSet<string>();
        foreach (var clip in clips)
        {
            if (!clip.Name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-'))
                throw clip.Source.Error($"'{clip.Name}' is not a name in kebab case");
            if (!names.Add(clip.Name)) throw clip.Source.Error($"'{clip.Name}' is already the name of a clip");
        }

        return clips;
    }

    /// <summary>
    /// A sound folder comes before those below it, and the search goes on inside it. The root must
    /// not end in a separator, or its name would be empty and a root called sound would be missed.
    /// </summary>
    public static IEnumerable<string> SoundFolders(string root)
    {
        string name = Path.GetFileName(root);
        if (name is "artifacts" or ".git") return [];
        var below = Directory.GetDirectories(root).Order().SelectMany(SoundFolders);
        return name == "sound" ? below.Prepend(root) : below;
    }

    static string Make(Clip clip)
    {
        var wave = clip.Render();
        // Checked before anything is written, so a silent result leaves the old file as it was and
        // the clip stays stale.
        if (wave.Peak == 0) throw clip.Source.Error($"'{clip.Name}' is silent");
        clip.Level.Apply(wave);
        OggFile.Write(clip.File, wave, clip.Stamp);
        return $"{clip.Name,-28}{wave.Seconds,6:0.00} s {Loudness.Of(wave),6:0.0} LUFS  peak {Decibels.From(wave.Peak),5:0.0} dB";
    }

    // Only stamped files go: a recording that someone put there by hand has no source either.
    static void RemoveOrphans(string folder, List<Clip> clips, TextWriter progress)
    {
        // Paths are compared as text, which works because both sides start from the same folder
        // path.
        foreach (string file in Directory.GetFiles(folder, "*.ogg").Except(clips.Select(clip => clip.File)))
        {
            if (OggFile.StampOf(file) is null) continue;
            File.Delete(file);
            progress.WriteLine($"Removed {Path.GetFileName(file)}: its source is gone.");
        }
    }
}
