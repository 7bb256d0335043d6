using System.Collections;
using System.Reflection;

namespace Tarnwick.Game;

/// <summary>
/// A saved record made only of values and arrays of values. It is compared and copied field by field,
/// so a field added later cannot be forgotten in either.
/// </summary>
abstract class FlatRecord<T> : ISavedRecord<T>
    where T : FlatRecord<T>
{
    static readonly FieldInfo[] Fields = typeof(T).GetFields(
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
    );

    public bool IsEqual(T other) =>
        Fields.All(field =>
            StructuralComparisons.StructuralEqualityComparer.Equals(field.GetValue(this), field.GetValue(other))
        );

    public void Copy(T other)
    {
        foreach (var field in Fields)
        {
            var value = field.GetValue(other);
            field.SetValue(this, value is Array array ? array.Clone() : value);
        }
    }
}
