using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Puts all static state back as it is in a new process, for tests and simulated restarts. Every static field that is
/// not read-only counts as state: a reference is disposed and goes back to null, a value to what it first was.
/// </summary>
public static class FreshProcess
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<FieldInfo, object?> InitialValues = [];

    /// <summary>Notes the initial values; call it before any code of these assemblies has run.</summary>
    public static void Watch(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithBases).Distinct();
        foreach (var type in types.Where(type => assemblies.Contains(type.Assembly) && CanHoldState(type)))
        foreach (var field in type.GetFields(Statics).Where(field => field is { IsInitOnly: false, IsLiteral: false }))
            InitialValues.TryAdd(field, InitialValueOf(field));
    }

    public static void Reset()
    {
        foreach (var field in InitialValues.Keys)
            (field.GetValue(null) as IDisposable)?.Dispose();
        foreach (var (field, value) in InitialValues)
            field.SetValue(null, value);
    }

    // The bases bring in each closed form of a generic class, which has statics of its own.
    static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    static bool CanHoldState(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    static object? InitialValueOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        return value is null or string or ValueType
            ? value
            : throw new InvalidOperationException(
                $"{field.DeclaringType}.{field.Name} cannot be reset: make it lazy, or read-only if it never changes."
            );
    }
}
