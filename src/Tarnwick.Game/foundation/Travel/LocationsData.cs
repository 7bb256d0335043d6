namespace Tarnwick.Game;

/// <param name="LocationBack">Made on demand: only the target's picture is ever needed.</param>
sealed record LocationsData(
    SceneNames SceneName,
    string LocationNameCode,
    string LocationDescCode,
    Func<Picture> LocationBack
);
