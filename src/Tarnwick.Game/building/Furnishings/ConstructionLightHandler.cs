namespace Tarnwick.Game;

// PENDING
sealed class ConstructionLightHandler : Component
{
    public void ChangeLightStatus() { }
}
