namespace Bramli.Engine;

/// <summary>
/// A thread that reads a decoder's output into a ring of equal blocks, and waits while the ring is full.
/// One other thread takes the blocks, and never waits.
/// </summary>
sealed class DecodeAhead : IDisposable
{
    readonly Memory<byte>[] ring;
    readonly SemaphoreSlim free;
    readonly Lock gate = new();
    DecoderProcess? running;
    volatile int filled;
    volatile bool hasEnded, isDisposed;

    /// <param name="ring">Lent until <see cref="Finished"/>.</param>
    /// <param name="start">Runs on the new thread.</param>
    public DecodeAhead(Memory<byte>[] ring, Func<DecoderProcess> start)
    {
        this.ring = ring;
        free = new(ring.Length);
        Finished = Task.Factory.StartNew(() => Run(start), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public Task Finished { get; }

    /// <summary>How many blocks have been taken and given back.</summary>
    public int Taken { get; private set; }

    public int Ready => filled - Taken;

    /// <summary>No further block will come; some may still be ready.</summary>
    public bool HasEnded => hasEnded;

    /// <summary>What the decoder said last, once it has ended.</summary>
    public string? Complaint { get; private set; }

    /// <summary>The oldest ready block. It stays as it is until <see cref="Advance"/>.</summary>
    public Memory<byte> Current => ring[Taken % ring.Length];

    public void Advance()
    {
        Taken++;
        free.Release();
    }

    /// <summary>Takes the oldest ready block for good, leaving <paramref name="spare"/> in its place.</summary>
    public Memory<byte> Exchange(Memory<byte> spare)
    {
        var block = Current;
        ring[Taken % ring.Length] = spare;
        Advance();
        return block;
    }

    public void Dispose()
    {
        isDisposed = true;
        free.Release();
        lock (gate) running?.Kill();
    }

    void Run(Func<DecoderProcess> start)
    {
        try
        {
            using var decoder = start();
            lock (gate) running = decoder;
            try { Fill(decoder); }
            finally { lock (gate) running = null; }
        }
        catch (Exception exception) when (exception is VideoException or IOException)
        {
            Complaint = exception.Message;
        }
        finally
        {
            hasEnded = true;
        }
    }

    void Fill(DecoderProcess decoder)
    {
        for (free.Wait(); !isDisposed; free.Wait())
        {
            if (!decoder.Read(ring[filled % ring.Length].Span))
            {
                Complaint = decoder.Complaint();
                return;
            }
            filled++;
        }
    }
}
