namespace Tarnwick.Game;

/// <summary>
/// Saves things that are used up and come back after some hours. Entry and object are paired by their place in the
/// list, and the entries are the very ones that the objects keep up to date.
/// </summary>
abstract class RestoringObjectsSaver<TObject, TEntry> : Component, IEventable
    where TObject : Component
    where TEntry : class
{
    protected abstract List<TObject> Objects { get; }

    /// <summary>As last loaded, built or saved.</summary>
    protected List<TEntry> Entries { get; set; } = [];

    public TEntry GetData(TObject obj) => Entries[Objects.IndexOf(obj)];

    public void CheckRestoredObjects() => ForEachPair(RestoreIfDue);

    public void SetEvents() => TimeSystem.OnStartSkipping += CheckRestoredObjects;

    public void ClearEvents() => TimeSystem.OnStartSkipping -= CheckRestoredObjects;

    protected abstract void RestoreIfDue(TObject obj, TEntry entry);

    protected void ForEachPair(Action<TObject, TEntry> visit)
    {
        foreach (var (obj, entry) in Objects.Zip(Entries))
        {
            if (obj.Exists() && entry != null)
                visit(obj, entry);
        }
    }
}
