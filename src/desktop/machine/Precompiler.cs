using System.Reflection;
using System.Runtime.CompilerServices;

namespace RustbowlRally.Desktop;

/// <summary>Compiles the game's code on another thread, or the first crash and the first dialog would each wait for theirs.</summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How the assemblies' names begin.</summary>
    static readonly string[] Wanted = [nameof(RustbowlRally), "Jitter2"];

    public static void Start() => new Thread(CompileAll) { IsBackground = true }.Start();

    static void CompileAll()
    {
        var methods = from assembly in AppDomain.CurrentDomain.GetAssemblies()
                      where Wanted.Any(assembly.FullName!.StartsWith)
                      from type in assembly.GetTypes()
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
