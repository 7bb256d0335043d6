namespace Tarnwick.Game;

/// <summary>What the player has built of one kind in the scene, kept as numbered records named after the scene.</summary>
sealed class BuiltInScene<T>(string suffix)
    where T : class
{
    readonly List<T> _built = [];
    string _saveFilename = "";

    /// <summary>In the order they are saved.</summary>
    public IReadOnlyList<T> All => _built;

    /// <summary>Takes the name of the scene that is loaded now.</summary>
    public void Init() => _saveFilename = Stage.ActiveSceneName + suffix;

    public void Add(T built)
    {
        if (!_built.Contains(built))
            _built.Add(built);
    }

    public void Remove(T built) => _built.Remove(built);

    public void Clear() => _built.Clear();

    public void Save<TData>(Converter<T, TData> recordOf) =>
        NumberedRecords.Save(_saveFilename, _built.ConvertAll(recordOf));

    public void Load<TData>(Action<TData> create)
        where TData : new() => NumberedRecords.Load<TData>(_saveFilename).ForEach(create);
}
