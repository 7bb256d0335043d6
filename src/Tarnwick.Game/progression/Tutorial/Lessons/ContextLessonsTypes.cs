namespace Tarnwick.Game;

/// <summary>The first four are in the order of <see cref="NeedType"/>.</summary>
enum ContextLessonsTypes
{
    Temperature,
    Energy,
    Thirst,
    Hunger,
    Health,
    Random,
    Craft,
    Notes,
    Shop,
}
