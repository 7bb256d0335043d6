/*
 * Keeps integers, floats and strings in memory as one set, read from the save store on first use.
 * Getters and setters work on that copy, and a write or delete that alters it raises a flag. Flush
 * hands the whole set to the store only if the flag is up. Forget drops both, so the next access
 * loads again.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>Integers, floats and strings by key. They are written at the end of the frame, or with the save they are part of.</summary>
public static class Preferences
{
    internal const string Identifier = "Preferences";

    static Values? _values;
    static bool _hasChanged;

    static Values All => _values ??= SaveStore.Load(Identifier, new Values());

    public static bool Has(string key) =>
        All.Ints.ContainsKey(key) || All.Floats.ContainsKey(key) || All.Strings.ContainsKey(key);

    /// <summary>
    /// A key that holds another kind also gives the fallback: after SetFloat("a", 1), GetInt("a")
    /// returns 0.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => All.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => All.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => All.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(All.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(All.Floats, key, value);

    public static void SetString(string key, string value) => Set(All.Strings, key, value);

    /// <summary>
    /// The single | tries all three dictionaries, where || would stop at the first hit. An absent
    /// key leaves the flag as it was.
    /// </summary>
    public static void Delete(string key) =>
        _hasChanged |= All.Ints.Remove(key) | All.Floats.Remove(key) | All.Strings.Remove(key);

    public static void DeleteAll()
    {
        _values = new Values();
        _hasChanged = true;
    }

    internal static void Flush()
    {
        if (!_hasChanged)
            return;
        _hasChanged = false;
        SaveStore.Save(Identifier, All);
    }

    internal static void Forget()
    {
        // Changes not yet flushed are lost here.
        _values = null;
        _hasChanged = false;
    }

    static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Equals, unlike ==, matches NaN with NaN, so writing it again causes no save.
        if (values.TryGetValue(key, out var current) && EqualityComparer<T>.Default.Equals(current, value))
            return;

        // A key holds one value, whatever kind it had before.
        Delete(key);
        values[key] = value;
        _hasChanged = true;
    }

    internal sealed class Values
    {
        public Dictionary<string, int> Ints = [];
        public Dictionary<string, float> Floats = [];
        public Dictionary<string, string> Strings = [];
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(Preferences.Values))]
[JsonSerializable(typeof(int))]
sealed partial class EngineRecords : JsonSerializerContext;
