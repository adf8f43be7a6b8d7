using System.IO.Compression;
using System.Text;

namespace Bramli.Packer;

/// <summary>
/// Cuts a game's whole zip into the files that its scenes are fetched by, so that no asset is in two. Each holds what its scenes
/// name, found in the built game: a scene's file is the one whose name holds the scene's, or the other way round, as the hub
/// looks a package up; a scene that no file names is in the first, which the tile opens. What the scenes of several files share,
/// and what no scene names, is in the first: the tile opens it before any scene of the game, and the typed names of a scene
/// opened later find there what its own file lacks. Copying the shared assets into each file instead would have every first
/// visit fetch them again and again (the pre-school game 2.4 times its bytes), and each scene change check them again.
/// </summary>
static class Splitting
{
    /// <param name="assemblies">A file that lists the built game's assembly and then every assembly that it references.</param>
    /// <param name="files">The file names on the package server, the first holding the first scene.</param>
    /// <param name="beside">Other packages, such as the framework's, whose rigs the game's may extend.</param>
    public static void Run(string whole, string assemblies, string output, string[] files, string[] beside)
    {
        var reach = new SceneReach(File.ReadAllLines(assemblies).Where(line => line != "").ToArray());
        using var zip = ZipFile.OpenRead(whole);
        var manifest = Manifest.Parse(Read(zip, Manifest.File));
        var byKey = manifest.Assets.ToLookup(asset => asset.Key);
        var others = beside.Select(ZipFile.OpenRead).ToList();
        var homes = others.Select(other => (Manifest.Parse(Read(other, Manifest.File)), other)).Prepend((manifest, zip))
            .ToDictionary(home => home.Item1.Name);

        var scenes = reach.Scenes();
        if (scenes.Count == 0) throw new InvalidDataException($"{assemblies} names a game without scenes.");
        var parts = files.ToDictionary(file => file, _ => new HashSet<AssetEntry>());
        foreach (var (scene, layout) in scenes)
        {
            var file = files.FirstOrDefault(
                    file => Stem(file).Contains(scene.ToLowerInvariant()) || scene.ToLowerInvariant().Contains(Stem(file)))
                ?? files[0];
            var needs = reach.Strings(layout, scenes.Values.Where(other => other != layout)).SelectMany(key => byKey[key]).ToList();
            for (var i = 0; i < needs.Count; i++)
                if (needs[i] is RigEntry rig) needs.AddRange(Beneath(rig, manifest, homes).Except(needs));
            parts[file].UnionWith(needs);
        }
        var copies = parts.Values.Sum(needs => Bytes(zip, needs));
        var shared = parts.Values.SelectMany(needs => needs).GroupBy(asset => asset)
            .Where(many => many.Count() > 1).Select(many => many.Key).ToHashSet();
        var unnamed = manifest.Assets.Where(asset => !parts.Values.Any(needs => needs.Contains(asset))).ToArray();
        foreach (var needs in parts.Values.Skip(1)) needs.ExceptWith(shared);
        parts[files[0]].UnionWith(shared.Concat(unnamed));

        Directory.CreateDirectory(output);
        StringBuilder expected = new(), report = new();
        foreach (var (file, needs) in parts)
        {
            AssetEntry[] held = [.. manifest.Assets.Where(needs.Contains)];
            var part = new Manifest(manifest.Name, held, Stem(file, lower: false));
            Packing.WriteWhole(Path.Combine(output, file), stream =>
            {
                using var cut = new ZipArchive(stream, ZipArchiveMode.Create);
                Packing.Add(cut, Manifest.File, Encoding.UTF8.GetBytes(part.ToString()));
                foreach (var asset in held) Packing.Add(cut, asset.File, ReadBytes(zip, asset.File));
            });
            expected.Append($"part {part.Part}\n").AppendJoin("", held.Select(asset => asset.Promise + "\n"));
            report.Append($"{file}: {held.Length} assets, {Bytes(zip, held)} bytes\n");
        }
        report.Append($"whole: {Bytes(zip, manifest.Assets)} bytes; shared by the scenes of several files: {shared.Count} assets, "
            + $"{Bytes(zip, shared)} bytes, so {copies} bytes with a copy in each; "
            + $"named by no scene: {unnamed.Length} assets, {Bytes(zip, unnamed)} bytes\n");
        Write(Path.Combine(output, manifest.Name + ".parts"), expected.ToString());
        Write(Path.Combine(output, "report.txt"), report.ToString());
    }

    /// <summary>
    /// What a rig shows of this package, under any skin, as the game looks its pictures up: beside the rig, or else beside the rig
    /// it extends; and the rigs of this package that it extends.
    /// </summary>
    static IEnumerable<AssetEntry> Beneath(RigEntry rig, Manifest manifest, Dictionary<string, (Manifest, ZipArchive)> homes)
    {
        List<(Manifest Home, RigEntry Rig, string Text)> lineage = [];
        for (var (home, entry) = (manifest, (RigEntry?)rig); entry is not null && lineage.Count < 9;)
        {
            var zip = homes[home.Name].Item2;
            lineage.Add((home, entry, Read(zip, entry.File)));
            if (entry.Extends.Split(':') is not [var name, var key] || !homes.TryGetValue(name, out var parent)) break;
            (home, entry) = (parent.Item1, parent.Item1.Assets.OfType<RigEntry>().FirstOrDefault(other => other.Key == key));
        }
        PictureEntry? Find(string name) => lineage.Select(link => link.Home.Assets.OfType<PictureEntry>()
            .FirstOrDefault(picture => picture.Key == link.Rig.Beside(name))).FirstOrDefault(found => found is not null);

        var data = RigReader.Read(
            lineage.AsEnumerable().Reverse().Select(link => new RigSource(link.Rig.File, link.Text)), name => Find(name) is not null);
        var names = data.Pictures.Concat(data.Skins.Values.SelectMany(skin => skin.Pictures)).OfType<string>().Distinct();
        return names.Select(Find).OfType<PictureEntry>().Where(manifest.Assets.Contains).Cast<AssetEntry>()
            .Concat(lineage.Where(link => link.Home == manifest).Select(link => link.Rig));
    }

    static string Stem(string file, bool lower = true) =>
        Path.GetFileNameWithoutExtension(file) is var stem && lower ? stem.ToLowerInvariant() : Path.GetFileNameWithoutExtension(file);

    static long Bytes(ZipArchive zip, IEnumerable<AssetEntry> assets) => assets.Sum(asset => zip.GetEntry(asset.File)!.Length);

    static string Read(ZipArchive zip, string name) => Encoding.UTF8.GetString(ReadBytes(zip, name));

    static byte[] ReadBytes(ZipArchive zip, string name)
    {
        using var stream = (zip.GetEntry(name) ?? throw new InvalidDataException($"The zip lacks {name}.")).Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    static void Write(string path, string text)
    {
        if (!File.Exists(path) || File.ReadAllText(path) != text) File.WriteAllText(path, text);
    }
}
