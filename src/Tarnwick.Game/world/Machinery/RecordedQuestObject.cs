namespace Tarnwick.Game;

/// <summary>A quest object whose state is one record for the whole game, written only when it has changed.</summary>
abstract class RecordedQuestObject<T>(string filename) : SaveableBehaviour
    where T : class, ISavedRecord<T>, new()
{
    readonly T _lastSavedData = new();

    public T Data { get; private set; } = new();

    public override void Load()
    {
        Data = SaveStore.Load<T?>(filename, null) ?? NewData();
        _lastSavedData.Copy(Data);
        Initialize();
    }

    public override void Save()
    {
        if (!_isInitialized || Data.IsEqual(_lastSavedData))
            return;
        SaveStore.Save(filename, Data);
        _lastSavedData.Copy(Data);
    }

    protected virtual T NewData() => new();
}
