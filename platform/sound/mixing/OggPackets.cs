using System.Buffers.Binary;
using NVorbis.Contracts;

namespace Bramli.Engine;

/// <summary>
/// Hands the decoder the packets of an Ogg file that is already in memory, without making anything as it goes: a packet that
/// lies in one page is read where it lies, one that runs over into the next page is gathered into a buffer that the packet keeps.
/// The first logical stream is the one read; a page that is damaged or cut off ends it.
/// </summary>
public sealed class OggPackets : IPacketProvider
{
    const int HeaderBytes = 27;
    const byte Continued = 1, Last = 4;
    const int NoPage = -1;

    readonly byte[] ogg;

    // Three packets take turns: the decoder may hold the one it has while it peeks at the next.
    readonly Packet[] packets = [new(), new(), new()];
    int turn;
    Packet? peeked;

    // The page being read, where in it the next packet starts, and where the page after it starts.
    int page = NoPage, segments, segment, dataAt, next;
    int serial;
    bool serialKnown;

    public OggPackets(byte[] ogg)
    {
        this.ogg = ogg;
        Rewind();
    }

    public bool CanSeek => false;

    public int StreamSerial => serial;

    public IPacket? GetNextPacket()
    {
        var packet = peeked ?? Read();
        peeked = null;
        return packet;
    }

    public IPacket? PeekNextPacket() => peeked ??= Read();

    /// <summary>A tune goes round with a new decoder, which reads again from the start.</summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) =>
        throw new NotSupportedException("a tune is read from its start to its end");

