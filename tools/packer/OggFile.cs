using System.Buffers.Binary;

namespace Bramli.Packer;

/// <summary>Takes a sound's length from its headers, so that the game knows it without decoding.</summary>
static class OggFile
{
    public static Asset ToAsset(Source source)
    {
        var bytes = File.ReadAllBytes(source.Path);
        var seconds = Seconds(bytes) ?? throw new SourceException(source.Path, 1, "This is not a whole Ogg Vorbis file.");
        return new(new ClipEntry(source.Key, seconds), bytes, source.Path);
    }

    /// <summary>The first page gives the sample rate; every page gives the count of samples up to its end.</summary>
    static float? Seconds(ReadOnlySpan<byte> file)
    {
        const int PageHeader = 27, LastPageFlag = 4;
        if (file.Length < 44 || !file[28..].StartsWith("\u0001vorbis"u8)) return null;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(file[40..]);
        while (rate > 0 && file.Length > PageHeader && file.StartsWith("OggS"u8) && file.Length >= PageHeader + file[26])
        {
            var length = PageHeader + file[26];
            foreach (var segment in file.Slice(PageHeader, file[26])) length += segment;
            if (length > file.Length) break;
            if ((file[5] & LastPageFlag) != 0) return (float)BinaryPrimitives.ReadInt64LittleEndian(file[6..]) / rate;
            file = file[length..];
        }
        return null;
    }
}
