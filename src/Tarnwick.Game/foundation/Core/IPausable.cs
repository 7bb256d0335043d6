namespace Tarnwick.Game;

/// <summary>Paused and resumed with the game while its object is active. Pauses do not nest.</summary>
interface IPausable
{
    void Pause();

    void Resume();
}
