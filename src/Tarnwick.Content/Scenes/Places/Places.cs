namespace Tarnwick.Content;

/// <summary>The eight places where the game is played.</summary>
static class Places
{
    public static readonly (SceneNames Name, Action<Place> LayOut)[] All = [];
}
