namespace Tarnwick.Content;

/// <summary>Everything that a kind of animal is made from.</summary>
sealed record Species(AnimalConfig Config, AnimalRow Row, AnimalModel Model, AnimationGraph Motion, Habit Habit)
{
    public RouteAssignSettingsSO Routes { get; } = new() { Settings = { RouteID = new RouteID() } };

    public bool Flies => Habit is Habit.GroundBird or Habit.PerchingBird;
}
