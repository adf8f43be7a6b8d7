/*
 * Holds OggPackets against the NVorbis package: the same samples, the same packets bit for bit, no
 * allocation on rereading, and an early end at a damaged page. Packets and ReadAll both walk a
 * provider to its end and boil each packet down with Sum; the first keeps a record for each
 * packet, the second just totals. The Decode overloads gather samples from either decoder. A
 * provider is used up by reading, so Rewind comes before each new pass.
 */
using System.Runtime.CompilerServices;
using NVorbis;
using NVorbis.Contracts;
using IPacketProvider = NVorbis.Contracts.IPacketProvider;

namespace Bramli.Tests.Platform;

public class OggPacketsTests
{
    /// <summary>
    /// A mono tone at a low rate; a stereo tune with packets that run over from one page into the next; a clip whose blocks
    /// turn from short to long on its first page.
    /// </summary>
    static byte[][] Tunes() =>
        [Ffmpeg.Tone(9, 22050).ReadOgg(), .. Repository("games/dentist/room/sound/music-home.ogg", "tools/studio/stock/sound/the-end.ogg")];

    static IEnumerable<byte[]> Repository(params string[] files) => files.Select(file => File.ReadAllBytes(Path.Combine(Root(), file)));

    /// <summary>
    /// The compiler fills in this source file's path. The first ".." takes off the file name and
    /// the other three leave sound, platform and tests, which ends at the repository's root. Moving
    /// the file to another depth breaks this.
    /// </summary>
    static string Root([CallerFilePath] string file = "") => Path.GetFullPath("../../../..", file);

    [Fact]
    public void A_tune_decodes_sample_for_sample_as_the_package_reads_it_pass_after_pass()
    {
        foreach (var ogg in Tunes())
        {
            var expected = Decode(new VorbisReader(new MemoryStream(ogg, writable: false), true));
            var packets = new OggPackets(ogg);
            // The second pass shows that Rewind brings back the whole stream. The decoder is new
            // each time, so nothing carries over from it.
            for (var pass = 0; pass < 2; pass++)
            {
                packets.Rewind();
                var heard = Decode(new StreamDecoder(packets));
                // Comparing both numbers at once makes a failure show the lengths and the first
                // differing sample; -1 means that none differs.
                Assert.Equal((expected.Length, -1), (heard.Length, FirstDifference(expected, heard)));
            }
        }
    }

