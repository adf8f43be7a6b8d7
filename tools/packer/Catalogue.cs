using System.Collections.Concurrent;

namespace Bramli.Packer;

/// <summary>A source file, and the name of the folder that holds its art/ or sound/: empty at the project's root.</summary>
sealed record Source(string Path, string Folder)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public string Key => KeyOf(Name);

    public string KeyOf(string name) => Folder == "" || name.Contains('/') ? name : $"{Folder}/{name}";
}

/// <summary>An asset ready for the zip, and the place in the sources that it comes from.</summary>
sealed record Asset(AssetEntry Entry, byte[] Bytes, string File, int Line = 1);

/// <summary>The content sources of one project. Drawings are opened folder by folder, as they are needed.</summary>
sealed class Catalogue(string project)
{
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(project));
    readonly ConcurrentDictionary<Source, Drawing> drawings = [];

    public string Name => Path.GetFileName(root);

    public Source[] Drawings => field ??= Find("art", "*.svg");
    public Source[] Rigs => field ??= Find("art", "*.rig");
    public Source[] Sounds => field ??= Find("sound", "*.ogg");

    /// <summary>The project whose rigs every other may extend.</summary>
    public Catalogue? Framework => field ??=
        Nearest(root, "*.slnx") is { } repository && Name != "framework" ? new(Path.Combine(repository, "framework")) : null;

    /// <summary>The catalogue of the project that a folder belongs to.</summary>
    public static Catalogue Around(string folder) => new(Nearest(folder, "*.csproj") ?? folder);

    public Drawing Open(Source source) => drawings.GetOrAdd(source, _ => new(source));

    /// <summary>The drawing that holds a picture, if there is one.</summary>
    public Drawing? Holder(string key)
    {
        var name = key[(key.LastIndexOf('/') + 1)..];
        return Drawings.Where(source => source.KeyOf(name) == key).Select(Open).FirstOrDefault(drawing => drawing.Has(name));
    }

    Source[] Find(string kind, string pattern) =>
    [
        .. from folder in Directory.GetDirectories(root, kind, SearchOption.AllDirectories)
           let owner = Path.GetDirectoryName(folder)
           from path in Directory.GetFiles(folder, pattern)
           orderby path
           select new Source(path, owner == root ? "" : Path.GetFileName(owner)),
    ];

    static string? Nearest(string? folder, string marker) =>
        folder is null || Directory.EnumerateFiles(folder, marker).Any() ? folder : Nearest(Path.GetDirectoryName(folder), marker);
}
