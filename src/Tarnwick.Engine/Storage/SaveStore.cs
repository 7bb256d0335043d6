using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarnwick.Engine;

/// <summary>
/// Typed records, one to an identifier. A record is its public fields and settable properties.
/// Until <see cref="Open"/> is called the store lives in memory only.
/// </summary>
public static class SaveStore
{
    /// <summary>The serializer's settings for records. A context generated for record types must be made with the same.</summary>
    public static JsonSerializerOptions Format() =>
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };

    static readonly RecordResolver Resolver = new();
    internal static readonly JsonSerializerOptions Json = new(Format()) { TypeInfoResolver = Resolver };

    static SaveDirectory? _directory;
    static int _openGroups;
    static bool _isGroupUnfinished;

    // Read by scene builds on other threads while the game's thread saves.
    static ConcurrentDictionary<string, byte[]> Records
    {
        get => field ??= [];
        set;
    }

    /// <summary>Changes that have not reached the disk; null stands for a deletion.</summary>
    static Dictionary<string, byte[]?> Uncommitted => field ??= [];

    /// <summary>The folder given to <see cref="Open"/>, or null.</summary>
    public static string? DataDirectory { get; private set; }

    /// <summary>Takes the folder for this process alone and reads what it holds.</summary>
    /// <exception cref="StartupException">The folder is in use, or can be neither read nor made.</exception>
    public static void Open(string dataDirectory, string password)
    {
        Close();
        _directory = new SaveDirectory(dataDirectory, password);
        DataDirectory = dataDirectory;
        Records = new(_directory.ReadAll());
        Uncommitted.Clear();
        Preferences.Forget();
    }

    /// <summary>Finishes all writing and releases the folder.</summary>
    public static void Close()
    {
        if (_directory is null)
            return;
        Preferences.Flush();
        _directory.Dispose();
        _directory = null;
        DataDirectory = null;
    }

    public static bool Exists(string identifier) => Records.ContainsKey(identifier);

    static bool TryRead<T>(byte[] bytes, out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(bytes, Json);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>A fresh copy of the stored record, or the fallback when there is none or it is of another shape.</summary>
    public static T Load<T>(string identifier, T fallback)
    {
        if (!Records.TryGetValue(identifier, out var bytes))
            return fallback;
        if (TryRead<T>(bytes, out var record))
            return record ?? fallback;
        Log.Warning($"The saved record {identifier} is not a {typeof(T).Name}; using the default.");
        _directory?.KeepAside(identifier, bytes);
        return fallback;
    }

    /// <summary>
    /// As <see cref="Load"/>, and safe on any thread, such as while a scene is built. A record of another shape gives
    /// null, and is left for <see cref="Load"/> on the game's thread to report and set aside.
    /// </summary>
    public static T? LoadQuietly<T>(string identifier, T fallback)
        where T : class
    {
        if (!Records.TryGetValue(identifier, out var bytes))
            return fallback;
        return TryRead<T>(bytes, out var record) ? record ?? fallback : null;
    }

    public static void Save<T>(string identifier, T record)
    {
        ArgumentException.ThrowIfNullOrEmpty(identifier);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(record, Json);
        if (Records.TryGetValue(identifier, out var stored) && stored.AsSpan().SequenceEqual(bytes))
            return;
        Uncommitted[identifier] = Records[identifier] = bytes;
        CommitLoneChange();
    }

    /// <summary>
    /// Has the record types that <paramref name="records"/> was generated for written by its code rather than learnt by
    /// reflection on their first use. Call it before those types are first saved or loaded.
    /// </summary>
    public static void Know(IJsonTypeInfoResolver records) => Resolver.Know(records);

    /// <summary>Lets the serializer learn a kind of record ahead of its first save. Stores nothing, and is safe on any thread.</summary>
    public static void Rehearse(Type record) =>
        JsonSerializer.SerializeToUtf8Bytes(JsonSerializer.Deserialize("{}", record, Json), record, Json);

    public static void Delete(string identifier)
    {
        if (!Records.TryRemove(identifier, out _))
            return;
        Uncommitted[identifier] = null;
        CommitLoneChange();
    }

    /// <summary>Deletes every record. The preferences stay.</summary>
    public static void DeleteAll() =>
        Together(() =>
        {
            foreach (var identifier in Records.Keys.Where(key => key != Preferences.Identifier).ToList())
                Delete(identifier);
        });

    /// <summary>Everything that <paramref name="changes"/> saves, deletes or prefers reaches the disk whole or not at all.</summary>
    /// <returns>False when the disk refused. The changes then stay in memory and go with the next write.</returns>
    public static bool Together(Action changes)
    {
        _openGroups++;
        _isGroupUnfinished = true;
        try
        {
            changes();
            Preferences.Flush();
        }
        finally
        {
            _openGroups--;
        }

        if (_openGroups > 0)
            return true;
        _isGroupUnfinished = false;
        return Commit(waitForDisk: true);
    }

    // Half a group must never reach the disk, so after one has thrown everything waits for the next whole group.
    static void CommitLoneChange()
    {
        // Several changes are a refused group's, which needs the same care the second time.
        if (!_isGroupUnfinished)
            Commit(waitForDisk: Uncommitted.Count > 1);
    }

    static bool Commit(bool waitForDisk)
    {
        if (Uncommitted.Count > 0 && _directory?.TryCommit(new(Uncommitted), waitForDisk) == false)
            return false;
        Uncommitted.Clear();
        return true;
    }
}

/// <summary>Generated contexts first, then reflection for the types that none of them covers.</summary>
sealed class RecordResolver : IJsonTypeInfoResolver
{
    static readonly DefaultJsonTypeInfoResolver Reflection = new();
    IJsonTypeInfoResolver[] _generated = [EngineRecords.Default];

    public void Know(IJsonTypeInfoResolver records) => _generated = [records, .. _generated];

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var records in _generated)
            if (records.GetTypeInfo(type, options) is { } info)
                return info;
        return Reflection.GetTypeInfo(type, options);
    }
}
