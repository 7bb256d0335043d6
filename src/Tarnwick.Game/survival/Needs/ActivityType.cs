namespace Tarnwick.Game;

enum ActivityType
{
    Idle = 0,
    Walk = 5,
    Run = 15,
    Sleep = 20,
}
