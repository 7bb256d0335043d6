/*
 * Appends events to a text file, each opened, written and closed within one Write, so no handle is
 * held between calls. Failures to write are swallowed after one warning, so that recording never
 * stops the game.
 */
using System.Text.Json;

namespace Tarnwick.Desktop;

/// <summary>One JSON object to a line. A full file becomes the previous one, so the two together never outgrow twice the limit.</summary>
sealed class EventLog(string path, int mostBytes = 512 * 1024)
{
    /// <summary>
    /// NaN and the infinities are written as strings; by default the serializer throws on them.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    bool _hasFailed;

    public void Write(string kind, params IEnumerable<(string Name, object? Value)> fields)
    {
        // Fields are set after these two, so one named "time" or "kind" would replace the entry's
        // own.
        var entry = new Dictionary<string, object?> { ["time"] = Time.LocalDate, ["kind"] = kind };
        foreach (var (name, value) in fields)
            entry[name] = value is Enum ? value.ToString() : value;

        try
        {
            // The size is checked before appending, so the last entry may carry a file past the
            // limit before the next Write moves it.
            if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                file.MoveTo($"{path}.old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(entry, Format) + "\n");
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (!_hasFailed)
                Log.Warning($"Events are not being recorded: {failure.Message}");
            _hasFailed = true;
        }
    }
}
