namespace Tarnwick.Game;

/// <summary>Keeps this scene's house, the bought stock, and how often building mode was entered.</summary>
sealed class ConstructionSaveSystem : Component
{
    public const string ConstructionPrefix = "Construction_";
    public const string ConstructionIAPPrefix = "ConstructionIAP";
    public const string EnterCountKey = "ConstructionEnterCount";

    const int EnterCountAfterPurchase = -60;
    const float LongestFallMetres = 0.6f;

    internal Template[] _templates = null!;

    readonly SavedRecord<ConstructionIAPSaveStructure> _buyedData = new(ConstructionIAPPrefix);
    List<ConstructionObject> _objectsToSave = [];
    bool _isLoaded;
    int _enterCount;

    public ConstructionIAPSaveStructure IAPData => _buyedData.Current;
    public int EnterCount => _enterCount;

    public static SceneNames Scene => GameController.Instance.TransitionManager.CurrentScene;

    public void Load()
    {
        _enterCount = Preferences.GetInt(EnterCountKey);
        foreach (
            var saved in SaveStore.Load(ConstructionPrefix + Scene, new ConstructionSaveSystemStructure()).SavingObjects
        )
            _templates[(int)saved.Type]
                .Instantiate(saved.Position, Quaternion.Euler(saved.Rotation))
                .Require<ConstructionObject>()
                .LoadStatuses(saved.Statuses, saved.ConnectedObjectsCount, saved.SkinNumber);
        _buyedData.Load();
        _isLoaded = true;
        LiftPlayerOntoFloor();
    }

    public void Save()
    {
        // Before the load the scene has no pieces, and saving that would raze the house.
        if (GameController.Instance is null || !_isLoaded)
            return;
        _objectsToSave = Stage.FindAll<ConstructionObject>().FindAll(piece => !piece.IsBeingRemoved);
        var house = new ConstructionSaveSystemStructure
        {
            SavingObjects = [.. _objectsToSave.Select(piece => piece.GetSavingData())],
        };
        SaveStore.Save(ConstructionPrefix + Scene, house);
        _buyedData.Save();
        Preferences.SetInt(EnterCountKey, EnterCount);
    }

    public void OnEnterConstructionMode() => _enterCount++;

    /// <summary>Keeps the building shop from opening by itself for a long while.</summary>
    public void OnBuySomething() => _enterCount = EnterCountAfterPurchase;

    public void SaveSignalFromSaveSystem()
    {
        foreach (var piece in _objectsToSave.Where(piece => piece.Exists()))
            piece.TimeDependentSave();
    }

    // The player is placed before his house is, and has begun to fall through where its floor belongs.
    static void LiftPlayerOntoFloor()
    {
        var body = PlayerManager.Instance.Body;
        if (
            Physics.Raycast(
                body.Feet + Vector3.Up * LongestFallMetres,
                -Vector3.Up,
                out var floor,
                LongestFallMetres,
                Layers.Construction,
                hitTriggers: false
            )
        )
            body.Teleport(body.Object.Position + floor.Point - body.Feet);
    }
}
