/*
 * Keeps actors in sets grouped by exact threat, with the groups in ascending order. Register and
 * Unregister both work out the group from the actor's current threat, and raise OnChange.
 * GetActorsWithThreat filters whole groups by key and joins what is left.
 */
namespace Tarnwick.Game;

/// <summary>The living actors of a scene by threat, so that each can list those stronger or weaker than itself.</summary>
sealed class CombatActorRegistry : SingletonBehaviour<CombatActorRegistry>
{
    readonly SortedDictionary<float, SortedSet<ICombatActor>> _combatActorsByThreat = [];

    public event Action? OnChange;

    public void Register(ICombatActor actor)
    {
        var threat = actor.CombatActorData.Threat;
        // An existing group is kept; TryAdd only fills a gap.
        _combatActorsByThreat.TryAdd(threat, []);
        _combatActorsByThreat[threat].Add(actor);
        OnChange?.Invoke();
    }

    public void Unregister(ICombatActor? actor)
    {
        if (actor == null)
            return;
        var threat = actor.CombatActorData.Threat;
        // A missing group or actor is logged and raises no event. An emptied group stays in the
        // dictionary.
        if (!_combatActorsByThreat.TryGetValue(threat, out var actors))
            Log.Warning($"Can't unregister actor which is not registered. Threat {threat}");
        else if (!actors.Remove(actor))
            Log.Warning($"Can't unregister actor which is not registered. Actor {actor}");
        else
            OnChange?.Invoke();
    }

    public IEnumerable<ICombatActor> GetActorsWithThreat(float threat, Comparator comparator)
    {
        // The group's threat stands on the left: with groups 1, 2 and 5, More than 2 gives only 5.
        Func<float, bool> isKept = comparator switch
        {
            Comparator.Less => key => key < threat,
            Comparator.LessOrEqual => key => key <= threat,
            Comparator.Equal => key => key == threat,
            Comparator.MoreOrEqual => key => key >= threat,
            Comparator.More => key => key > threat,
            Comparator.NotEqual => key => key != threat,
            _ => throw new ArgumentOutOfRangeException(nameof(comparator)),
        };
        // The query runs when it is enumerated, so actors must not be registered or unregistered
        // during the walk.
        return _combatActorsByThreat.Where(group => isKept(group.Key)).SelectMany(group => group.Value);
    }
}
