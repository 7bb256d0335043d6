/*
 * Gathers the state of the whole game into one save and restores it when a scene starts. AfterInit
 * loads the long-lived records once; OnLoadScene then runs for a scene, finds its save components,
 * and either restores the last save or sets up a fresh start. Save has the other owners store
 * their state first, then its own records, all within one SaveStore.Together. OnLoadScene must
 * come before Save, which needs the inventory and time system it hands over.
 */
namespace Tarnwick.Game;

/// <summary>The save hub: writes the whole game in one fixed order, and hands it back to a scene that starts.</summary>
sealed partial class SaveSystem : SingletonBehaviour<SaveSystem>, IEventable
{
    // The misspelling is in players' save folders.
    public const string PlayerLocationDataFilename = "PlayerLocaltionData";
    public const string PlayerProgressDataFilename = "PlayerProgressData";
    public const string DifficultyDataFilename = "DifficultyData";
    public const string TutorialDataFilename = "TutorialData";

    const string BuildKey = "Build";

    internal List<ConfigAssetWithSave> _objectWithSaveList = [];

    readonly SavedRecord<PlayerLocationData> _playerLocationData = new(PlayerLocationDataFilename);
    readonly SavedRecord<PlayerProgressData> _playerProgressData = new(PlayerProgressDataFilename);
    readonly SavedRecord<TutorialData> _tutorialData = new(TutorialDataFilename);
    readonly SavedRecord<DifficultyData> _difficultyData = new(DifficultyDataFilename);

    /// <summary>
    /// Null until OnLoadScene assigns it, despite the declared type; the time system below is the
    /// same.
    /// </summary>
    InventoryManager _inventory = null!;
    TimeSystem _timeSystem = null!;
    /// <summary>
    /// This and the two below are null in a scene without a BreakableObjectsSaveSystem, and their
    /// steps are then skipped.
    /// </summary>
    BreakableObjectsSaveSystem? _breakable;
    CollectableObjectsSaveSystem? _collectable;
    QuestObjectsSaveSystem? _quest;

    /// <summary>The last save still puts the player at the exit he took, so the arrival is saved once the scene is wired.</summary>
    bool _isArrivalUnsaved;

    public static event Action? OnFinishLoading;

    /// <summary>The last step of a save. What a handler stores reaches the disk together with the rest.</summary>
    public static event Action? OnSave;

    /// <summary>The save is safely on the disk, and the player may be told so.</summary>
    public static event Action? OnSaveWritten;

    public TutorialData Tutorial => _tutorialData.Current;
    public DifficultyData Difficulty => _difficultyData.Current;
    public PlayerProgressData Progress => _playerProgressData.Current;

    /// <summary>
    /// Asks the store and not Current, so a location noted in memory but never written does not
    /// count as a save. A save whose scene is the main menu does not count either.
    /// </summary>
    public bool CheckHavingSave() =>
        SaveStore.Load(PlayerLocationDataFilename, new PlayerLocationData()).IsInGameplayScene;

    /// <param name="alongWith">Stores further records, which reach the disk with this save or not at all.</param>
    /// <returns>False when the disk refused; the previous save is then still whole.</returns>
    public bool Save(bool onTransitionBwScenes = false, Action? alongWith = null)
    {
        var isWritten = SaveStore.Together(() =>
        {
            alongWith?.Invoke();
            SaveOtherOwners();
            // Must come before PlayerLocationSave, which writes what is noted here.
            NoteLocation(onTransitionBwScenes);
            DailyReward.Instance.Save();
            PlayerLocationSave();
            PlayerProgressSave();
            DifficultySave();
            TutorialSave();
            OnSave?.Invoke();
        });
        if (isWritten)
            OnSaveWritten?.Invoke();
        else
            PlayerManager.Instance.Thought(LocalizationIDs.Thought_SaveFailed.Text());
        return isWritten;
    }

    public void PlayerLocationSave() => _playerLocationData.Save();

    public void PlayerProgressSave() => _playerProgressData.Save();

    public void DifficultySave() => _difficultyData.Save();

    public void TutorialSave() => _tutorialData.Save();

    public void OnLoadScene(InventoryManager inventory, TimeSystem time)
    {
        // The other two components are looked up on the object that carries this one, so without
        // it they are not found either.
        _breakable = Stage.Find<BreakableObjectsSaveSystem>();
        _collectable = _breakable?.Object.Get<CollectableObjectsSaveSystem>();
        _quest = _breakable?.Object.Get<QuestObjectsSaveSystem>();
        _inventory = inventory;
        _timeSystem = time;
        // Reset before loading, because PlacePlayer may set it again.
        _isArrivalUnsaved = false;

        if (CheckHavingSave())
            LoadSavedScene();
        else
            StartFreshScene();
        // Both branches have finished by now, so time starts and listeners run with the loaded
        // state in place.
        time.Resume();
        OnFinishLoading?.Invoke();
    }

    public void OnTakeRecord(int num)
    {
        // A number outside 0 to 2 is ignored. The flag changes in memory only and reaches the disk
        // with the next save.
        if (IsMelody(num))
            Progress.CollectedMelodies[num] = true;
    }

    public bool GetMelodyStatus(int number) => IsMelody(number) && Progress.CollectedMelodies[number];

