namespace Tarnwick.Game;

/// <summary>An animal's top goal.</summary>
enum AITarget
{
    Idle,
    Scout,
    Patrol,
    Follow,
    Hide,
    Attack,
    Panic,
}
