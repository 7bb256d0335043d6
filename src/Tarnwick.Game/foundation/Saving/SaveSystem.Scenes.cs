namespace Tarnwick.Game;

// Leaving a scene: for the saved one, for the main menu, or for wherever an exit leads.
sealed partial class SaveSystem
{
    /// <summary>How long after a scene change begins the scene's singletons give up their slots.</summary>
    public const float Seconds = 0.2f;

    /// <summary>Long enough for the slots to be free; a singleton that came sooner would destroy itself as a duplicate.</summary>
    const float DirectLoadSeconds = 0.24f;

    /// <summary>The retired controller still has a load to let through.</summary>
    const float RetirementSeconds = 5;

    public static TransitionSceneData TransitionData => field ??= new();

    /// <summary>Prepares continuing the saved game; the caller then loads <see cref="TransitionSceneData.To"/>.</summary>
    public void ReadyToLoadGame()
    {
        ClearInstances();
        if (!CheckHavingSave())
            return;
        ReloadOwnRecords();
        TransitionData.From = Stage.ActiveSceneName;
        TransitionData.To = _playerLocationData.Current.CurrentScene;
    }

    /// <summary>Goes back to the last save, or without one to the start of this scene.</summary>
    public void TryToLoadScene() => LoadOnceCleared(PrepareLastSave);

    public void ExitToMainMenu() => LoadOnceCleared(() => nameof(SceneNames.Main_Menu));

    public void ClearInstances()
    {
        GameController.LeaveScene();
        StartRoutine(this.DoAfterSeconds(FreeSceneSingletons, Seconds));
    }

    static void FreeSceneSingletons()
    {
        PlayerManager.ClearInstance();
        CollisionHandler.ClearInstance();
        TimeSkipUI.ClearInstance();
        ItemsList.ClearInstance();
        BlackoutUI.ClearInstance();
        Retire<GameController>(RetirementSeconds);
        CombatActorRegistry.ClearInstance();
        TaskSystem.ClearInstance();
        QuestSystem.ClearInstance();
        Retire<BonfireSaveSystem>();
        Retire<ShelterSaveSystem>();
        AISpawnSystem.ClearInstance();
        RouteAssigner.ClearInstance();
        RetreatPointsHolder.ClearInstance();
        QualitySystem.ClearInstance();
    }

    /// <summary>For the singletons whose objects outlive their scene, and would keep it in memory.</summary>
    static void Retire<T>(float seconds = 0)
        where T : SingletonBehaviour<T>
    {
        var retired = SingletonBehaviour<T>.Instance?.Object;
        retired?.SetActive(false);
        retired?.Destroy(seconds);
        SingletonBehaviour<T>.ClearInstance();
    }

    void LoadOnceCleared(Func<string> prepareScene)
    {
        ClearInstances();
        StartRoutine(this.DoAfterSeconds(() => Stage.Load(prepareScene()), DirectLoadSeconds));
    }

    string PrepareLastSave()
    {
        if (!CheckHavingSave())
        {
            TimeSystem.Instance.ClearTime();
            return Stage.ActiveSceneName;
        }

        ReloadOwnRecords();
        return _playerLocationData.Current.CurrentScene;
    }
}
