/*
 * Hands out sound that a DecodeAhead thread decodes into a ring of blocks. Read copies from the
 * oldest block and gives it back once used up, so Time moves in whole blocks.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Bramli.Engine;

/// <summary>A film's sound track from some time on, as it comes from the decoder.</summary>
sealed class FilmSound(Film film, double from) : SoundFeed, IDisposable
{
    const int Blocks = 32;
    const int BlockFrames = 1024;
    const int BlockBytes = BlockFrames * 2 * sizeof(float);

    readonly DecodeAhead decoded = new(
        [.. Enumerable.Range(0, Blocks).Select(_ => new Memory<byte>(new byte[BlockBytes]))], () => film.DecodeSound(from));
    int next;

    public bool IsReady => decoded.Ready > 0 || decoded.HasEnded;

    /// <summary>How far into the film the mix has got.</summary>
    public double Time => from + (double)decoded.Taken * BlockFrames / Rate;

    public override int Read(Span<Vector2> frames)
    {
        // Taken before Ready is checked: otherwise a last block arriving between the two would be
        // lost.
        var isLast = decoded.HasEnded;
        if (decoded.Ready == 0)
        {
            HasEnded = isLast;
            return 0;
        }

        // Never crosses a block: at next 1000, a request for 100 frames gets 24.
        var count = Math.Min(frames.Length, BlockFrames - next);
        MemoryMarshal.Cast<byte, Vector2>(decoded.Current.Span).Slice(next, count).CopyTo(frames);
        next = (next + count) % BlockFrames;
        if (next == 0) decoded.Advance();
        return count;
    }

    public void Dispose() => decoded.Dispose();
}
