namespace Tarnwick.Game;

/// <summary>The hours at which the day's lighting has a key frame.</summary>
enum ControlHours
{
    _00 = 0,
    _03 = 3,
    _06 = 6,
    _09 = 9,
    _12 = 12,
    _15 = 15,
    _18 = 18,
    _21 = 21,
}
