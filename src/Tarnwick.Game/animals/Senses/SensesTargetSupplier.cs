namespace Tarnwick.Game;

/// <summary>Lists the actors whose threat compares in one way with an animal's own: its enemies, or its prey.</summary>
sealed class SensesTargetSupplier : Component, IVisionTargetSupplier, IEventable
{
    internal CombatActor _parentActor = null!;
    internal Comparator _threatComparator;
    internal bool _exceptThisActor;

    /// <summary>The candidates are sorted afterwards, so this does not change their order.</summary>
    internal bool _reverseTargets;

    SortedSet<ICombatActor> _targets = [];
    SceneObject[] _targetObjects = [];
    CombatActorRegistry? _registry;

    public IReadOnlyList<SceneObject> GetTargets() => _targetObjects;

    public void SetEvents()
    {
        _registry = CombatActorRegistry.Instance;
        if (_registry == null)
            return;
        _registry.OnChange += ListTargets;
        ListTargets();
    }

    public void ClearEvents() => _registry?.OnChange -= ListTargets;

    void ListTargets()
    {
        var actors = _registry!
            .GetActorsWithThreat(_parentActor.CombatActorData.Threat, _threatComparator)
            .Where(actor => !_exceptThisActor || actor != _parentActor);
        _targets = [.. _reverseTargets ? actors.Reverse() : actors];
        _targetObjects = [.. _targets.Select(actor => actor.Object)];
    }
}
