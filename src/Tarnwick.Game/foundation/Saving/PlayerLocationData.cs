/*
 * Remembers the scene, the player's placement and whether the save was made on the way to another
 * scene. SaveSystem fills it in before writing, and SavedRecord uses IsEqual and Copy to tell
 * whether it has changed.
 */
namespace Tarnwick.Game;

/// <summary>Where the game was saved. A save exists exactly when this record's file does.</summary>
sealed class PlayerLocationData : ISavedRecord<PlayerLocationData>
{
    public string CurrentScene = "";
    public PlayerTransfromData CurrentPositionOnScene = new();
    public bool IsSaveOnTransitionScene;

    public PlayerLocationData() { }

    public PlayerLocationData(PlayerLocationData other) => Copy(other);

    /// <summary>
    /// Init and Main_Menu are members of SceneNames too, so they are ruled out by name before the
    /// search, which is case-sensitive.
    /// </summary>
    public bool IsInGameplayScene =>
        CurrentScene is not (nameof(SceneNames.Init) or nameof(SceneNames.Main_Menu))
        && Enum.GetNames<SceneNames>().Contains(CurrentScene);

    public bool IsEqual(PlayerLocationData other) =>
        CurrentScene == other.CurrentScene
        && CurrentPositionOnScene.IsEqual(other.CurrentPositionOnScene)
        && IsSaveOnTransitionScene == other.IsSaveOnTransitionScene;

    public void Copy(PlayerLocationData other)
    {
        CurrentScene = other.CurrentScene;
        // Copied into the nested object already here; sharing the other's would let one record's
        // edits change both.
        CurrentPositionOnScene.Copy(other.CurrentPositionOnScene);
        IsSaveOnTransitionScene = other.IsSaveOnTransitionScene;
    }
}
