/*
 * Puts the player together and gives the rest of the game access to the parts. AfterInit finds the
 * components on the player's object, creates the inventory and the canvases from templates, and
 * then passes the references around through the Init calls. WhenStarted begins the game time and
 * loads the save into what was built. The properties only read fields that these steps fill, so
 * those for found or created parts give null until AfterInit has reached them.
 */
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

    readonly PCInputHelper _pcInputHelper = new();

    /// <summary>
    /// The fields from here to _constructionSaveSystem are filled by AfterInit, whereas the
    /// internal ones above are never assigned here and must be set before it runs.
    /// </summary>
    BreakHandler _breakHandler = null!;
    InteractionHandler _interaction = null!;
    ShootHandler _shoot = null!;
    InventoryManager _inventory = null!;
    InventoryView _inventoryView = null!;
    ControllerSettingsUI _controlUI = null!;
    GameUI _gameUI = null!;
    MessagesUI _messageUI = null!;
    PauseUI _pauseUI = null!;
    GameOverUI _gameOverUI = null!;
    ShopUI _shopUI = null!;
    ConstructionUI _constructionUI = null!;
    MobileController _mobileFpsController = null!;
    RigidbodyFirstPersonController _controller = null!;
    HealthController _health = null!;
    PlayerTemperature _temperature = null!;
    SleepHandler _sleepHandler = null!;
    Vision _vision = null!;
    ConstructionSaveSystem _constructionSaveSystem = null!;
    float _playerObstacleAttackRadius;

    public InventoryManager Inventory => _inventory;
    public InventoryView InventoryView => _inventoryView;
    public ControllerSettingsUI ControlUI => _controlUI;
    public GameUI GameUI => _gameUI;
    public MessagesUI Messages => _messageUI;
    public PauseUI PauseUI => _pauseUI;
    public GameOverUI GameOverUI => _gameOverUI;
    public ShopUI ShopUI => _shopUI;
    public ConstructionUI ConstructionUI => _constructionUI;
    public MobileController MobileFpsController => _mobileFpsController;
    public RigidbodyFirstPersonController Body => _controller;
    public HealthController Health => _health;
    public PlayerTemperature Temperature => _temperature;
    public SleepHandler Sleep => _sleepHandler;
    public Vision Vision => _vision;
    public ConstructionSaveSystem ConstructionSaveSystem => _constructionSaveSystem;
    public PCInputHelper PCInput => _pcInputHelper;

    public PlayerHandsView Hands => _handsView;
    public CombatActor CombatActor => _combatActor;
    public DamageSenseTargetSupplier DamageSense => _damageSense;
    /// <summary>
    /// This and Compass read through a canvas, so they throw if used before CreateCanvases has made
    /// it.
    /// </summary>
    public BreakableView BreakView => _gameUI.BreakView;
    public Compass Compass => _messageUI.Compass;

    // The load comes last, when everything that it fills has started.
    protected override int StartOrder => 100;

    /// <summary>
    /// The order matters: InitializeComponents hands out what FindParts, the inventory's creation
    /// and CreateCanvases have stored, and a step moved ahead of its source would pass on null.
    /// </summary>
    protected override void AfterInit()
    {
        // Read before ShrinkObstacle is called, so that the radius the obstacle came with is the
        // one kept.
        _playerObstacleAttackRadius = _playerNavObstacle.Radius;
        ShrinkObstacle();
        FindParts();
        // Made without a parent, so it stands beside the "UI" root and not under it. Its view is
        // part of the same template and is looked up even if inactive.
        _inventory = Create<InventoryManager>(_inventoryTemplate, "Inventory", parent: null);
        _inventoryView = _inventory.Object.GetInChildren<InventoryView>(includeInactive: true)!;
        CreateCanvases();
        _mobileFpsController.Init();
        InitializeComponents();
    }

    protected override void WhenStarted()
    {
        TimeSystem.Instance.OnGameStarted();
        // Loading is given the inventory itself, so it can only run once AfterInit has created it.
        SaveSystem.Instance.OnLoadScene(_inventory, TimeSystem.Instance);
    }

    /// <summary>
    /// The name goes to the new object, while the component may sit on an inactive child. The
    /// null-forgiving mark hides a missing component, so a template without a T shows up only when
    /// the result is first used.
    /// </summary>
    static T Create<T>(Template template, string name, SceneObject? parent)
        where T : Component
    {
        var made = template.Instantiate(parent);
        made.Name = name;
        return made.GetInChildren<T>(includeInactive: true)!;
    }

    /// <summary>
    /// Require looks on the player's own object, and the last two lookups search its children.
    /// Those two are not checked here: a missing HealthController first shows in
    /// InitializeComponents, a missing ConstructionSaveSystem only where it is used.
    /// </summary>
    void FindParts()
    {
        _mobileFpsController = Object.Require<MobileController>();
        _controller = Object.Require<RigidbodyFirstPersonController>();
        _breakHandler = Object.Require<BreakHandler>();
        _interaction = Object.Require<InteractionHandler>();
        _shoot = Object.Require<ShootHandler>();
        _vision = Object.Require<Vision>();
        _temperature = Object.Require<PlayerTemperature>();
        _sleepHandler = Object.Require<SleepHandler>();
        _health = Object.GetInChildren<HealthController>()!;
        _constructionSaveSystem = Object.GetInChildren<ConstructionSaveSystem>()!;
    }

    void CreateCanvases()
    {
        // One root gathers the canvases, so they can be ordered as a group against the player and
        // the inventory at the end.
        var root = new SceneObject("UI");
        _controlUI = Create<ControllerSettingsUI>(_controlTemplate, "Control UI", root);
        _gameUI = Create<GameUI>(_hudTemplate, "Game UI", root);
        _messageUI = Create<MessagesUI>(_messagesTemplate, "Information UI", root);
        _pauseUI = Create<PauseUI>(_pauseTemplate, "Pause UI", root);
        _gameOverUI = Create<GameOverUI>(_gameOverTemplate, "Game Over UI", root);
        // Nothing here needs a reference to the sleep canvas, so the result is dropped and the
        // plain Component type is enough. The time skip canvas is dropped in the same way.
        Create<Component>(_sleepTemplate, "Sleep UI", root);
        _shopUI = Create<ShopUI>(_shopTemplate, "Shop UI", root);
        _constructionUI = Create<ConstructionUI>(_constructionTemplate, "Construction UI", root);
        Create<TimeSkipUI>(_timeSkipTemplate, "Skipping Time UI", root);
        (root.SiblingIndex, Object.SiblingIndex, _inventory.Object.SiblingIndex) = (1, 2, 3);
    }

    /// <summary>
    /// GameUI is initialised before it is handed to the inventory view, the pause canvas and the
    /// shoot handler, and before its InteractionView goes to the interaction handler. Parts that
    /// receive this manager can read its properties during Init, since every field has been
    /// assigned by then.
    /// </summary>
    void InitializeComponents()
    {
        _health.Init();
        _gameUI.Init(this);
        _inventoryView.Init(_pcInputHelper, _gameUI);
        _pauseUI.Init(_gameUI);
        _breakHandler.Init(_mobileFpsController, _handsView, _inventory);
        _interaction.Init(this, _gameUI.InteractionView, _vision, _handsView, _inventory);
        _shoot.Init(this, _handsView, _gameUI);
        // The building controls are a child of the game canvas and may be inactive at this point,
        // so the search includes inactive objects.
        _buildHandler.Init(_gameUI.Object.GetInChildren<BuildingControlView>(includeInactive: true)!);
        _constructionHandler.Init(_constructionUI);
        _temperature.Init(_inventory);
        // The player does not start out aiming, so this kind of vision is turned off at the end of
        // the setup.
        _vision.DisableVision(VisionTypes.Aim);
    }
}
