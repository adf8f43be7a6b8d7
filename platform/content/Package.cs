namespace Bramli.Engine;

/// <summary>
/// One handle on a zip of pictures, rigs and sounds. Its assets are made when first asked for, and reached by typed names.
/// </summary>
public sealed class Package
{
    PackageFile? file;
    readonly Dictionary<string, PictureEntry> pictures = [];
    readonly Dictionary<string, RigEntry> rigs = [];
    readonly Dictionary<string, ClipEntry> clips = [];
    readonly Dictionary<AssetEntry, object> taken = new(ReferenceEqualityComparer.Instance);

    internal Package(PackageFile file, bool isInstalled)
    {
        (this.file, Name, Part, IsInstalled) = (file, file.Manifest.Name, file.Manifest.Part, isInstalled);
        foreach (var asset in file.Manifest.Assets)
            switch (asset)
            {
                case PictureEntry picture: pictures[asset.Key] = picture; break;
                case RigEntry rig: rigs[asset.Key] = rig; break;
                case ClipEntry clip: clips[asset.Key] = clip; break;
            }
    }

    /// <summary>From the manifest: the file may be called anything.</summary>
    public string Name { get; }

    /// <summary>Empty for a whole package; else which of a game's files this is, each holding what some of its scenes use.</summary>
    public string Part { get; }

    public bool IsLoaded { get; private set; } = true;

    internal bool IsInstalled { get; }

    /// <summary>Loads a downloaded package. Null, with a line in the log, when the file is missing, damaged, hostile or stale.</summary>
    public static async Task<Package?> LoadAsync(string path)
    {
        var package = await Background.Run(() => Read(path));
        if (package is not null) Packages.Register(package);
        return package;
    }

    /// <summary>
    /// Ends this handle. Unless <paramref name="destroyTaken"/>, what was taken stays usable, and typed names
    /// go on resolving here until a newer handle of the same name takes over. A handle already let go of stays so.
    /// </summary>
    public void Unload(bool destroyTaken)
    {
        IsLoaded = false;
        if (!destroyTaken || file is null) return;
        Packages.Forget(this);
        foreach (var asset in taken.Values) (asset as Picture)?.Destroy();
        taken.Clear();
        // What a scene kept of the package, such as a clip or a rig, must not keep the zip's index of entries and the manifest.
        pictures.Clear();
        rigs.Clear();
        clips.Clear();
        file.Close();
        file = null;
    }

    PackageFile Opened => file ?? throw new ObjectDisposedException(Name, "The package has been let go of.");

    internal bool HasPicture(string key) => pictures.ContainsKey(key);

    /// <summary>A picture of this package, from this handle or, for a game's file that lacks it, from another file of the game.</summary>
    internal Picture? FindPicture(string key) =>
        HasPicture(key) ? Picture(key) : Packages.Holder(Name, key) is { } other && other.HasPicture(key) ? other.Picture(key) : null;

    internal bool Has(string key) => pictures.ContainsKey(key) || rigs.ContainsKey(key) || clips.ContainsKey(key);

    internal Picture Picture(string key) => Take(pictures, key, static (package, entry) =>
        new Picture(entry.Name, entry.Size, entry.Origin, entry.Ink, package.Reader(entry)));

    internal Clip Clip(string key) => Take(clips, key, static (package, entry) =>
        new Clip($"{package.Name}/{entry.Key}", entry.Length, package.Reader(entry)));

    internal Rig Rig(string key) => Take(rigs, key, static (package, entry) => new Rig(
        package, entry, package.Opened.ReadText(entry.File),
        entry.Extends.Split(':') is [var home, var rig]
            ? home == package.Name && package.rigs.ContainsKey(rig) ? package.Rig(rig) : Packages.Rig(home, rig)
            : null));

    Func<byte[]> Reader(AssetEntry entry) => () => Opened.Read(entry.File);

    TAsset Take<TEntry, TAsset>(Dictionary<string, TEntry> entries, string key, Func<Package, TEntry, TAsset> make)
        where TEntry : AssetEntry where TAsset : class
    {
        if (!entries.TryGetValue(key, out var entry)) throw new InvalidOperationException($"The package \"{Name}\" has no \"{key}\".");
        if (!taken.TryGetValue(entry, out var asset)) taken[entry] = asset = make(this, entry);
        return (TAsset)asset;
    }

    static Package? Read(string path)
    {
        try
        {
            var file = PackageFile.Open(path, isTrusted: false);
            if (Packages.FirstLacking(file.Manifest) is not { } lacking) return new(file, isInstalled: false);
            file.Close();
            throw new InvalidDataException($"It is from another build: it lacks {lacking}.");
        }
        catch (Exception problem) when (IsBadFile(problem))
        {
            Log.Error($"The package {path} cannot be loaded. {problem.Message}");
            return null;
        }
    }

    internal static bool IsBadFile(Exception problem) =>
        problem is IOException or InvalidDataException or FormatException or UnauthorizedAccessException
            or NotSupportedException or ArgumentException;
}
