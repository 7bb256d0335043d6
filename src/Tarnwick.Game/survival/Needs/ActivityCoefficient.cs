namespace Tarnwick.Game;

readonly record struct ActivityCoefficient(ActivityType ActivityType, float Coefficient);
