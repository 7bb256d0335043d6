/*
 * Holds a population's size and a calendar of its dead, keyed by the hour they may return.
 * AISpawnSystem adds deaths, asks who is due, and removes them once respawned; Save and Load copy
 * the calendar to and from a list.
 */
namespace Tarnwick.Game;

/// <summary>One population, with the record of its dead. The record lasts for the process and reaches no file.</summary>
sealed class SpawnRule : ConfigAssetWithSave
{
    public string Name = "";
    public SimpleSpawnInfo SpawnInfo = null!;
    public int initialCount;
    public int hoursToRespawn;
    public SpawnableID ID = new();

    /// <summary>By the hour of their return: the kinds of the dead, in order of death.</summary>
    readonly SortedDictionary<int, List<ISpawnInfo>> _deadAnimalsInfo = [];
    List<(int Hour, List<ISpawnInfo> Kinds)> _listToSave = [];
    int _deadAmount;

    public int GetTotalAmountForHour(int hour) => initialCount;

    public int GetDeadAmount() => _deadAmount = _deadAnimalsInfo.Values.Sum(kinds => kinds.Count);

    public List<ISpawnInfo> GetInfoToRespawn(int hour) =>
        [.. _deadAnimalsInfo.Where(entry => entry.Key <= hour).SelectMany(entry => entry.Value)];

    public void RemoveDeadAnimals(int hour)
    {
        // ToList takes a copy of the keys, since removing entries while enumerating them would
        // throw.
        foreach (var due in _deadAnimalsInfo.Keys.Where(key => key <= hour).ToList())
            _deadAnimalsInfo.Remove(due);
    }

    public void AddDeadActors(ISpawnable animal, int deathHour)
    {
        if (hoursToRespawn < 0)
        {
            Log.Error("There is negative hours to respawn AI");
            return;
        }
        // At least one hour passes: a death at hour 10 with a delay of 0 is due at 11, not in the
        // same hour.
        var hour = deathHour + Math.Max(hoursToRespawn, 1);
        _deadAnimalsInfo.TryAdd(hour, []);
        _deadAnimalsInfo[hour].Add(animal.GetSpawnInfo());
        _deadAmount++;
    }

    /// <summary>
    /// Inner lists are copied, so deaths after the save do not leak into it.
    /// </summary>
    public override void Save() =>
        _listToSave = [.. _deadAnimalsInfo.Select(entry => (entry.Key, entry.Value.ToList()))];

    public override void Load()
    {
        _deadAnimalsInfo.Clear();
        _listToSave.ForEach(entry => _deadAnimalsInfo[entry.Hour] = [.. entry.Kinds]);
        GetDeadAmount();
    }

    public override void Refill()
    {
        _listToSave.Clear();
        Load();
    }
}
