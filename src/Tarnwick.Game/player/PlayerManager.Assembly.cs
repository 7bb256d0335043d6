namespace Tarnwick.Game;

sealed partial class PlayerManager
{
    const float PeacefulObstacleRadius = 0.5f;

    internal Template _inventoryTemplate = null!;
    internal Template _controlTemplate = null!;
    internal Template _hudTemplate = null!;
    internal Template _messagesTemplate = null!;
    internal Template _pauseTemplate = null!;
    internal Template _gameOverTemplate = null!;
    internal Template _sleepTemplate = null!;
    internal Template _shopTemplate = null!;
    internal Template _constructionTemplate = null!;
    internal Template _timeSkipTemplate = null!;
    internal DamageSenseTargetSupplier _damageSense = null!;
    internal BuildingHandler _buildHandler = null!;
    internal PlayerHandsView _handsView = null!;
    internal ConstructionHandler _constructionHandler = null!;
    internal CombatActor _combatActor = null!;
    internal NavObstacle _playerNavObstacle = null!;

    BreakHandler _breakHandler = null!;
    InteractionHandler _interaction = null!;
    float _playerObstacleAttackRadius;

    public InventoryManager Inventory { get; private set; } = null!;
    public InventoryView InventoryView { get; private set; } = null!;
    public ControllerSettingsUI ControlUI { get; private set; } = null!;
    public GameUI GameUI { get; private set; } = null!;
    public MessagesUI Messages { get; private set; } = null!;
    public PauseUI PauseUI { get; private set; } = null!;
    public GameOverUI GameOverUI { get; private set; } = null!;
    public ShopUI ShopUI { get; private set; } = null!;
    public ConstructionUI ConstructionUI { get; private set; } = null!;
    public MobileController MobileFpsController { get; private set; } = null!;
    public RigidbodyFirstPersonController Body { get; private set; } = null!;
    public HealthController Health { get; private set; } = null!;
    public PlayerTemperature Temperature { get; private set; } = null!;
    public SleepHandler Sleep { get; private set; } = null!;
    public Vision Vision { get; private set; } = null!;
    public ConstructionSaveSystem ConstructionSaveSystem { get; private set; } = null!;
    public PCInputHelper PCInput { get; } = new();

    public PlayerHandsView Hands => _handsView;
    public CombatActor CombatActor => _combatActor;
    public DamageSenseTargetSupplier DamageSense => _damageSense;
    public BreakableView BreakView => GameUI.BreakView;
    public Compass Compass => Messages.Compass;

    // The load comes last, when everything that it fills has started.
    protected override int StartOrder => 100;

    protected override void AfterInit()
    {
        _playerObstacleAttackRadius = _playerNavObstacle.Radius;
        ShrinkObstacle();
        FindParts();
        Inventory = Create<InventoryManager>(_inventoryTemplate, "Inventory", parent: null);
        InventoryView = Inventory.Object.GetInChildren<InventoryView>(includeInactive: true)!;
        CreateCanvases();
        MobileFpsController.Init();
        InitializeComponents();
    }

    protected override void WhenStarted()
    {
        TimeSystem.Instance.OnGameStarted();
        SaveSystem.Instance.OnLoadScene(Inventory, TimeSystem.Instance);
    }

    static T Create<T>(Template template, string name, SceneObject? parent)
        where T : Component
    {
        var made = template.Instantiate(parent);
        made.Name = name;
        return made.GetInChildren<T>(includeInactive: true)!;
    }

    void FindParts()
    {
        MobileFpsController = Object.Require<MobileController>();
        Body = Object.Require<RigidbodyFirstPersonController>();
        _breakHandler = Object.Require<BreakHandler>();
        _interaction = Object.Require<InteractionHandler>();
        Vision = Object.Require<Vision>();
        Temperature = Object.Require<PlayerTemperature>();
        Sleep = Object.Require<SleepHandler>();
        Health = Object.GetInChildren<HealthController>()!;
        ConstructionSaveSystem = Object.GetInChildren<ConstructionSaveSystem>()!;
    }

    void CreateCanvases()
    {
        var root = new SceneObject("UI");
        ControlUI = Create<ControllerSettingsUI>(_controlTemplate, "Control UI", root);
        GameUI = Create<GameUI>(_hudTemplate, "Game UI", root);
        Messages = Create<MessagesUI>(_messagesTemplate, "Information UI", root);
        PauseUI = Create<PauseUI>(_pauseTemplate, "Pause UI", root);
        GameOverUI = Create<GameOverUI>(_gameOverTemplate, "Game Over UI", root);
        Create<Component>(_sleepTemplate, "Sleep UI", root);
        ShopUI = Create<ShopUI>(_shopTemplate, "Shop UI", root);
        ConstructionUI = Create<ConstructionUI>(_constructionTemplate, "Construction UI", root);
        Create<TimeSkipUI>(_timeSkipTemplate, "Skipping Time UI", root);
        (root.SiblingIndex, Object.SiblingIndex, Inventory.Object.SiblingIndex) = (1, 2, 3);
    }

    void InitializeComponents()
    {
        Health.Init();
        GameUI.Init(this);
        InventoryView.Init(PCInput, GameUI);
        PauseUI.Init(GameUI);
        _breakHandler.Init(MobileFpsController, _handsView, Inventory);
        _interaction.Init(this, GameUI.InteractionView, Vision, _handsView, Inventory);
        Object.Require<ShootHandler>().Init(this, _handsView, GameUI);
        _buildHandler.Init(GameUI.Object.GetInChildren<BuildingControlView>(includeInactive: true)!);
        _constructionHandler.Init(ConstructionUI);
        Temperature.Init(Inventory);
        Vision.DisableVision(VisionTypes.Aim);
    }
}
