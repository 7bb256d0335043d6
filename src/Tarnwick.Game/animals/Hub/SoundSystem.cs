namespace Tarnwick.Game.AI;

/// <summary>Where animals' voices may register. Each voice plays by itself, so nothing is kept.</summary>
sealed class SoundSystem : SingletonBehaviour<SoundSystem>
{
    public void Register(SoundController controller) { }
}
