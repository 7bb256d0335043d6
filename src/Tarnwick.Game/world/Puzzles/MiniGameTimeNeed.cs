namespace Tarnwick.Game;

/// <summary>The game hours, both included, in which a puzzle can be started. It cannot span midnight.</summary>
readonly record struct MiniGameTimeNeed(int StartHour, int EndHour)
{
    public bool Includes(int hour) => hour >= StartHour && hour <= EndHour;
}
