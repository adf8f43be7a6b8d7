using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>
/// The packages in use. A typed name such as <c>Art.Brushing.Foam</c> resolves in the newest handle of its package that holds it:
/// a game's files each hold some of its assets, and a scene finds what its own file lacks in one opened before it, such as the
/// first, which holds what the game's scenes share.
/// </summary>
public static class Packages
{
    static readonly List<Package> handles = [];
    static readonly ConcurrentDictionary<string, string> expected = [];
    static readonly ConcurrentDictionary<(string Package, string Part), string[]> expectedParts = [];

    public static bool IsLoaded(string name) => handles.Exists(package => package.IsLoaded && package.Name == name);

    /// <summary>Opens the packages that lie in content/ beside the executable. Only their manifests are read.</summary>
    public static void LoadInstalled()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(folder) || handles.Exists(package => package.IsInstalled)) return;
        foreach (var path in Directory.GetFiles(folder, "*.parts"))
            ExpectParts(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
        foreach (var path in Directory.GetFiles(folder, "*.zip"))
            try { Register(new(PackageFile.Open(path, isTrusted: true), isInstalled: true)); }
            catch (Exception problem) when (Package.IsBadFile(problem))
            {
                Log.Error($"The package {path} cannot be opened. {problem.Message}");
            }
    }

    /// <summary>Unloads every downloaded package; the installed ones stay.</summary>
    public static void UnloadAll(bool destroyTaken)
    {
        foreach (var package in handles.FindAll(package => !package.IsInstalled)) package.Unload(destroyTaken);
    }

    /// <summary>Lets go of every package and all that was taken from it, as the app ends.</summary>
    public static void CloseAll()
    {
        foreach (var package in handles.ToArray()) package.Unload(destroyTaken: true);
    }

    /// <summary>For generated code: what this build names in a package, one asset a line. A download with less fails to load.</summary>
    public static void Expect(string package, string assets) => expected[package] = assets;

    /// <summary>For generated code. The picture starts decoding once something that is shown is given it.</summary>
    public static Picture Picture(string package, string key) => Find(package, key).Picture(key);

    /// <summary>For generated code: a set of pictures, none of which starts decoding until something shown is given it.</summary>
    public static Picture[] Pictures(string package, params string[] keys) =>
        Array.ConvertAll(keys, key => Find(package, key).Picture(key));

    /// <summary>For generated code.</summary>
    public static Rig Rig(string package, string key) => Find(package, key).Rig(key);

    /// <summary>For generated code.</summary>
    public static Clip Clip(string package, string key) => Find(package, key).Clip(key);

    /// <summary>
    /// What this build puts in each file of a game's package: "part NAME" lines, each followed by its assets, one a line.
    /// A part that lacks one of them, or holds one changed since, is from another build.
    /// </summary>
    public static void ExpectParts(string package, string parts)
    {
        string? part = null;
        List<string> assets = [];
        foreach (var line in parts.Split('\n').Append("part "))
        {
            if (!line.StartsWith("part ", StringComparison.Ordinal))
            {
                if (line != "") assets.Add(line);
                continue;
            }
            if (part is not null) expectedParts[(package, part)] = [.. assets];
            (part, assets) = (line[5..], []);
        }
    }

    internal static string? FirstLacking(Manifest manifest)
    {
        var promised = manifest.Assets.Select(asset => asset.Promise);
        if (manifest.Part == "") return Lines(expected.GetValueOrDefault(manifest.Name, "")).Except(promised).FirstOrDefault();
        // A part is checked against what this build puts there, and holds nothing that this build names otherwise.
        var whole = Lines(expected.GetValueOrDefault(manifest.Name, "")).ToHashSet();
        return expectedParts.GetValueOrDefault((manifest.Name, manifest.Part), []).Except(promised).FirstOrDefault()
            ?? (whole.Count == 0 ? null : promised.FirstOrDefault(promise => !whole.Contains(promise)));

        static IEnumerable<string> Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    internal static void Register(Package package)
    {
        handles.RemoveAll(older => !older.IsLoaded && older.Name == package.Name && older.Part == package.Part);
        handles.Add(package);
    }

    internal static void Forget(Package package) => handles.Remove(package);

    /// <summary>The newest handle of a package that holds an asset, if any does.</summary>
    internal static Package? Holder(string name, string key)
    {
        for (var i = handles.Count - 1; i >= 0; i--)
            if (handles[i].Name == name && handles[i].Has(key)) return handles[i];
        return null;
    }

    static Package Find(string name, string key)
    {
        if (Holder(name, key) is { } holder) return holder;
        for (var i = handles.Count - 1; i >= 0; i--)
            if (handles[i].Name == name) return handles[i];
        throw new InvalidOperationException($"\"{key}\" is in the package \"{name}\", which is not loaded.");
    }
}
