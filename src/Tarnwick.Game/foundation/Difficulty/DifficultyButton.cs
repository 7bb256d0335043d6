namespace Tarnwick.Game;

/// <summary>One level's card in the difficulty window.</summary>
/// <param name="Gradient">Shown over the card while it is chosen; its colour is the level's.</param>
sealed record DifficultyButton(SceneObject Object, Text Caption, Image Image, Image Gradient);
