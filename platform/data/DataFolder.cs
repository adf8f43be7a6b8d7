using System.Collections.Concurrent;
using IOPath = System.IO.Path;

namespace Bramli.Engine;

/// <summary>
/// The folder that outlives a run, and the files in it by their short paths. A file is written whole or not at all.
/// Nothing here throws for a full, read-only or missing disk: the failure is logged and answered with false or null.
/// A failure that goes on is logged once, and again only after the same thing has worked in between.
/// No work here goes through a link inside the folder or acts on one (see <see cref="RefuseLinks"/>): what lies outside stays as it is.
/// </summary>
public static partial class DataFolder
{
    /// <summary>Files are written here and renamed into place, so whatever a killed run leaves in it is rubbish.</summary>
    const string Unfinished = ".unfinished";

    /// <summary>How many damaged versions of one file are kept; after that the last is replaced.</summary>
    const int MostSetAside = 9;

    static readonly Lock queueGate = new();
    static readonly ConcurrentDictionary<(string Verb, string Name), bool> failing = [];
    static Task lastQueued = Task.CompletedTask;
    static string? path;

    public static string Path => path ?? throw new InvalidOperationException("The data folder has not been opened.");

    /// <summary>
    /// Takes the folder as given, and creates it when missing; then clears what a killed run left half written. Opening the same
    /// folder again does nothing, since this run's own writes may be under way.
    /// </summary>
    public static void Open(string folder)
    {
        var full = IOPath.TrimEndingDirectorySeparator(IOPath.GetFullPath(folder));
        if (full == path) return;
        path = full;
        if (!Try("open the data folder", path, () => Directory.CreateDirectory(path))) return;
        var unfinished = FullPath(Unfinished);
        var entries = Array.Empty<FileSystemInfo>();
        if (!Try("list", Unfinished,
                () => entries = Directory.Exists(RefuseLinks(unfinished)) ? new DirectoryInfo(unfinished).GetFileSystemInfos() : []))
            return;
        foreach (var entry in entries)
            if (entry is FileInfo)
                Try("clear", IOPath.GetRelativePath(Path, entry.FullName), () => File.Delete(RefuseLinks(entry.FullName)));
    }

    /// <exception cref="ArgumentException">The short path leads out of the folder.</exception>
    public static string FullPath(string shortPath)
    {
        var root = IOPath.EndsInDirectorySeparator(Path) ? Path : Path + IOPath.DirectorySeparatorChar;
        var full = IOPath.GetFullPath(root + shortPath.TrimStart('/'));
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new ArgumentException("It lies outside the data folder.");
    }

    /// <summary>False, logged, for a link too, or a file behind one.</summary>
    public static bool Exists(string shortPath)
    {
        var found = false;
        Try("look for", shortPath, () => found = File.Exists(RefuseLinks(FullPath(shortPath))));
        return found;
    }

    /// <summary>Null when the file is missing, is a link or lies behind one, or cannot be read.</summary>
    public static byte[]? Read(string shortPath)
    {
        byte[]? bytes = null;
        if (Exists(shortPath)) Try("read", shortPath, () => bytes = ReadWithoutLinks(FullPath(shortPath)));
        return bytes;
    }

    /// <summary>Creates or replaces a file, and the folders above it. On failure the old file is still there.</summary>
    public static bool Write(string shortPath, byte[] bytes) => Try("write", shortPath, () => Put(shortPath, bytes, replace: true));

    public static Task<byte[]?> ReadAsync(string shortPath) => Queue(() => Read(shortPath));

    public static Task<bool> WriteAsync(string shortPath, byte[] bytes) => Queue(() => Write(shortPath, bytes));

    /// <summary>Fails when the target exists, unless <paramref name="replace"/> is set.</summary>
    public static bool Copy(string from, string to, bool replace = false) =>
        Try($"copy {from} to", to, () => Put(to, ReadWithoutLinks(FullPath(from)), replace));

    /// <summary>A missing file is no failure; a link is left where it is, and that is one.</summary>
    public static bool Delete(string shortPath) => Try("delete", shortPath, () =>
    {
        var target = RefuseLinks(FullPath(shortPath));
        if (File.Exists(target)) File.Delete(target);
    });

    /// <summary>Moves a file to another name, replacing what was there. A missing file is no failure.</summary>
    public static bool Rename(string from, string to) => Try($"rename {from} to", to, () =>
    {
        var source = RefuseLinks(FullPath(from));
        if (File.Exists(source)) File.Move(source, MakeWayFor(to), overwrite: true);
    });

    /// <summary>
    /// The size of a file in bytes; null, unlogged, when it is missing, cannot be measured, or is a link or lies behind one: the
    /// work on it that follows says so.
    /// </summary>
    internal static long? SizeOf(string shortPath)
    {
        try { return new FileInfo(RefuseLinks(FullPath(shortPath))) is { Exists: true } file ? file.Length : null; }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
    }

    /// <summary>Moves a damaged file out of the way, as NAME.damaged-1 and so on, where somebody may still rescue it.</summary>
    public static bool SetAside(string shortPath, string reason) =>
        Try("set aside the damaged", shortPath, () => MoveAside(RefuseLinks(FullPath(shortPath)), reason));

    /// <summary>Runs file work off the main thread, in the order asked for, so that the later of two writes wins.</summary>
    internal static Task<T> Queue<T>(Func<T> work)
    {
        lock (queueGate)
        {
            var before = lastQueued;
            var task = Background.Run(() => before.ContinueWith(_ => work(), TaskScheduler.Default));
            lastQueued = task;
            return task;
        }
    }

    internal static bool Try(string verb, string name, Action work)
    {
        try
        {
            work();
            failing.TryRemove((verb, name), out _);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (failing.TryAdd((verb, name), true)) Log.Error($"Could not {verb} {name}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// The full path of a file about to be written. Whatever would block it for good is set aside first, unless it is a link: a link
    /// at the file or at a folder above it is refused.
    /// </summary>
    internal static string MakeWayFor(string shortPath)
    {
        var target = IOPath.TrimEndingDirectorySeparator(FullPath(shortPath));
        if (target == Path) throw new ArgumentException("It is the data folder itself.");
        RefuseLinks(target);
        var parent = IOPath.GetDirectoryName(target)!;
        for (var folder = parent; folder.Length > Path.Length; folder = IOPath.GetDirectoryName(folder)!)
            if (File.Exists(folder)) MoveAside(folder, "It is a file where a folder belongs.");
        if (Directory.Exists(target)) MoveAside(target, "It is a folder where a file belongs.");
        Directory.CreateDirectory(parent);
        return target;
    }

    static void MoveAside(string damaged, string reason)
    {
        var number = 1;
        while (number < MostSetAside && (IOPath.Exists($"{damaged}.damaged-{number}") || IsLink($"{damaged}.damaged-{number}"))) number++;
        var aside = RefuseLinks($"{damaged}.damaged-{number}");
        if (Directory.Exists(damaged)) Directory.Move(damaged, aside);
        else File.Move(damaged, aside, overwrite: true);
        var (was, now) = (IOPath.GetRelativePath(Path, damaged), IOPath.GetRelativePath(Path, aside));
        Log.Error($"{was} is damaged and is set aside as {now}: {reason}");
    }

    static void Put(string shortPath, byte[] bytes, bool replace)
    {
        var target = MakeWayFor(shortPath);
        var temporary = MakeWayFor($"{Unfinished}/{IOPath.GetFileName(target)}.{Guid.NewGuid():N}");
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, replace);
        }
        finally { File.Delete(temporary); }
    }
}
