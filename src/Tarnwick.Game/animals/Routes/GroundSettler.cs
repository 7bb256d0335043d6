namespace Tarnwick.Game;

/// <summary>Moves each child of its object to the nearest walkable ground, so that points may be laid out by eye.</summary>
sealed class GroundSettler : Component, IAsksForGroundAtStart
{
    const float SearchRadius = 20;

    public void AddQuestions(List<(Vector3 Point, float Radius)> questions) =>
        questions.AddRange(Object.Children.Select(point => (point.Position, SearchRadius)));

    protected override void WhenStarted()
    {
        foreach (var point in Object.Children)
        {
            if (Navigation.Sample(point.Position, SearchRadius, out var ground))
                point.Position = ground;
        }
    }
}