    [Fact]
    public void The_packets_are_the_package_s_own_bit_for_bit_and_reading_them_again_allocates_nothing()
    {
        foreach (var ogg in Tunes())
        {
            var container = new NVorbis.Ogg.ContainerReader(new MemoryStream(ogg, writable: false), true);
            // The container has to be initialised before its streams can be asked for.
            Assert.True(container.TryInit());
            var expected = Packets(container.GetStreams()[0]);
            var packets = new OggPackets(ogg);
            Assert.Equal(expected, Packets(packets));

            // The runtime may allocate on this thread now and then as it compiles a method again; reading itself would in every pass.
            var (count, sum) = (0, 0L);
            var allocated = long.MaxValue;
            for (var pass = 0; pass < 3; pass++)
            {
                packets.Rewind();
                var before = GC.GetAllocatedBytesForCurrentThread();
                (count, sum) = ReadAll(packets);
                allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            Assert.Equal(0, allocated);
            // The expected sum is added up in the same way as in ReadAll, so an overflow wraps
            // alike on both sides.
            Assert.Equal((expected.Count, expected.Aggregate(0L, (sum, packet) => sum + packet.Sum)), (count, sum));
            // The last packet's granule position is the total that the provider must report.
            Assert.Equal(expected[^1].Granule, packets.GetGranuleCount());
        }
    }

    /// <summary>A page that is damaged or cut off ends the stream there: its packets and those after it are not read.</summary>
    [Theory]
    [InlineData("rubbish"), InlineData("flipped"), InlineData("cut")]
    public void A_damaged_page_ends_the_stream_before_it(string harm)
    {
        var ogg = Repository("games/dentist/room/sound/music-home.ogg").Single();
        var whole = Packets(new OggPackets(ogg));
        var middle = ogg.Length / 2;
        // Rubbish holds no page at all, the flipped tune keeps its length but has one wrong bit in
        // the middle, and the cut one simply stops there.
        byte[] harmed = harm switch
        {
            "rubbish" => [1, 2, 3],
            "flipped" => [.. ogg[..middle], (byte)(ogg[middle] ^ 0x10), .. ogg[(middle + 1)..]],
            _ => ogg[..middle],
        };

        var left = Packets(new OggPackets(harmed));
        // What is left must be an unchanged beginning of the whole tune. The records include Ends,
        // so the last packet before the damage keeps the flag it has in the whole tune.
        Assert.Equal(whole[..left.Count], left);
        // The damage is at the middle byte, but packets differ in size, so the count may lie
        // anywhere from a third to two thirds.
        Assert.InRange(left.Count, harm == "rubbish" ? 0 : whole.Count / 3, harm == "rubbish" ? 0 : whole.Count * 2 / 3);
    }

    /// <summary>
    /// A record struct compares by value, which lets whole lists be compared. Granule is null for a
    /// packet that carries no position.
    /// </summary>
    record struct Seen(int Bits, long? Granule, bool Ends, long Sum);

    static List<Seen> Packets(IPacketProvider provider)
    {
        var seen = new List<Seen>();
        while (provider.GetNextPacket() is { } packet)
        {
            // Must be taken before Sum, which reads the packet until no bits remain.
            var bits = packet.BitsRemaining;
            seen.Add(new(bits, packet.GranulePosition, packet.IsEndOfStream, Sum(packet)));
        }
        return seen;
    }

    /// <summary>
    /// Keeps no list, so that allocations measured around it come from the provider and not from
    /// the test.
    /// </summary>
    static (int Count, long Sum) ReadAll(IPacketProvider provider)
    {
        var (count, sum) = (0, 0L);
        while (provider.GetNextPacket() is { } packet) (count, sum) = (count + 1, sum + Sum(packet));
        return (count, sum);
    }

    /// <summary>Reads the packet in pieces of every width up to 64 bits, so that every bit and its place counts.</summary>
    static long Sum(IPacket packet)
    {
        var (sum, width) = (0L, 1);
        while (packet.BitsRemaining > 0)
        {
            // Near the end fewer bits may be left than asked for. A packet of 12 bits is read in
            // widths 1, 2, 3 and 4, and then a peek of 5 finds 2 available.
            var peeked = packet.TryPeekBits(width, out var available);
            var value = packet.ReadBits(available);
            if (value != peeked) throw new InvalidOperationException($"{width} bits read as {value}, peeked as {peeked}");
            // The factor makes the order of the pieces count, and adding the width makes pieces of
            // zero bits count too. Overflow wraps and does no harm to a comparison.
            sum = sum * 31 + (long)value + width;
            // Runs from 1 to 64 and then starts again: 64 % 64 + 1 is 1.
            width = width % 64 + 1;
        }
        return sum;
    }

    static float[] Decode(VorbisReader reader) => Decode(chunk => reader.ReadSamples(chunk, 0, chunk.Length), reader.Channels);

    static float[] Decode(StreamDecoder decoder) => Decode(chunk => decoder.Read(chunk, 0, chunk.Length), decoder.Channels);

    static float[] Decode(Func<float[], int> read, int channels)
    {
        // The buffer holds a whole number of sample frames: 4096 values for one or two channels,
        // 4095 for three.
        var (all, chunk) = (new List<float>(), new float[4096 - 4096 % channels]);
        for (int count; (count = read(chunk)) > 0;) all.AddRange(chunk.AsSpan(0, count));
        return [.. all];
    }

    static int FirstDifference(float[] expected, float[] heard)
    {
        // Looks only at the common length, so the caller compares the lengths as well. Comparing
        // bits tells 0 from -0 and lets equal NaNs pass, which == would not.
        for (var i = 0; i < Math.Min(expected.Length, heard.Length); i++)
            if (BitConverter.SingleToInt32Bits(expected[i]) != BitConverter.SingleToInt32Bits(heard[i])) return i;
        return -1;
    }
}
