/*
 * Clears one playthrough out of memory, the save store and preferences. ClearSave resets the time
 * and leaves the scene, then groups the deletions and resets in one SaveStore.Together call.
 * ClearTutorialSave is separate, and ClearSave does not call it.
 */
namespace Tarnwick.Game;

// What a new game wipes. Settings, melodies, bought building stock and the coins from levels and the shop stay.
sealed partial class SaveSystem
{
    public void ClearSave()
    {
        TimeSystem.Instance.ClearTime();
        // The scene's singletons are freed only after a delay, so the wipe below runs before they
        // go.
        ClearInstances();
        SaveStore.Together(() =>
        {
            // CheckHavingSave reads this record from the store, so deleting it is what leaves
            // nothing to continue.
            _playerLocationData.Delete();
            PlayerLevelSystem.Instance.Clear();
            SkillSystem.Instance.Clear();
            Progress.MoneyFromContainers = Progress.MoneyFromTasks = Progress.MoneyFromRV = 0;
            _difficultyData.Current = new();
            _objectWithSaveList.ForEach(asset => asset.Refill());
            // Goes by the enum, so a scene added to SceneNames is wiped without a change here.
            Array.ForEach(Enum.GetNames<SceneNames>(), ClearScene);
            ClearQuests();
            ClearPreferences();
        });
    }

    public void ClearTutorialSave()
    {
        _tutorialData.Delete();
        // Delete leaves Current as it was and makes the next Save write, so without a new record
        // the old tutorial state would come back.
        _tutorialData.Current = new();
    }

    /// <summary>
    /// The names are built from the scene and each owner's constant, with construction using a
    /// prefix instead of a suffix. A new kind of record kept per scene has to be added here, or it
    /// would carry over into the new game.
    /// </summary>
    static void ClearScene(string scene)
    {
        Log.Info("For " + scene);
        SaveStore.Delete(scene + CollectableObjectsSaveSystem.Suffix);
        ClearContainers(scene + ContainersManager.Suffix);
        ClearContainers(scene + ContainersManager.ContainersSuffix);
        SaveStore.Delete(scene + BonfiresManager.Suffix);
        SaveStore.Delete(scene + BonfiresManager.HearthSuffix);
        SaveStore.Delete(scene + ShelterManager.Suffix);
        SaveStore.Delete(scene + BreakableObjectsSaveSystem.Suffix);
        SaveStore.Delete(ConstructionSaveSystem.ConstructionPrefix + scene);
    }

    static void ClearContainers(string identifier)
    {
        // The check only decides whether to log; the deletion is asked for either way.
        if (SaveStore.Exists(identifier))
            Log.Info("delete " + identifier);
        SaveStore.Delete(identifier);
    }

    static void ClearQuests()
    {
        SaveStore.Delete(TaskSystem.TaskFilename);
        SaveStore.Delete(QuestSystem.QuestPlayerDataFilename);
        SaveStore.Delete(QuestSystem.QuestServiceDataFilename);
        GateKPP.Clear();
        BuildableObject.Clear();
        HeatableObject.Clear();
        Elevator.Clear();
        WinchHolder.Clear();
        SafeSaver.Clear();
    }

    static void ClearPreferences()
    {
        // A preference that belongs to one playthrough has to be listed here to be wiped.
        string[] keys =
        [
            "ViewedNotes",
            "TotalNotes",
            ConstructionTutorial.ConstructionTutorialMark,
            Need.ThirstNeedKey,
            Need.HungerNeedKey,
            Need.TemperatureNeedKey,
            Need.EnergyNeedKey,
            HeatableObject.SaveFilename,
        ];
        Array.ForEach(keys, Preferences.Delete);
    }
}
