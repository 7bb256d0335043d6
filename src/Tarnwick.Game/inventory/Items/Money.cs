namespace Tarnwick.Game;

/// <summary>Coins as they lie in the world; taking them credits the purse instead of filling a cell.</summary>
sealed class Money : Item;
