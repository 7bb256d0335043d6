namespace Tarnwick.Game;

/// <summary>Moves each child of its object to the nearest walkable ground, so that points may be laid out by eye.</summary>
sealed class GroundSettler : Component
{
    const float SearchRadius = 20;

    protected override void WhenStarted()
    {
        foreach (var point in Object.Children)
        {
            if (Navigation.Sample(point.Position, SearchRadius, out var ground))
                point.Position = ground;
        }
    }
}
