namespace Tarnwick.Game;

/// <summary>A trigger volume in which only the listed structures may be placed, and houses perhaps not at all.</summary>
sealed class BuildingBlockerZone : Component
{
    internal BlockedDummy[] _restrictions = [];
    internal bool _isConstructionAvailable = false;

    public bool IsConstructionAvailable => _isConstructionAvailable;

    public bool IsBuildable(Template objectToBuild) =>
        _restrictions.Contains(new BlockedDummy(objectToBuild, IsBuildable: true));
}
