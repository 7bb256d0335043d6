namespace Tarnwick.Game;

/// <summary>An index into <see cref="BonfireSettings.FuelValues"/>.</summary>
enum BonfireFuelTypes
{
    Coal,
    Wood,
    Branch,
}
