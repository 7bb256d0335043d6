namespace Tarnwick.Game;

/// <summary>Lets the tree's own collider be struck by a falling trunk.</summary>
sealed class TreeCatcher : Component, ICollisionListener
{
    Tree _tree = null!;

    public void WhenCollided(Collision collision) => _tree.OnStruckBy(collision.Other.Object);

    protected override void WhenCreated() => _tree = Object.Require<Tree>();
}
