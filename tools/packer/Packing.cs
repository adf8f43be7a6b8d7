using System.IO.Compression;
using System.Text;

namespace Bramli.Packer;

/// <summary>Makes a project's zip and the C# that names what is in it.</summary>
static class Packing
{
    /// <summary>One date for every entry, so that the same sources give the same bytes.</summary>
    static readonly DateTimeOffset stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Run(Catalogue catalogue, string output, string rootNamespace, string prefix)
    {
        var cache = new PictureCache(Path.Combine(output, "cache"));
        Asset[] assets =
        [
            .. catalogue.Drawings.AsParallel().AsOrdered().SelectMany(source => cache.Pictures(catalogue, source)),
            .. catalogue.Rigs.AsParallel().AsOrdered().Select(source => new RigFile(catalogue, source).ToAsset()),
            .. catalogue.Sounds.Select(OggFile.ToAsset),
        ];
        cache.Sweep();

        // Left untouched when only pixels changed, so that nothing is compiled again.
        var names = TypedNames.Write(catalogue.Name, assets, rootNamespace, prefix);
        var namesPath = Path.Combine(output, "Names.g.cs");
        if (!File.Exists(namesPath) || File.ReadAllText(namesPath) != names) File.WriteAllText(namesPath, names);

        WriteWhole(Path.Combine(output, catalogue.Name + ".zip"), stream =>
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
            Add(zip, Manifest.File,
                Encoding.UTF8.GetBytes(new Manifest(catalogue.Name, [.. assets.Select(asset => asset.Entry)]).ToString()));
            foreach (var asset in assets) Add(zip, asset.Entry.File, asset.Bytes);
        });
    }

    /// <summary>An interrupted build must not leave half a file that the next takes for finished.</summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}";
        using (var stream = File.Create(temporary)) write(stream);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Stored as they are: pictures and sounds are compressed already.</summary>
    public static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = stamp;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
