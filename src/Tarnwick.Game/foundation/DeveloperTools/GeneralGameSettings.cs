namespace Tarnwick.Game;

/// <summary>The scenes that a game begins in, by name, for tools. The game itself routes by <see cref="SceneNames"/>.</summary>
sealed record GeneralGameSettings(
    IReadOnlyList<string> TutorialScenesName,
    string DefaultGameSceneName,
    string MainMenuSceneName
);
