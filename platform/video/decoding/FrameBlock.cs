using System.Buffers;
using System.Runtime.InteropServices;

namespace Bramli.Engine;

/// <summary>
/// The memory of one decoded video frame, outside the managed heap. Freed, it goes back to the system at once: a pinned array of
/// the same size would stay resident until the next full collection, which a scene that plays on after its video may not see
/// for minutes.
/// </summary>
sealed unsafe class FrameBlock : MemoryManager<byte>
{
    static long held;

    readonly int length;
    byte* data;

    public FrameBlock(int length)
    {
        this.length = length;
        data = (byte*)NativeMemory.Alloc((nuint)length);
        Interlocked.Add(ref held, length);
    }

    /// <summary>Bytes in blocks not yet freed, by all players.</summary>
    internal static long Held => Interlocked.Read(ref held);

    /// <summary>Where the frame starts; it stays there until the block is freed.</summary>
    public nint Address => (nint)data;

    public override Span<byte> GetSpan() => new(data, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(data + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing)
    {
        if (data is null) return;
        NativeMemory.Free(data);
        data = null;
        Interlocked.Add(ref held, -length);
    }
}
