/*
 * Serves text values read from a JSON file at construction. Fetch reads the file again but sets
 * the result aside, and Activate brings it into use, so values do not change between the two.
 */
using System.Text.Json;

namespace Tarnwick.Desktop;

/// <summary>The remote values and the news, from an optional file holding one flat JSON object.</summary>
sealed class LocalRemoteValues(string path) : IRemoteValues, ISecondRemoteValues
{
    const float SecondsUntilReady = 1;

    Dictionary<string, string> _values = Read(path);
    Dictionary<string, string>? _fetched;
    IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();

    /// <summary>
    /// Reports ready from one second of RealNow onward, whether or not anything was fetched.
    /// </summary>
    public bool IsReady => Time.RealNow >= SecondsUntilReady;

    public string Text(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The file's value comes first, then the default given to the last Fetch, then empty text.
    /// </summary>
    public string Text(string key) => Text(key, _defaults.GetValueOrDefault(key, ""));

    public Request<DateTime> Fetch(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        _fetched = Read(path);
        return Request<DateTime>.Succeeded(Time.LocalDate);
    }

    /// <summary>
    /// Before any Fetch there is nothing set aside, and the current values stay.
    /// </summary>
    public void Activate() => _values = _fetched ?? _values;

    static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            // Strings lose their quotes and numbers keep their written form, but true becomes
            // "True".
            return values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignored {path}: {failure.Message}");
            return [];
        }
    }
}