    /// <summary>
    /// The location record is not loaded here; CheckHavingSave reads it from the store, and
    /// ReloadOwnRecords loads it when a game is continued.
    /// </summary>
    protected override void AfterInit()
    {
        Object.SurviveSceneLoads();
        _tutorialData.Load();
        _playerProgressData.Load();
        _difficultyData.Load();

        // Written at once, because continuing a game reloads the record.
        Progress.EnterGameCount++;
        PlayerProgressSave();
        CheckVersion();
    }

    /// <summary>
    /// Guards the index into CollectedMelodies, whose length is always MelodyCount.
    /// </summary>
    static bool IsMelody(int number) => number is >= 0 and < PlayerProgressData.MelodyCount;

    static void CheckVersion()
    {
        // The current version is also the default, so a first run with no stored build counts as
        // unchanged and deletes nothing.
        if (Preferences.GetString(BuildKey, App.Version) != App.Version)
            Array.ForEach(ConstructionStatistics.PreferenceKeys, Preferences.Delete);
        Preferences.SetString(BuildKey, App.Version);
    }

    /// <summary>
    /// The owners called with a question mark may be missing from a scene; the others must exist,
    /// or the save fails with an exception.
    /// </summary>
    void SaveOtherOwners()
    {
        _inventory.SaveInventoryData();
        _timeSystem.SaveTime();
        PlayerLevelSystem.Instance.Save();
        PlayerManager.Instance.ConstructionSaveSystem.Save();
        SkillSystem.Instance.Save();
        _objectWithSaveList.ForEach(asset => asset.Save());
        SaveWorldObjects();
        _quest?.Save();
        TaskSystem.Instance?.Save();
        QuestSystem.Instance?.Save();
    }

    void SaveWorldObjects()
    {
        BonfireSaveSystem.Instance?.Save();
        ShelterSaveSystem.Instance?.Save();
        _breakable?.Save();
        _collectable?.Save();
    }

    /// <summary>
    /// Only updates the record in memory. The position goes into a new object, while SavedRecord's
    /// twin keeps its own copy, so the next comparison still sees the move.
    /// </summary>
    void NoteLocation(bool onTransitionBwScenes)
    {
        var player = PlayerManager.Instance;
        var look = player.Body.Look;
        var location = _playerLocationData.Current;
        location.CurrentScene = Stage.ActiveSceneName;
        location.IsSaveOnTransitionScene = onTransitionBwScenes;
        location.CurrentPositionOnScene = new()
        {
            Position = player.Object.Position,
            CharacterRotation = look.CharacterTargetRotation,
            CameraRotation = look.CameraTargetRotation,
            Health = player.Health.CurrentValue,
        };
    }

    void LoadSavedScene()
    {
        _timeSystem.LoadTime();
        // Has to precede PlacePlayer, which reads the location just loaded. Changes made to these
        // records since the last save are dropped here.
        ReloadOwnRecords();
        PlacePlayer(PlayerManager.Instance, _playerLocationData.Current);
        _inventory.LoadInventoryData();
        _objectWithSaveList.ForEach(asset => asset.Load());
        BonfireSaveSystem.Instance?.Load();
        ShelterSaveSystem.Instance?.Load();
        _breakable?.Load();
        _collectable?.Load();
        LoadQuests();
    }

    /// <summary>
    /// Stores the world's starting state at once but not the player's location, so CheckHavingSave
    /// stays false until a full save is made.
    /// </summary>
    void StartFreshScene()
    {
        _objectWithSaveList.ForEach(asset => asset.Refill());
        SaveWorldObjects();
        LoadQuests();
        DailyReward.Instance.Save();
    }

    void LoadQuests()
    {
        _quest?.Load();
        TaskSystem.Instance?.Load();
        QuestSystem.Instance?.Load();
    }

    // Quitting before the next save would otherwise begin again at the old exit, with its question open.
    void SaveArrival()
    {
        if (!_isArrivalUnsaved)
            return;
        // Cleared before saving, so a refused save is not tried again at the next start.
        _isArrivalUnsaved = false;
        Save();
    }

    /// <summary>
    /// Each load puts a new object into Current, so a reference kept from before would point at a
    /// record that is no longer saved.
    /// </summary>
    void ReloadOwnRecords()
    {
        _playerLocationData.Load();
        _playerProgressData.Load();
        _tutorialData.Load();
        _difficultyData.Load();
    }

    /// <summary>
    /// Chooses between three placements. If the save was made in this scene, the player returns to
    /// the exact spot. If it names another scene and a transition is set, he stands at the point
    /// for the scene he came from: saved in A and now in B, he gets B's point for A. Otherwise he
    /// stays where the scene put him.
    /// </summary>
    void PlacePlayer(PlayerManager player, PlayerLocationData location)
    {
        var body = player.Body;
        var saved = location.CurrentPositionOnScene;
        if (location.CurrentScene == Stage.ActiveSceneName)
        {
            player.Object.Position = saved.Position;
            body.LoadRotation(saved.CharacterRotation, saved.CameraRotation);
        }
        else if (TransitionData is { From: not "", To: not "" })
        {
            (player.Object.Position, player.Object.EulerAngles) = GameController.Instance.TransitionManager.GetPoint(
                TransitionData.From
            );
            body.SetCurrentRotationAsDefault();
            _isArrivalUnsaved = true;
        }

        // Outside the branches, so health carries over into a new scene as well.
        player.Health.LoadHealth(saved.Health);
    }
}
