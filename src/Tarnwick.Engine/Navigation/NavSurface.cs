namespace Tarnwick.Engine;

/// <summary>
/// Makes a scene's solid colliders walkable; one to a scene. Nothing is baked: the ground is sampled tile by tile when
/// it is first asked for, and again after a collider or an obstacle on it has changed.
/// </summary>
public sealed class NavSurface : Component
{
    NavGrid? _grid;

    /// <summary>The part of the world that can be walked, heights included.</summary>
    public required Bounds Area { get; init; }

    /// <summary>The layers that are ground or wall. Triggers and bodies that physics moves are never either.</summary>
    public required LayerMask Layers { get; init; }

    public float WalkerRadius { get; init; } = 0.38f;
    public float WalkerHeight { get; init; } = 1.75f;
    public float StepHeight { get; init; } = 0.4f;
    public float MaxSlopeDegrees { get; init; } = 42;

    /// <summary>Tiles read while the scene was being built, which the grid takes as it is first asked.</summary>
    internal GroundForecast? Forecast { get; set; }

    protected override void WhenEnabled()
    {
        Navigation.Grid = _grid = new NavGrid(this, new TileSampler(this), Forecast);
        Forecast = null;
        Physics.OnSceneryChanged += OnSceneryChanged;
    }

    protected override void WhenDisabled()
    {
        Physics.OnSceneryChanged -= OnSceneryChanged;
        if (Navigation.Grid == _grid)
            Navigation.Grid = null;
    }

    void OnSceneryChanged(Collider collider, Bounds place)
    {
        if (Layers.Contains(collider.Object.Layer))
            _grid!.Invalidate(place);
    }
}
