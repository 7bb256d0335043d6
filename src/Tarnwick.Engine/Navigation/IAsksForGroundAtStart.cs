namespace Tarnwick.Engine;

/// <summary>
/// A component that asks for walkable ground as its scene starts, from points that are known while the scene is
/// still being built, so that the ground there can be read behind the loading screen.
/// </summary>
public interface IAsksForGroundAtStart
{
    /// <summary>The points it will pass to <see cref="Navigation.Sample"/>, and their radii. Called on the loading thread.</summary>
    void AddQuestions(List<(Vector3 Point, float Radius)> questions);
}
