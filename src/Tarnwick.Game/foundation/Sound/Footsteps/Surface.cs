namespace Tarnwick.Game;

/// <summary>Says what its object's collider sounds like underfoot. Ground without one is snow.</summary>
sealed class Surface : Component
{
    public SurfaceType Type;
}
