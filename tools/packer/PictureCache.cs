/*
 * Looks for a file named by a drawing's hash, reads the assets back if it is there, and otherwise
 * renders and stores them. Each call to Pictures marks its path and Sweep deletes the files
 * without a mark, so Sweep has to wait for the last of those calls. The marks are in a concurrent
 * dictionary because Packing asks for many drawings at once.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Bramli.Packer;

/// <summary>Keeps each drawing's pictures under a hash of its text and of this program, so that only what changed is drawn again.</summary>
sealed class PictureCache(string folder)
{
    readonly ConcurrentDictionary<string, bool> used = [];

    public Asset[] Pictures(Catalogue catalogue, Source source)
    {
        var inputs = Encoding.UTF8.GetBytes($"{typeof(PictureCache).Module.ModuleVersionId} {source.Key} {File.ReadAllText(source.Path)}");
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, Convert.ToHexStringLower(SHA256.HashData(inputs), 0, 12));
        used[path] = true;
        if (File.Exists(path))
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            // The reads keep the order of the writes below: length, bytes, line. The spread
            // finishes them before the reader is closed.
            return [.. Manifest.Parse(reader.ReadString()).Assets
                .Select(entry => new Asset(entry, reader.ReadBytes(reader.ReadInt32()), source.Path, reader.ReadInt32()))];
        }

        var pictures = catalogue.Open(source).RenderAll();
        // A picture that fails here leaves no file to be read back next time.
        foreach (var picture in pictures) TypedNames.Check(picture);
        Packing.WriteWhole(path, stream =>
        {
            using var writer = new BinaryWriter(stream);
            writer.Write(new Manifest("cache", [.. pictures.Select(picture => picture.Entry)]).ToString());
            foreach (var picture in pictures)
            {
                writer.Write(picture.Bytes.Length);
                writer.Write(picture.Bytes);
                writer.Write(picture.Line);
            }
        });
        return pictures;
    }

    /// <summary>Deletes what this run had no use for.</summary>
    public void Sweep()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
            if (!used.ContainsKey(file.FullName)) file.Delete();
    }
}
