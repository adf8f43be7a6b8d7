using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>The packages in use. A typed name such as <c>Art.Brushing.Foam</c> resolves in the newest handle of its package.</summary>
public static class Packages
{
    static readonly List<Package> handles = [];
    static readonly ConcurrentDictionary<string, string> expected = [];

    public static bool IsLoaded(string name) => handles.Exists(package => package.IsLoaded && package.Name == name);

    /// <summary>Opens the packages that lie in content/ beside the executable. Only their manifests are read.</summary>
    public static void LoadInstalled()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(folder) || handles.Exists(package => package.IsInstalled)) return;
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
    public static Picture[] Pictures(string package, params string[] keys) => Array.ConvertAll(keys, key => Find(package, key).Picture(key));

    /// <summary>For generated code.</summary>
    public static Rig Rig(string package, string key) => Find(package, key).Rig(key);

    /// <summary>For generated code.</summary>
    public static Clip Clip(string package, string key) => Find(package, key).Clip(key);

    internal static string? FirstLacking(Manifest manifest) => expected.GetValueOrDefault(manifest.Name, "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Except(manifest.Assets.Select(asset => asset.Promise)).FirstOrDefault();

    internal static void Register(Package package)
    {
        handles.RemoveAll(older => !older.IsLoaded && older.Name == package.Name);
        handles.Add(package);
    }

    internal static void Forget(Package package) => handles.Remove(package);

    static Package Find(string name, string key)
    {
        for (var i = handles.Count - 1; i >= 0; i--)
            if (handles[i].Name == name) return handles[i];
        throw new InvalidOperationException($"\"{key}\" is in the package \"{name}\", which is not loaded.");
    }
}
