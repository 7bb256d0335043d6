namespace Tarnwick.Engine;

/// <summary>A scene's name and the function that builds its objects.</summary>
/// <param name="IsLarge">Worth building on a worker thread when it is loaded in the background.</param>
public sealed record SceneDefinition(string Name, Action Build, bool IsLarge = false);
