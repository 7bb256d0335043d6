/*
 * Tops up each rule's population by passes. A pass runs shortly after SetEvents and after each
 * finished time skip: it counts the living and the recorded dead, spawns those due back and any
 * shortfall, then clears the due dead from the rule. A spawned animal reports its destruction to
 * FileDeath, which moves it from the living to its rule's dead.
 */
namespace Tarnwick.Game;

/// <summary>Tops a scene's populations up, at its start and after every time skip: never before the player's eyes.</summary>
sealed class AISpawnSystem : SingletonBehaviour<AISpawnSystem>, IEventable
{
    const float DelayBeforeSpawn = 0.1f;

    internal List<SpawnRule> _spawnRules = [];

    /// <summary>Must stand on walkable ground, or the animals made under it cannot be moved to their routes.</summary>
    internal SceneObject _parentObject = null!;

    readonly Dictionary<SpawnableID, List<ISpawnable>> _aliveObjects = [];

    public event Action<ISpawnable>? OnSpawn;
    public event Action<ISpawnable>? OnDespawn;

    static int Hour => TimeSystem.Instance.GetHoursSinceStart();

    public void SetEvents()
    {
        TimeSystem.OnFinishSkipping += SpawnPass;
        CallLater(nameof(SpawnPass), DelayBeforeSpawn);
    }

    public void ClearEvents()
    {
        foreach (var animal in _aliveObjects.Values.SelectMany(animals => animals).OfType<IDestroyableObject>())
            animal.OnObjectDestroy -= FileDeath;
        _aliveObjects.Clear();
        TimeSystem.OnFinishSkipping -= SpawnPass;
    }

    void SpawnPass()
    {
        foreach (var rule in _spawnRules)
        {
            if (!TryTopUp(rule, Hour))
                return;
        }
    }

    bool TryTopUp(SpawnRule rule, int hour)
    {
        var alive = _aliveObjects.GetValueOrDefault(rule.ID)?.Count ?? 0;
        var due = rule.GetInfoToRespawn(hour);
        var dead = rule.GetDeadAmount();
        // The dead count includes those already due, who are spawned separately below. With a
        // total of 5, 3 alive and 2 dead of whom 1 is due, the shortfall is 0 and one animal
        // spawns.
        var shortfall = rule.GetTotalAmountForHour(hour) - alive - dead;
        if (shortfall < 0)
        {
            var text =
                $"Can't respawn {rule.Name}. There are {alive} alive objects and {dead - due.Count} dead objects on {Stage.ActiveSceneName}";
            Log.Info(text);
            Platform.Analytics.Error(ErrorSeverity.Warning, text);
            return false;
        }
        foreach (var info in due.Concat(Enumerable.Repeat(rule.SpawnInfo, shortfall)))
            Spawn(info, rule.ID);
        // Comes after the spawning: due dead left in the record would be spawned again by the next
        // pass.
        rule.RemoveDeadAnimals(hour);
        return true;
    }

    void Spawn(ISpawnInfo info, SpawnableID id)
    {
        var animal = info.Template.Instantiate<ISpawnable>(_parentObject);
        // The animal gets the rule's own ID object, because the map finds its list by reference.
        animal.ID = id;
        (animal as IDestroyableObject)?.OnObjectDestroy += FileDeath;
        _aliveObjects.TryAdd(id, []);
        _aliveObjects[id].Add(animal);
        animal.InitOnSpawn();
        OnSpawn?.Invoke(animal);
    }

    void FileDeath(SceneObject dead)
    {
        if (dead.Get<ISpawnable>() is not { ID: { } id } animal)
            return;
        _aliveObjects.GetValueOrDefault(id)?.Remove(animal);
        if (_spawnRules.Find(rule => rule.ID == id) is not { } rule)
            return;
        rule.AddDeadActors(animal, Hour);
        OnDespawn?.Invoke(animal);
    }
}
