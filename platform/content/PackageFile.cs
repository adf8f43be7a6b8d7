using System.IO.Compression;
using System.Text;

namespace Bramli.Engine;

/// <summary>The bytes of a package's zip. Any thread may read them; nothing is ever unpacked to disk.</summary>
sealed class PackageFile
{
    const long MostBytes = 512 << 20;
    const long MostEntryBytes = 64 << 20;
    const int MostEntries = 20_000;

    static readonly uint[] crcTable = MakeCrcTable();

    readonly ZipArchive zip;

    PackageFile(ZipArchive zip, bool isTrusted)
    {
        this.zip = zip;
        if (!isTrusted) CheckEntries();
        Manifest = Manifest.Parse(ReadText(Manifest.File));
        if (Manifest.Assets.FirstOrDefault(asset => zip.GetEntry(asset.File) is null) is { } missing) throw Lacks(missing.File);
        if (!isTrusted) CheckPictures();
    }

    public Manifest Manifest { get; }

    /// <summary>The file stays open and is read entry by entry, so it may be deleted or replaced meanwhile.</summary>
    /// <param name="isTrusted">Whether it came with the app. What was downloaded is first checked from end to end.</param>
    public static PackageFile Open(string path, bool isTrusted)
    {
        var stream = DataFolder.OpenToRead(path);
        try { return new(new ZipArchive(stream), isTrusted); }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    public byte[] Read(string name)
    {
        lock (zip) return Unpack(zip.GetEntry(name) ?? throw Lacks(name));
    }

    public string ReadText(string name) => Encoding.UTF8.GetString(Read(name));

    public void Close()
    {
        lock (zip) zip.Dispose();
    }

    void CheckEntries()
    {
        if (zip.Entries.Count > MostEntries) throw new InvalidDataException("It has too many entries.");
        var room = MostBytes;
        foreach (var entry in zip.Entries)
        {
            if (LeadsOutside(entry.FullName)) throw new InvalidDataException("An entry's name leads outside the package.");
            if (entry.Length is < 0 or > MostEntryBytes || (room -= entry.Length) < 0)
                throw new InvalidDataException("It unpacks to an absurd size.");
        }
        if (zip.Entries.Any(entry => Crc(Unpack(entry)) != entry.Crc32)) throw new InvalidDataException("An entry is damaged.");
    }

    /// <summary>Every picture is decoded once, so that a package is whole or refused; its size is read before its pixels.</summary>
    void CheckPictures()
    {
        foreach (var entry in Manifest.Assets.OfType<PictureEntry>())
            if (Picture.Damage(Read(entry.File)) is { } damage) throw new InvalidDataException($"The picture {entry.Key} {damage}.");
    }

    static InvalidDataException Lacks(string name) => new($"It lacks {name}.");

    static bool LeadsOutside(string name) => name.StartsWith('/') || name.AsSpan().ContainsAny('\\', ':') || name.Split('/').Contains("..");

    /// <summary>Reads no more than the entry owns up to, whatever it really holds.</summary>
    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes) crc = crcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < table.Length; i++)
        {
            table[i] = i;
            for (var bit = 0; bit < 8; bit++) table[i] = (table[i] >> 1) ^ (table[i] % 2 * 0xEDB88320);
        }
        return table;
    }
}
