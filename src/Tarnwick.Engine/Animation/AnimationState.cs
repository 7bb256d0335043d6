namespace Tarnwick.Engine;

/// <summary>A named clip in a graph, with its tracks laid out by the graph's channels.</summary>
sealed record AnimationState(string Name, AnimationClip Clip, float Speed, string? SpeedParameter, KeyTrack?[] Tracks);
