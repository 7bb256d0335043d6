namespace Tarnwick.Game;

/// <summary>Marks a trunk, so that the trees it strikes on its way down can tell.</summary>
sealed class FallingTree : Component, ICollisionListener
{
    internal Tree _tree = null!;

    public Tree Tree => _tree;

    public void WhenCollided(Collision collision) => _tree.OnStruckBy(collision.Other.Object);
}
