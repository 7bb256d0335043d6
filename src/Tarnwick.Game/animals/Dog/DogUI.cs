namespace Tarnwick.Game;

/// <summary>The parts of the panel above the dog.</summary>
readonly record struct DogUI(
    SceneObject Canvas,
    SceneObject UITransform,
    Text DogName,
    Image HealthFiller,
    Image HungerFiller,
    Image ExpFiller,
    Text LevelText
);
