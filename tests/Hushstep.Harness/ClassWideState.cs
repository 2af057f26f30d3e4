using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hushstep.Harness;

/// <summary>
/// Puts the game's class-wide state back to how a new process finds it. It covers every static field that is not
/// read-only, events and properties included, so a new one cannot be forgotten.
/// </summary>
internal static class ClassWideState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly (FieldInfo Field, object? Value)[] Pristine =
    [
        .. from type in Assembly.Load("Hushstep.Game").GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from variable in type.GetFields(Statics)
           where !variable.IsInitOnly && !variable.IsLiteral
           select (variable, variable.GetValue(null)),
    ];

    public static void Reset()
    {
        // A collection that a field starts with is taken to start empty.
        foreach (var (variable, value) in Pristine)
            variable.SetValue(null, value is ICollection and not Array ? Activator.CreateInstance(value.GetType()) : value);
    }
}
