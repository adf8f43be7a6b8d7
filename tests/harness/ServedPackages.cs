using System.IO.Compression;

namespace Bramli.Tests;

/// <summary>
/// The games' files as the local server holds them, and the whole package as each of them was served before they were cut apart.
/// </summary>
public static class ServedPackages
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "served", "packages");

    /// <summary>A file's assets, as "kind key", each with its bytes in the zip.</summary>
    public static IReadOnlyDictionary<string, long> Entries(string file)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Folder, file));
        using var reader = new StreamReader(zip.GetEntry("manifest.txt")!.Open());
        Dictionary<string, long> entries = [];
        foreach (var line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            var words = line.Split(' ');
            var name = words[1] + words[0] switch { "picture" => ".png", "clip" => ".ogg", _ => ".rig" };
            entries[$"{words[0]} {words[1]}"] = zip.GetEntry(name)?.Length ?? 0;
        }
        return entries;
    }

    /// <summary>A game's package as one zip of everything, as each of its files was before they were cut apart.</summary>
    public static byte[] Whole(IEnumerable<string> files)
    {
        var bytes = new MemoryStream();
        using (var whole = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            List<string> manifest = [];
            foreach (var file in files)
            {
                using var part = ZipFile.OpenRead(Path.Combine(Folder, file));
                foreach (var entry in part.Entries)
                {
                    using var from = entry.Open();
                    if (entry.FullName == "manifest.txt")
                    {
                        var lines = new StreamReader(from).ReadToEnd().Split('\n');
                        if (manifest.Count == 0) manifest.Add(string.Join(' ', lines[0].Split(' ').Take(2)));
                        manifest.AddRange(lines.Skip(1));
                        continue;
                    }
                    using var to = whole.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open();
                    from.CopyTo(to);
                }
            }
            using var writer = new StreamWriter(whole.CreateEntry("manifest.txt").Open());
            writer.Write(string.Join('\n', manifest));
        }
        return bytes.ToArray();
    }
}
