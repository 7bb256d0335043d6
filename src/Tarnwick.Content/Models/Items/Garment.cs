namespace Tarnwick.Content;

/// <summary>Something to wear, cut to fit the <see cref="Figure"/>.</summary>
/// <param name="Main">A hat about the middle of the head; anything else about the figure's feet.</param>
/// <param name="UpperSleeve">Hangs from the shoulder.</param>
/// <param name="LowerSleeve">Hangs from the elbow.</param>
sealed record Garment(Mesh Main, Mesh? UpperSleeve = null, Mesh? LowerSleeve = null);
