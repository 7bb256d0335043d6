namespace Tarnwick.Content;

/// <summary>Where the player's feet stand, and which way they face, on coming from another scene.</summary>
readonly record struct Arrival(SceneNames From, Vector3 Position, float Heading);
