namespace Tarnwick.Game;

/// <summary>What one need, or health, answers when it is offered a food.</summary>
enum ConsumeResult
{
    Apply,
    Full,
    NotTarget,
}
