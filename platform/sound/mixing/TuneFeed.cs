using System.Numerics;
using NVorbis;

namespace Bramli.Engine;

/// <summary>
/// Plays a long clip, a tune, as it is decoded: a batch at a time runs off the mixing thread and keeps a second or so ready,
/// so a tune holds the same few hundred kilobytes however long it is. After its end the decoder carries straight on from its
/// start, and the reader decides at the seam whether the tune goes round or ends. A file that cannot be decoded to its end
/// is logged once and falls silent where it broke off.
/// The pages and packets of the file are read into buffers that are kept, so reading leaves nothing behind; the decoder itself
/// still leaves a float or so for every sample it makes (some 400 KB a second of a stereo tune at 44.1 kHz) and about half a
/// megabyte of tables for every pass, which nothing in its interface lets us hand back.
/// </summary>
sealed class TuneFeed : SoundFeed
{
    /// <summary>Frames ready at most: about one and a half seconds at 44.1 kHz.</summary>
    const int Capacity = 1 << 16;

    /// <summary>
    /// A batch is decoded once there is room for this many frames: about three quarters of a second, with as much still ready.
    /// Each batch wakes a worker thread, which then spins a while before it sleeps again, so fewer and larger batches cost less.
    /// </summary>
    const int Batch = Capacity / 2;

    const int ChunkSamples = 4096;

    /// <summary>Seconds that a pass may fall short of the clip's length before the file counts as cut off.</summary>
    const float Shortfall = 0.05f;

    const long Never = long.MaxValue;

    readonly Clip clip;
    readonly Vector2[] ring = new Vector2[Capacity];

    // Frames since the start, summed over every pass. The decoder moves `written`, the mixing thread `read`.
    long written, read;

    // The written frame at which a pass ended, until the reader has gone past it; and where the file broke off.
    long seam = Never, broken = Never;

    int decoding;
    volatile int rate;

    // The decoder's own; one batch runs at a time. Each pass has a new decoder over the same packets, read again from the start.
    OggPackets? packets;
    StreamDecoder? decoder;
    long passFrames;

    public TuneFeed(Clip clip)
    {
        this.clip = clip;
        Request();
    }

    public override int Read(Span<Vector2> frames)
    {
        var from = read;
        if (from == Volatile.Read(ref broken) || (from == Volatile.Read(ref seam) && !GoRound()))
        {
            HasEnded = true;
            return 0;
        }

        var upTo = Math.Min(Math.Min(Volatile.Read(ref written), Volatile.Read(ref broken)), Volatile.Read(ref seam));
        var count = (int)Math.Min(frames.Length, upTo - from);
        if (count > 0)
        {
            Rate = rate;
            var start = (int)(from % Capacity);
            var first = Math.Min(count, Capacity - start);
            ring.AsSpan(start, first).CopyTo(frames);
            ring.AsSpan(0, count - first).CopyTo(frames[first..]);
            Volatile.Write(ref read, from + count);
        }
        if (Capacity - (Volatile.Read(ref written) - (from + count)) >= Batch) Request();
        return count;
    }

    /// <summary>At the seam: a looping tune goes on into its next pass, which the decoder may already have begun.</summary>
    bool GoRound()
    {
        if (!Loops) return false;
        Volatile.Write(ref seam, Never);
        return true;
    }

    void Request()
    {
        if (Volatile.Read(ref broken) == Never && Interlocked.CompareExchange(ref decoding, 1, 0) == 0) Background.Run(Decode);
    }

    void Decode()
    {
        try
        {
            Span<float> chunk = stackalloc float[ChunkSamples];
            while (Capacity - (written - Volatile.Read(ref read)) is var room && room >= ChunkSamples / 2)
            {
                var pass = decoder ??= Open();
                var channels = pass.Channels;
                var count = pass.Read(chunk, 0, (int)Math.Min(chunk.Length - chunk.Length % channels, room * channels));
                if (count > 0)
                {
                    Store(chunk[..(count - count % channels)], channels);
                    continue;
                }
                if (passFrames < (clip.Length - Shortfall) * rate)
                    throw new InvalidDataException($"it breaks off after {(float)passFrames / rate:0.0} of its {clip.Length:0.0} seconds");

                // A pass that fits into the ring twice waits for its seam to be heard before it begins again.
                if (Interlocked.CompareExchange(ref seam, written, Never) != Never) break;
                (decoder, passFrames) = (null, 0);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot play the sound {clip.Name}: {exception.Message}");
            (decoder, packets) = (null, null);
            Volatile.Write(ref broken, written);
        }
        finally
        {
            Volatile.Write(ref decoding, 0);
        }
    }

    StreamDecoder Open()
    {
        packets ??= new OggPackets(clip.ReadOgg());
        packets.Rewind();
        var pass = new StreamDecoder(packets);
        if (pass.Channels < 1 || pass.SampleRate < 1) throw new InvalidDataException("it has no channels");
        rate = pass.SampleRate;
        return pass;
    }

    /// <summary>The first and the last channel, as left and right.</summary>
    void Store(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        for (var i = 0; i < frames; i++)
            ring[(written + i) % Capacity] = new Vector2(samples[i * channels], samples[i * channels + channels - 1]);
        passFrames += frames;
        Volatile.Write(ref written, written + frames);
    }
}
