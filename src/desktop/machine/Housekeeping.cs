using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>Chores that the runtime would leave undone, or do at a bad moment.</summary>
static unsafe class Housekeeping
{
    const long MostRubbish = 20 << 20;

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

    /// <summary>Compiles the game's code on another thread, or the first explosion and the first dialog would each wait for theirs.</summary>
    public static void CompileAhead() => new Thread(() =>
    {
        const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = from project in (Type[])[typeof(World), typeof(GlobalManager), typeof(GameContent)]
                      from type in project.Assembly.GetTypes()
                      from method in type.GetMembers(Own).OfType<MethodBase>()
                      where !method.ContainsGenericParameters && method.GetMethodBody() is not null
                      select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    })
    { IsBackground = true }.Start();

    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidyBytes = GC.GetTotalMemory(forceFullCollection: false);
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}
