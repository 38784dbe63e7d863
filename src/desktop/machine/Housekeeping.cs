using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>Gives memory back to the system while content is being made. A match allocates too little to set it off.</summary>
static unsafe class Housekeeping
{
    const long MostRubbish = 8 << 20;

    /// <summary>Only the GNU C library holds on to freed memory until it is told not to.</summary>
    static readonly nint Trim =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim) ? trim : 0;

    static long tidyBytes;

    /// <summary>Making content leaves heaps of rubbish, which the collector would let grow to several times what the game needs.</summary>
    /// <param name="droppedBytes">What the caller has just let go of.</param>
    public static void KeepTidy(long droppedBytes = 0)
    {
        tidyBytes -= droppedBytes;
        if (GC.GetTotalMemory(forceFullCollection: false) > tidyBytes + MostRubbish)
            ReturnMemory();
    }

    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidyBytes = GC.GetTotalMemory(forceFullCollection: false);
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}
