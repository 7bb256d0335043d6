namespace Tarnwick.Game;

/// <summary>The button that feeds a fire with one kind of fuel, and the count shown on it.</summary>
sealed record FuelButton(BonfireFuelTypes Type, Button Button, Text Counter);
