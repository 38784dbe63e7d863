using System.Reflection;
using System.Runtime.CompilerServices;

namespace RustbowlRally.Desktop;

/// <summary>Compiles the game's code on other threads, or the first crash and the first dialog would each wait for theirs.</summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Uses half of the processor, which has little else to do while the window opens.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Start()
    {
        var (caller, threads) = (Assembly.GetCallingAssembly(), Math.Max(1, Environment.ProcessorCount / 2));
        foreach (var share in Enumerable.Range(0, threads))
            new Thread(() => Compile(caller, share, threads)) { IsBackground = true }.Start();
    }

    static void Compile(Assembly caller, int share, int shares)
    {
        Assembly[] assemblies =
            [caller, typeof(World).Assembly, typeof(GlobalManager).Assembly, typeof(GameContent).Assembly, Assembly.Load("Jitter2")];
        var methods = from assembly in assemblies
                      from type in assembly.GetTypes().Where((_, index) => index % shares == share)
                      from method in type.GetMembers(Declared).OfType<MethodBase>()
                      where !method.ContainsGenericParameters && method.GetMethodBody() is not null && !IsRecordBoilerplate(method)
                      select method.MethodHandle;
        foreach (var method in methods)
        {
            // A virtual method is passed over unless it has an entry point, which asking for one gives it.
            method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
    }

    static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is nameof(ToString) or nameof(Equals) or nameof(GetHashCode) or "PrintMembers";
}
