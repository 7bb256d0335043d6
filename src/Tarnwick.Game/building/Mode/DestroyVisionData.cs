namespace Tarnwick.Game;

/// <summary>The piece that the demolition ray found.</summary>
readonly record struct DestroyVisionData(ConstructionObject? Object)
{
    public bool HasObject => Object is { IsBeingRemoved: false } && Object.Exists();
}