    /// <summary>The position of the last page that ends a packet.</summary>
    public long GetGranuleCount()
    {
        long last = 0;
        for (var at = 0; Page(at) is var length && length > 0; at += length)
        {
            var granule = BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(at + 6));
            if (Serial(at) == serial && granule != -1) last = granule;
        }
        return last;
    }

    /// <summary>Back to the first page, for a new decoder.</summary>
    public void Rewind() => (page, segments, segment, dataAt, next, peeked, serialKnown) = (NoPage, 0, 0, 0, 0, null, false);

    Packet? Read()
    {
        var packet = packets[turn = (turn + 1) % packets.Length];
        packet.Clear();
        var overhead = 0;
        while (true)
        {
            if (segment == segments)
            {
                if (!TurnPage(packet.Length > 0, ref overhead)) return null;
                continue;
            }

            var start = dataAt;
            var ends = false;
            while (segment < segments && !ends)
            {
                var lacing = ogg[page + HeaderBytes + segment++];
                dataAt += lacing;
                ends = lacing < 255;
            }
            packet.Add(ogg, start, dataAt - start);
            if (!ends) continue;

            var header = ogg.AsSpan(page);
            var lastOnPage = !EndsLater();
            packet.Finish(
                granule: lastOnPage && BinaryPrimitives.ReadInt64LittleEndian(header[6..]) is var g && g != -1 ? g : null,
                endOfStream: lastOnPage && (header[5] & Last) != 0,
                overheadBits: overhead * 8);
            return packet;
        }
    }

    /// <summary>Whether a later segment of this page ends a packet too.</summary>
    bool EndsLater()
    {
        for (var i = segment; i < segments; i++)
            if (ogg[page + HeaderBytes + i] < 255) return true;
        return false;
    }

    /// <summary>
    /// Moves on to the next page of the stream, or says there is none. A packet begun on the last page goes on only into a page
    /// that says it continues one, and the start of a continued packet that was never begun is passed over.
    /// </summary>
    bool TurnPage(bool carrying, ref int overhead)
    {
        while (true)
        {
            var length = Page(next);
            if (length == 0) return false;
            var at = next;
            next += length;
            if (!serialKnown) (serial, serialKnown) = (Serial(at), true);
            if (Serial(at) != serial) continue;

            (page, segments, segment) = (at, ogg[at + 26], 0);
            dataAt = at + HeaderBytes + segments;
            overhead += HeaderBytes + segments;
            var continues = (ogg[at + 5] & Continued) != 0;
            if (carrying && !continues) return false;
            if (!carrying && continues)
            {
                while (segment < segments && ogg[page + HeaderBytes + segment] == 255) dataAt += ogg[page + HeaderBytes + segment++];
                if (segment < segments) dataAt += ogg[page + HeaderBytes + segment++];
            }
            return true;
        }
    }

    int Serial(int at) => BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(at + 14));

    /// <summary>The length of the whole page that starts here, or 0 where no sound page does.</summary>
    int Page(int at)
    {
        var file = ogg.AsSpan();
        if (at + HeaderBytes > file.Length || !file.Slice(at, 4).SequenceEqual("OggS"u8) || file[at + 4] != 0) return 0;
        var segmentCount = file[at + 26];
        if (at + HeaderBytes + segmentCount > file.Length) return 0;
        var length = HeaderBytes + segmentCount;
        foreach (var lacing in file.Slice(at + HeaderBytes, segmentCount)) length += lacing;
        if (at + length > file.Length) return 0;
        return Crc(file.Slice(at, length)) == BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 22)..]) ? length : 0;
    }

    static readonly uint[] crcTable = MakeCrcTable();

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var r = i << 24;
            for (var bit = 0; bit < 8; bit++) r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }

    /// <summary>The page's checksum, taken with its own checksum field as zeros.</summary>
    static uint Crc(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            var value = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ crcTable[(crc >> 24) ^ value];
        }
        return crc;
    }

    /// <summary>A packet's bits, least significant first, read where they lie or from its own buffer.</summary>
    sealed class Packet : IPacket
    {
        // Room past the end so that eight bytes can always be read at once.
        const int Slack = 8;

        byte[] source = [];
        int offset, bits, position;
        byte[] gathered = new byte[4096];
        int gatheredLength;
        bool isGathered;

        public int Length => isGathered ? gatheredLength : bits / 8;

        public bool IsResync => false;
        public bool IsShort { get; private set; }
        public long? GranulePosition { get; private set; }
        public bool IsEndOfStream { get; private set; }
        public int BitsRead => position;
        public int BitsRemaining => bits - position;
        public int ContainerOverheadBits { get; private set; }

        public void Clear()
        {
            (source, offset, bits, position, gatheredLength, isGathered, IsShort) = ([], 0, 0, 0, 0, false, false);
            (GranulePosition, IsEndOfStream, ContainerOverheadBits) = (null, false, 0);
        }

        /// <summary>Adds the part of the packet that lies in one page.</summary>
        public void Add(byte[] file, int start, int count)
        {
            if (!isGathered && bits == 0)
            {
                (source, offset, bits) = (file, start, count * 8);
                return;
            }
            if (!isGathered)
            {
                Gather(source.AsSpan(offset, bits / 8));
                isGathered = true;
            }
            Gather(file.AsSpan(start, count));
            (source, offset, bits) = (gathered, 0, gatheredLength * 8);
        }

        void Gather(ReadOnlySpan<byte> part)
        {
            if (gatheredLength + part.Length + Slack > gathered.Length)
                Array.Resize(ref gathered, Math.Max(gathered.Length * 2, gatheredLength + part.Length + Slack));
            part.CopyTo(gathered.AsSpan(gatheredLength));
            gatheredLength += part.Length;
        }

        public void Finish(long? granule, bool endOfStream, int overheadBits) =>
            (GranulePosition, IsEndOfStream, ContainerOverheadBits) = (granule, endOfStream, overheadBits);

        public ulong TryPeekBits(int count, out int bitsRead)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(count, 64);
            bitsRead = Math.Max(0, Math.Min(count, bits - position));
            if (bitsRead == 0) return 0;
            return bitsRead <= 56
                ? Peek(position, bitsRead)
                : Peek(position, 32) | Peek(position + 32, bitsRead - 32) << 32;
        }

        /// <summary>Up to 56 bits from a bit position.</summary>
        ulong Peek(int at, int count)
        {
            var (index, shift) = (offset + (at >> 3), at & 7);
            ulong word;
            if (index + 8 <= source.Length) word = BinaryPrimitives.ReadUInt64LittleEndian(source.AsSpan(index));
            else
            {
                word = 0;
                for (var i = 0; index + i < source.Length && i < 8; i++) word |= (ulong)source[index + i] << (8 * i);
            }
            return (word >> shift) & ((1UL << count) - 1);
        }

        public void SkipBits(int count)
        {
            if (count > bits - position) IsShort = true;
            position = Math.Min(bits, position + Math.Max(0, count));
        }

        public ulong ReadBits(int count)
        {
            var value = TryPeekBits(count, out var read);
            if (read < count) IsShort = true;
            position += read;
            return value;
        }

        public void Done() { }

        public void Reset() => position = 0;
    }
}
