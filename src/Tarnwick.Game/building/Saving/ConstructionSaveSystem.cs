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
    (SceneNames Scene, List<(ConstructionObject, ConstructionSaveStructure)> Pieces)? _raised;
    bool _isLoaded;
    int _enterCount;

    public ConstructionIAPSaveStructure IAPData => _buyedData.Current;
    public int EnterCount => _enterCount;

    public static SceneNames Scene => GameController.Instance.TransitionManager.CurrentScene;

    /// <summary>
    /// Puts up the scene's saved house while the scene is being built, on whichever thread builds it, so that it stands
    /// from the first frame and wiring it later costs little. <see cref="Load"/> gives the pieces their statuses.
    /// </summary>
    public void Raise(SceneNames scene)
    {
        if (SaveStore.LoadQuietly(ConstructionPrefix + scene, new ConstructionSaveSystemStructure()) is { } house)
            _raised = (scene, [.. house.SavingObjects.Select(saved => (Put(saved), saved))]);
    }

    public void Load()
    {
        _enterCount = Preferences.GetInt(EnterCountKey);
        foreach (var (piece, saved) in TakeRaisedPieces())
            piece.LoadStatuses(saved.Statuses, saved.ConnectedObjectsCount, saved.SkinNumber);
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

    // Those raised with the scene, or, when it was built without them or for another scene, the saved house put up now.
    List<(ConstructionObject, ConstructionSaveStructure)> TakeRaisedPieces()
    {
        var raised = _raised;
        _raised = null;
        if (raised is { } built && built.Scene == Scene)
            return built.Pieces;
        foreach (var (piece, _) in raised?.Pieces ?? [])
            piece.Object.Destroy();
        return
        [
            .. SaveStore
                .Load(ConstructionPrefix + Scene, new ConstructionSaveSystemStructure())
                .SavingObjects.Select(saved => (Put(saved), saved)),
        ];
    }

    ConstructionObject Put(ConstructionSaveStructure saved)
    {
        var piece = _templates[(int)saved.Type]
            .Instantiate(saved.Position, Quaternion.Euler(saved.Rotation))
            .Require<ConstructionObject>();
        piece.OnRaised();
        return piece;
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
