namespace Tarnwick.Game;

/// <summary>How a need, or health, answers an offer of food.</summary>
enum ConsumeResult
{
    Apply,
    Full,
    NotTarget,
}
