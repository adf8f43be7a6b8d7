using System.Runtime.InteropServices;

namespace Bramli.Engine;

/// <summary>The C library's heap, in which pixels live.</summary>
static unsafe class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;
    const int LargeBlock = 1 << 20, Arenas = 2;

    /// <summary>Left alone, the GNU C library keeps the room of every freed picture for the thread that decoded it.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlock);
        setOption(MostArenas, Arenas);
    }
}
