using System.IO.Compression;
using System.Text;

namespace Bramli.Engine;

/// <summary>The bytes of a package's zip. Any thread may read them; nothing is ever unpacked to disk.</summary>
sealed class PackageFile
{
    const long MostBytes = 512 << 20;
    const int MostEntries = 20_000;

    static readonly uint[] crcTable = MakeCrcTable();

    readonly Func<string, byte[]> read;
    readonly ZipArchive? open;

    PackageFile(Func<string, byte[]> read, ZipArchive? open = null)
    {
        (this.read, this.open) = (read, open);
        Manifest = Manifest.Parse(ReadText(Manifest.File));
    }

    public Manifest Manifest { get; }

    /// <summary>For what came with the app: trusted, and read entry by entry as it is needed.</summary>
    public static PackageFile OpenInstalled(string path)
    {
        var zip = new ZipArchive(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return new(name => { lock (zip) return Unpack(zip.GetEntry(name) ?? throw Lacks(name)); }, zip);
    }

    /// <summary>For what was downloaded: checked from end to end and held in memory, so that the file may go.</summary>
    public static PackageFile ReadWhole(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        if (zip.Entries.Count > MostEntries) throw new InvalidDataException("It has too many entries.");

        Dictionary<string, byte[]> files = [];
        var room = MostBytes;
        foreach (var entry in zip.Entries)
        {
            if (LeadsOutside(entry.FullName)) throw new InvalidDataException("An entry's name leads outside the package.");
            if (entry.Length < 0 || (room -= entry.Length) < 0) throw new InvalidDataException("It unpacks to an absurd size.");
        }
        foreach (var entry in zip.Entries)
            if (Crc(files[entry.FullName] = Unpack(entry)) != entry.Crc32) throw new InvalidDataException("An entry is damaged.");

        var package = new PackageFile(name => files.GetValueOrDefault(name) ?? throw Lacks(name));
        foreach (var asset in package.Manifest.Assets)
            if (!files.ContainsKey(asset.File)) throw Lacks(asset.File);
        return package;
    }

    public byte[] Read(string name) => read(name);

    public string ReadText(string name) => Encoding.UTF8.GetString(read(name));

    public void Close()
    {
        if (open is not null) lock (open) open.Dispose();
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
