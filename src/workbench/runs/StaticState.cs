using System.Reflection;
using System.Runtime.CompilerServices;

namespace RustbowlRally.Workbench;

/// <summary>
/// A record of an assembly's static fields, and of all that hangs from them, as its initialisers left them. Restoring it is
/// as good as starting the process again. Objects are restored in place, since compiled code may hold on to a read-only one.
/// </summary>
sealed class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> restorers = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')).ToList();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            Record(field, null, writable: !field.IsInitOnly);
    }

    public void Restore() => restorers.ForEach(restore => restore());

    void Record(FieldInfo field, object? owner, bool writable)
    {
        var value = field.GetValue(owner);
        if (writable)
            restorers.Add(() => field.SetValue(owner, value));
        Visit(value);
    }

    void Visit(object? value)
    {
        if (value is null or string or Delegate or MemberInfo or Pointer || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array)
                Visit(element);
            return;
        }
        for (var type = value.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Record(field, value, writable: !type.IsValueType && !field.IsInitOnly && value is not ValueType);
    }
}
