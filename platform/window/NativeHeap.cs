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
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        setOption(MapThreshold, LargeBlock);
        setOption(MostArenas, Arenas);
    }

    /// <summary>Gives back the gaps that small pictures have left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
