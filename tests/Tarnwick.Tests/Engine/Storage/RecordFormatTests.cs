/*
 * Guards the save format: types serialised by generated code must give the very text stored in a
 * fixture, and that text must read back without loss. The types are gathered from the attributes
 * on the two serializer contexts, and each becomes a test case by its full name. Filled builds a
 * sample by reflection, the same on each run, and Written turns it into text with either the
 * reflection options or the store's own. A second test keeps the list of types and the fixture in
 * step.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarnwick.Tests;

/// <summary>The records whose serialisation is generated are written byte for byte as reflection wrote them.</summary>
public sealed class RecordFormatTests
{
    // Written by the reflection serializer before the generated one came in: the file format of existing saves.
    static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Engine", "Storage", "records.json");

    /// <summary>
    /// Copies the store's settings and swaps only the resolver, so a difference in output comes
    /// from the generated code and not from the options.
    /// </summary>
    static readonly JsonSerializerOptions Reflected = new(SaveStore.Format())
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Read from the attribute data because the attribute does not expose the type given to its
    /// constructor. A type listed twice would throw here, as keys must be unique.
    /// </summary>
    static readonly Dictionary<string, Type> GeneratedTypes = new[] { typeof(GameRecords), typeof(EngineRecords) }
        .SelectMany(context => context.GetCustomAttributesData())
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
        .ToDictionary(type => type.FullName!);

    static readonly string[] GeneratedNames = [.. GeneratedTypes.Keys.Order()];

    public static TheoryData<string> Generated => [.. GeneratedNames];

    [Theory]
    [MemberData(nameof(Generated))]
    public void A_record_is_written_as_before_and_an_old_one_reads_back_whole(string typeName)
    {
        var type = GeneratedTypes[typeName];
        // The raw text is taken as it stands in the file, so spacing and number formats count as
        // well.
        var before = JsonDocument.Parse(File.ReadAllBytes(Fixture)).RootElement.GetProperty(typeName).GetRawText();
        var sample = Filled(type, depth: 0);

        // Reflection must still match the fixture. If this fails, the type, the options or Filled
        // has changed, not the generated code.
        Assert.Equal(before, Written(sample, type, Reflected));
        // Makes sure that a generated context answers for the type; otherwise the next check could
        // pass by way of reflection.
        Assert.IsAssignableFrom<JsonSerializerContext>(SaveStore.Json.GetTypeInfo(type).OriginatingResolver);
        Assert.Equal(before, Written(sample, type, SaveStore.Json));
        var old = JsonSerializer.Deserialize(before, type, SaveStore.Json);
        // Writing what was read shows a value lost in reading, as its default would appear
        // instead.
        Assert.Equal(before, Written(old, type, Reflected));
    }

    [Fact]
    public void Every_generated_type_has_its_old_bytes_kept()
    {
        var kept = JsonDocument.Parse(File.ReadAllBytes(Fixture)).RootElement.EnumerateObject().Select(p => p.Name);
        // Fails both for a type with no entry in the fixture and for an entry whose type is gone
        // or renamed.
        Assert.Equal(GeneratedNames, kept.Order());
    }

    static string Written(object? record, Type type, JsonSerializerOptions options) =>
        System.Text.Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(record, type, options));

    // Every member a value unlike its default, so that a member left out, renamed or reordered shows.
    static object? Filled(Type type, int depth)
    {
        // Depth is worked into text and numbers so that values on different levels differ.
        // Changing any value here changes the samples, and the fixture would no longer match.
        if (type == typeof(string))
            return $"text {depth}";
        if (type == typeof(bool))
            return true;
        if (type == typeof(float))
            return 1.25f + depth;
        if (type == typeof(double))
            return 2.5 + depth;
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();
        if (type.IsPrimitive)
            return Convert.ChangeType(7 + depth, type);
        if (type == typeof(DateTime))
            return new DateTime(2026, 1, 2, 3, 4, 5);
        // Filled as the inner type, since a null would not show how the value is written.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Filled(inner, depth);
        if (type.IsArray)
        {
            // Two elements of different depth, so that a reversed order shows for elements that
            // carry it.
            var array = Array.CreateInstance(type.GetElementType()!, 2);
            for (var i = 0; i < array.Length; i++)
                array.SetValue(Filled(type.GetElementType()!, depth + 1 + i), i);
            return array;
        }
        // Ends the descent for types that contain themselves. It stands after the simple types and
        // arrays, which are still filled at this depth.
        if (depth > 4)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        // Needs a parameterless constructor. A struct stays boxed in this variable, so the values
        // set below remain in it.
        var record = Activator.CreateInstance(type)!;
        if (record is IDictionary dictionary)
        {
            var arguments = type.GetGenericArguments();
            // A single entry, so the order of keys cannot affect the text.
            dictionary[Filled(arguments[0], depth + 1)!] = Filled(arguments[1], depth + 1);
            return record;
        }
        if (record is IList list)
        {
            var element = type.GetGenericArguments()[0];
            list.Add(Filled(element, depth + 1));
            list.Add(Filled(element, depth + 2));
            return record;
        }
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => !f.IsInitOnly))
            field.SetValue(record, Filled(field.FieldType, depth + 1));
        // Takes properties with a public setter, init ones included, and passes over indexers,
        // which cannot be set without an argument.
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (property is { CanWrite: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(record, Filled(property.PropertyType, depth + 1));
        return record;
    }
}
