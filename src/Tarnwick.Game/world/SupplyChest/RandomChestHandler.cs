/*
 * Moves the supply chest at each new day and keeps its contents in the save store. OnNewDay sinks
 * the chest, picks another place and preset in _chestData and, once the sinking time is over, has
 * CreateContainer fill it, set it under the new place, raise it and save. LoadContainer ends in
 * the same step, from the saved record, shortly after the start. Until it has run, _chestData is
 * null and both OnNewDay and SaveContainer return without effect.
 */
namespace Tarnwick.Game;

/// <summary>The supply chest, which sinks at midnight and rises somewhere else with other goods.</summary>
sealed class RandomChestHandler : Component, IEventable, ITutoriable
{
    public const string RandomChestFilename = "RandomChestData";
    const float HideTime = 1;
    const float LoadDelay = 1;
    const float SavedMaxWeight = 1000;
    static readonly Vector3 HideOffset = Vector3.Down;

    internal SceneObject _randomContainerObject = null!;
    internal SceneObject[] _spawnPoints = [];
    internal StartInventoryItemsSettings[] _containersPresets = [];

    RandomChestData? _chestData;

    ItemsContainer Chest => _randomContainerObject.Require<ItemsContainer>();

    public static List<Slot> CreateSlots(Container record) => record.ToSlots(asNew: true);

    public void SetEvents() => TimeSystem.NewDay += OnNewDay;

    public void ClearEvents() => TimeSystem.NewDay -= OnNewDay;

    public void OnStartTutorial() { }

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    /// <summary>
    /// The day is not read, so the end of the tutorial can bring a chest by the same path.
    /// </summary>
    public void OnFinishTutorial() => OnNewDay(0);

    public void OnCloseRandomContainer() => SaveContainer();

    protected override void WhenStarted() => CallLater(nameof(LoadContainer), LoadDelay);

    // With only one to choose from, that one has to do.
    static int AnotherThan(int current, int count) => count < 2 ? 0 : (current + Rng.Range(1, count)) % count;

    static Container RecordOf(IEnumerable<Slot> slots) =>
        new(SavedMaxWeight, slots, Vector3.Zero, Vector3.Zero, isShop: true);

    void LoadContainer()
    {
        _chestData = SaveStore.Load(RandomChestFilename, new RandomChestData());
        // Without a save the data stays at its defaults and no chest is raised until the next
        // OnNewDay.
        if (SaveStore.Exists(RandomChestFilename))
            CreateContainer();
    }

    void OnNewDay(int day)
    {
        if (_chestData is null)
            return;
        HideContainer();
        GenerateNewData(_chestData);
        CallLater(nameof(CreateContainer), HideTime);
    }

    void GenerateNewData(RandomChestData data)
    {
        // AnotherThan adds a random step and wraps round: with four places, 2 and a step of 3 give
        // 5 % 4 = 1.
        data.CurrentPositionNumber = AnotherThan(data.CurrentPositionNumber, _spawnPoints.Length);
        data.CurrentPresetNumber = AnotherThan(data.CurrentPresetNumber, _containersPresets.Length);
        data.Container = RecordOf(_containersPresets[data.CurrentPresetNumber].AddedItems);
    }

    void CreateContainer()
    {
        Chest.PreloadSlots(CreateSlots(_chestData!.Container));

        // The one record serves every scene, and another may have had more places.
        var place = _spawnPoints[_chestData.CurrentPositionNumber % _spawnPoints.Length];
        (_randomContainerObject.Position, _randomContainerObject.Rotation) = (
            place.Position + HideOffset,
            place.Rotation
        );
        ShowContainer(place);
        SaveContainer();
    }

    void HideContainer() => MoveChestTo(_randomContainerObject.Position + HideOffset);

    void ShowContainer(SceneObject place) => MoveChestTo(place.Position);

    void MoveChestTo(Vector3 position)
    {
        // Ends a movement still under way, so that two do not pull the chest to different places.
        StopAllRoutines();
        StartRoutine(VeskLibrary.LinearMovement(_randomContainerObject, position, HideTime));
    }

    // While the chest is sinking the record already holds tomorrow's goods.
    void SaveContainer()
    {
        if (_chestData is null || HasPendingCall(nameof(CreateContainer)))
            return;
        // Taken from the live chest, so goods that the player took stay gone after a load.
        _chestData.Container = RecordOf(Chest.ContainerSlots);
        SaveStore.Save(RandomChestFilename, _chestData);
    }
}
