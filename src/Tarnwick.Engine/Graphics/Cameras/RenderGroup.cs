namespace Tarnwick.Engine;

/// <summary>Takes everything under its object out of the world's picture, to be drawn in a way of its own.</summary>
public abstract class RenderGroup : Component
{
    internal static RenderGroup? Above(SceneObject start)
    {
        for (var at = start; at != null; at = at.Parent)
            if (at.Get<RenderGroup>() is { } group)
                return group;
        return null;
    }
}
