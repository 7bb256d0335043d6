namespace Tarnwick.Game;

/// <summary>A record with a file of its own, which is written only when the record has changed.</summary>
sealed class SavedRecord<T>(string identifier)
    where T : class, ISavedRecord<T>, new()
{
    /// <summary>Null after a deletion, when whatever comes next must be written.</summary>
    T? _lastSavedData = new();

    public T Current { get; set; } = new();

    /// <summary>Replaces the record by its file, or by a default one.</summary>
    public void Load()
    {
        Current = SaveStore.Load(identifier, new T());
        Remember();
    }

    public void Save()
    {
        if (_lastSavedData?.IsEqual(Current) == true)
            return;
        Remember();
        SaveStore.Save(identifier, Current);
    }

    public void Delete()
    {
        SaveStore.Delete(identifier);
        _lastSavedData = null;
    }

    /// <summary>Counts the record as saved, the way it is now.</summary>
    public void Remember() => (_lastSavedData ??= new()).Copy(Current);
}
