/*
 * Loads a rig together with its chain of parents, and makes the asset that is packed for it. The
 * constructor follows the "extends" line by building another RigFile, then has RigReader read all
 * the texts together, the furthest ancestor first. Pictures are looked up through the same chain,
 * so extends must be set before the texts are read.
 */
using System.Security.Cryptography;
using System.Text;

namespace Bramli.Packer;

/// <summary>A .rig source, checked against the rig it extends and the pictures it can reach.</summary>
sealed class RigFile
{
    const int LongestLineage = 8;

    readonly Catalogue catalogue;
    readonly Source source;
    readonly RigFile? extends;
    readonly RigSource[] texts;

    public RigFile(Catalogue catalogue, Source source, int depth = 0)
    {
        (this.catalogue, this.source) = (catalogue, source);
        var text = new RigSource(source.Path, File.ReadAllText(source.Path));
        if (text.Lines().FirstOrDefault(line => !line.IsIndented && line.Take("extends")) is { } line)
        {
            var name = line.Word("a rig");
            // Find rules out the rig itself but not a longer circle, such as two rigs that extend
            // each other; the depth ends that recursion.
            if (depth > LongestLineage) throw line.Error("The rig extends itself.");
            var (home, parent) = Find(catalogue, name) ?? Find(catalogue.Framework, name)
                ?? throw line.Error($"There is no rig \"{name}\".");
            extends = new(home, parent, depth + 1);
        }
        // The rig's own text must stay last, as ToAsset packs that one.
        texts = [.. extends?.texts ?? [], text];
        Data = RigReader.Read(texts, name => Holder(name) is not null);
    }

    public RigData Data { get; }

    public Drawing? Holder(string picture) => catalogue.Holder(source.KeyOf(picture)) ?? extends?.Holder(picture);

    public Asset ToAsset()
    {
        string[] names =
            [.. Data.Bones.Select(bone => bone.Name), .. Data.Slots.Select(slot => slot.Name), .. Data.Skins.Keys, .. Data.Animations.Keys];
        // Sorted first, so reordering the names leaves the hash alone while renaming one changes
        // it. Four bytes give 8 hex digits.
        var vocabulary = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', names.Order()))), 0, 4);
        var entry = new RigEntry(source.Key, vocabulary, extends is null ? "" : $"{extends.catalogue.Name}:{extends.source.Key}");
        return new(entry, Encoding.UTF8.GetBytes(texts[^1].Text), source.Path);
    }

    /// <summary>A neighbour of that name comes before one elsewhere in the project.</summary>
    (Catalogue, Source)? Find(Catalogue? home, string name) =>
        home?.Rigs.Where(rig => rig != source && (rig.Name == name || rig.Key == name)).MinBy(rig => rig.Folder != source.Folder)
            is { } found
            ? (home, found) : null;
}
