using System.Collections.Concurrent;
using System.Text.Json;
using Changes = System.Collections.Generic.Dictionary<string, byte[]?>;

namespace Tarnwick.Engine;

/// <summary>
/// The save store's files. A commit is one journal file, which is either whole or fails its authentication. A
/// background thread then copies it into each record's own file and spare, and deletes it; a journal that is
/// still there at the next start is copied again.
/// </summary>
sealed class SaveDirectory : IDisposable
{
    const string RecordExtension = ".sav";
    const string SpareExtension = ".spare";
    const string JournalExtension = ".journal";

    readonly string _path;
    readonly SaveCipher _cipher;
    readonly FileStream _lock;
    readonly BlockingCollection<(string Path, Changes Changes)> _journals = [];
    readonly Thread _filer;

    /// <summary>Committed without waiting for the disk, so a power cut may yet take them.</summary>
    readonly Changes _unconfirmed = [];

    long _lastJournalNumber;

    public SaveDirectory(string dataDirectory, string password)
    {
        _path = Path.Combine(dataDirectory, "saves");
        _lock = Claim(dataDirectory);
        _cipher = new SaveCipher(password);
        _filer = new Thread(FileJournals) { Name = "Save filer", IsBackground = true };
        _filer.Start();
    }

    public Dictionary<string, byte[]> ReadAll()
    {
        var records = new Dictionary<string, byte[]>();
        var repairs = new Changes();
        foreach (var identifier in StoredIdentifiers())
        {
            var record = ReadOrSetAside(PathOf(identifier, RecordExtension), identifier);
            var spare = ReadOrSetAside(PathOf(identifier, SpareExtension), identifier);
            if ((record ?? spare) is not { } bytes)
                continue;
            records[identifier] = bytes;
            if (record is null || spare is null)
                repairs[identifier] = bytes;
        }

        ReplayJournals(records, repairs);
        if (repairs.Count > 0)
            TryCommit(repairs, waitForDisk: false);
        return records;
    }

    public bool TryCommit(Changes changes, bool waitForDisk)
    {
        // A save holds only what has changed, so it must not outlast the earlier changes that it builds on.
        if (waitForDisk)
            foreach (var (identifier, record) in _unconfirmed)
                changes.TryAdd(identifier, record);

        var path = Path.Combine(_path, $"{++_lastJournalNumber:D12}{JournalExtension}");
        var bytes = _cipher.Seal(JournalExtension, JsonSerializer.SerializeToUtf8Bytes(changes));
        if (Attempt(() => Write(path, bytes, waitForDisk)) is { } failure)
        {
            Log.Warning($"The game could not be saved: {failure.Message}");
            Attempt(() => File.Delete(path));
            return false;
        }

        if (waitForDisk)
            _unconfirmed.Clear();
        else
            Merge(changes, into: _unconfirmed);
        _journals.Add((path, changes));
        return true;
    }

    /// <summary>Keeps a copy of a record that the game cannot use and is going to overwrite.</summary>
    public void KeepAside(string identifier, byte[] record) =>
        Attempt(() =>
            File.WriteAllBytes(AsidePath(PathOf(identifier, RecordExtension)), _cipher.Seal(identifier, record))
        );

    public void Dispose()
    {
        _journals.CompleteAdding();
        _filer.Join();
        _lock.Dispose();
    }

    FileStream Claim(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, "lock");
        try
        {
            // A folder that cannot be listed is refused here. One that is merely read-only can still be played from.
            Directory.CreateDirectory(_path).GetFiles();
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                failure is IOException && File.Exists(path)
                    ? $"Another copy of the game is already using {dataDirectory}."
                    : $"The game cannot keep its saves in {dataDirectory}: {failure.Message}"
            );
        }
    }

    // Escaping leaves no separator in the name, so no identifier reaches outside the folder.
    string PathOf(string identifier, string extension) =>
        Path.Combine(_path, Uri.EscapeDataString(identifier) + extension);

    List<string> StoredIdentifiers() =>
        [
            .. Directory
                .GetFiles(_path)
                .Where(file => Path.GetExtension(file) is RecordExtension or SpareExtension)
                .Select(file => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)))
                .Distinct(),
        ];

    void ReplayJournals(Dictionary<string, byte[]> records, Changes repairs)
    {
        foreach (var path in Directory.GetFiles(_path, "*" + JournalExtension).Order(StringComparer.Ordinal))
        {
            if (long.TryParse(Path.GetFileNameWithoutExtension(path), out var number))
                _lastJournalNumber = Math.Max(_lastJournalNumber, number);
            if (ReadOrSetAside(path, JournalExtension) is not { } journal)
                continue;

            var changes = JsonSerializer.Deserialize<Changes>(journal)!;
            foreach (var (identifier, bytes) in changes)
            {
                repairs.Remove(identifier);
                if (bytes is null)
                    records.Remove(identifier);
                else
                    records[identifier] = bytes;
            }

            _journals.Add((path, changes));
        }
    }

    byte[]? ReadOrSetAside(string path, string sealedName)
    {
        if (!File.Exists(path))
            return null;
        byte[]? plain = null;
        Attempt(() => plain = _cipher.Unseal(sealedName, File.ReadAllBytes(path)));
        if (plain != null)
            return plain;

        Log.Warning($"The save file {Path.GetFileName(path)} is damaged and has been set aside.");
        if (Attempt(() => File.Move(path, AsidePath(path))) is { } failure)
            Log.Warning($"It could not be moved: {failure.Message}");
        return null;
    }

    string AsidePath(string path)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_path, "damaged")).FullName;
        return Path.Combine(folder, $"{Path.GetFileName(path)}.{Guid.CreateVersion7():N}");
    }

    // A journal goes only once all it holds is filed, and the oldest goes first; after a failure the next commit retries.
    void FileJournals()
    {
        var unfiled = new Changes();
        var paths = new Queue<string>();
        foreach (var (path, changes) in _journals.GetConsumingEnumerable())
        {
            paths.Enqueue(path);
            Merge(changes, into: unfiled);
            if (_journals.Count == 0)
                Attempt(() => FileAndForget(unfiled, paths));
        }
    }

    void FileAndForget(Changes unfiled, Queue<string> journals)
    {
        foreach (var (identifier, bytes) in unfiled)
        {
            Replace(PathOf(identifier, RecordExtension), identifier, bytes);
            Replace(PathOf(identifier, SpareExtension), identifier, bytes);
        }

        unfiled.Clear();
        for (; journals.Count > 0; journals.Dequeue())
            File.Delete(journals.Peek());
    }

    void Replace(string path, string identifier, byte[]? record)
    {
        if (record is null)
        {
            File.Delete(path);
            return;
        }

        var draft = Path.Combine(_path, "draft");
        Write(draft, _cipher.Seal(identifier, record), waitForDisk: true);
        File.Move(draft, path, overwrite: true);
    }

    static void Merge(Changes changes, Changes into)
    {
        foreach (var (identifier, record) in changes)
            into[identifier] = record;
    }

    static void Write(string path, byte[] bytes, bool waitForDisk)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(waitForDisk);
    }

    /// <returns>What the disk objected to, or null.</returns>
    static Exception? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        // The last of these is how a file that has reached the largest size allowed is reported.
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return failure;
        }
    }
}
