namespace Tarnwick.Game;

/// <summary>A quest object whose state is one record for the whole game, written only when it has changed.</summary>
abstract class RecordedQuestObject<T>(string filename) : SaveableBehaviour
    where T : class, ISavedRecord<T>, new()
{
    readonly SavedRecord<T> _record = new(filename);

    public T Data => _record.Current;

    public override void Load()
    {
        if (SaveStore.Exists(filename))
            _record.Load();
        else
            _record.Current = NewData();
        Initialize();
    }

    public override void Save()
    {
        if (_isInitialized)
            _record.Save();
    }

    protected virtual T NewData() => new();
}
