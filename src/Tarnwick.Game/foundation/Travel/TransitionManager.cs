namespace Tarnwick.Game;

/// <summary>Which scene this is, and where a player who comes from another one arrives.</summary>
sealed class TransitionManager : Component
{
    internal TransitionPointData[] _transitionData = [];
    internal SceneNames _currentScene;

    public SceneNames CurrentScene => _currentScene;

    /// <summary>The first entry serves every scene that has none of its own.</summary>
    public SpawnPoint GetPoint(string? source) =>
        (Array.Find(_transitionData, entry => entry.SourceScene.ToString() == source) ?? _transitionData[0]).SpawnPoint;
}
