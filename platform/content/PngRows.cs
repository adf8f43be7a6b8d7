using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Bramli.Engine;

/// <summary>
/// Reads the packer's kind of PNG a row at a time. Skia can only decode one whole, and for a backdrop that is eleven megabytes
/// of fresh memory, which take the system longer to hand out than the pixels take to decode.
/// </summary>
sealed class PngRows(int width, int height, Stream rows) : IDisposable
{
    const int LongestSide = 8192;
    const int SignatureBytes = 8, ChunkFrameBytes = 12;
    const int SubFilter = 1;

    public int Width => width;
    public int Height => height;

    /// <summary>Eight bits a channel, red, green, blue and alpha, not interlaced.</summary>
    static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    /// <summary>Null for a file of another kind, or one too small to be worth it.</summary>
    public static PngRows? Open(ReadOnlySpan<byte> file)
    {
        var (width, height, packed) = (0, 0, new MemoryStream(file.Length));
        for (var at = SignatureBytes; at + ChunkFrameBytes <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || length > file.Length - at - ChunkFrameBytes) return null;
            var name = file.Slice(at + 4, 4);
            var chunk = file.Slice(at + 8, length);
            if (name.SequenceEqual("IDAT"u8)) packed.Write(chunk);
            else if (name.SequenceEqual("IHDR"u8) && length > 8 && chunk[8..].SequenceEqual(Format))
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(chunk), BinaryPrimitives.ReadInt32BigEndian(chunk[4..]));
            at += length + ChunkFrameBytes;
        }
        packed.Position = 0;
        return Math.Min(width, height) < PixelBatch.Count || Math.Max(width, height) > LongestSide ? null
            : new(width, height, new BufferedStream(new ZLibStream(packed, CompressionMode.Decompress)));
    }

    /// <summary>The next row as premultiplied BGRA, into room for whole batches. False when damaged or filtered otherwise.</summary>
    public bool TryRead(Span<uint> row)
    {
        try
        {
            if (rows.ReadByte() != SubFilter) return false;
            rows.ReadExactly(MemoryMarshal.AsBytes(row[..width]));
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException) { return false; }
        Restore(row);
        return true;
    }

    public void Dispose() => rows.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Restore(Span<uint> row)
    {
        // The filter has left each pixel as its difference from the one before.
        var sum = Vector128<byte>.Zero;
        foreach (ref var pixel in row) pixel = (sum += Vector128.CreateScalarUnsafe(pixel).AsByte()).AsUInt32().ToScalar();

        foreach (ref var batch in MemoryMarshal.Cast<uint, Vector<uint>>(row))
        {
            var (redBlue, alpha) = (batch & Vector.Create(0x00ff00ffu), (Vector<int>)(batch >>> 24));
            var opaque = batch & Vector.Create(0x0000ff00u) | redBlue << 16 | redBlue >>> 16 | Vector.Create(0xff000000u);
            batch = (PixelBatch.Unpack(opaque) * PixelBatch.Weights(alpha + (alpha >>> 7))).Pack();
        }
    }
}
