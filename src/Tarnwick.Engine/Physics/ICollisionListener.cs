namespace Tarnwick.Engine;

/// <summary>Hears when a moving body strikes something, from the object of either collider or of either body.</summary>
public interface ICollisionListener
{
    void WhenCollided(Collision collision);
}
