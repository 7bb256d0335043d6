/*
 * Shows and hides the inventory screen and keeps its money, temperature, ammunition and note
 * displays current. The two Init overloads store the collaborators, and SetEvents hooks the
 * handlers to static game events until ClearEvents unhooks them. Button presses lead to TryToShow
 * or Hide, which share one open flag, switch the canvas and announce the change through static
 * events. The tutorial can refuse opening, closing or the craft window through three access
 * properties, and can hide single parts of the screen.
 */
namespace Tarnwick.Game;

/// <summary>The inventory screen: opening and closing it, and all that stands around the cells. It does not pause the game.</summary>
sealed class InventoryView : Component, ITutoriable
{
    const string ShopButtonAnimation = "Active";
    const float ShopButtonAnimationSeconds = 1;
    const float WarmthHintSeconds = 1;
    const float LowestTemperature = -200;
    const float HighestTemperature = 75;

    internal CraftWindow _craftWindow = null!;
    internal Canvas _inventoryCanvas = null!;
    internal Raycaster _inventoryRaycaster = null!;
    internal Canvas _craftTutorialCanvas = null!;
    internal Raycaster _craftTutorialRaycaster = null!;
    internal Text _craftTutorialText = null!;
    internal Image _inventoryBackground = null!;
    internal SceneObject _closeInventoryButton = null!;
    internal Text _moneyText = null!;
    internal Text _temperatureText = null!;
    internal Text _addedTemperatureText = null!;
    internal Color _addedTempColorUp;
    internal Color _addedTempColorDown;
    internal SceneObject _bulletsPanel = null!;
    internal Image _bulletsIcon = null!;
    internal Text _bulletsCount = null!;
    internal SceneObject _hotbarPanel = null!;
    internal SceneObject _filterPanel = null!;
    internal SceneObject _trash = null!;
    internal SceneObject _plusMoneyButton = null!;
    internal SceneObject _shopButton = null!;
    internal Text _shopText = null!;
    internal Animator _shopButtonAnimator = null!;
    internal SceneObject _skillsButton = null!;
    internal SceneObject _skillsButtonSign = null!;
    internal Text _skillsButtonText = null!;
    internal SceneObject _notesAttentionSign = null!;

    /// <summary>The notes that can be found in the world.</summary>
    internal List<Item> _notes = [];
    internal Image[] _clothesOutline = [];
    internal Color _clothesOfferColor;

    PCInputHelper _input = null!;
    GameUI _gameUI = null!;
    TemperatureController _temperature = null!;
    InventoryManager _inventory = null!;
    ContainerItemsManager _containerManager = null!;
    ContainerItemsView _containerView = null!;
    NotesCounter _notesCounter = null!;
    /// <summary>
    /// Set only by ShowBulletsPanel, so OnShoot counts ammunition for the weapon last aimed.
    /// </summary>
    Weapon.WeaponTypes _currentWeapon;
    string _temperaturePrefix = "";
    bool _isInventoryOpen;

    public static event Action? OnOpenInventory;
    public static event Action<PlayerActionsTypes>? OnOpenInventoryAction;
    public static event Action? OnOpenCraftWindow;
    public static event Action? OnCloseInventory;
    public static event Action<PlayerActionsTypes>? OnCloseInventoryAction;

    /// <summary>Carries the place on the screen for the description bubble, and its text.</summary>
    public static event Action<Vector3, string>? OnDescriptionMoneyPanelClick;

    public bool IsOpen => _isInventoryOpen;
    public bool TutorialAccessOpen { get; set; } = true;
    public bool TutorialAccessClose { get; set; } = true;
    public bool TutorialCraftOpen { get; set; } = true;

    /// <summary>
    /// The counter reads Preferences as it is built, and must exist before the second Init, which
    /// asks it for the notes sign.
    /// </summary>
    protected override void WhenCreated() => _notesCounter = new NotesCounter();

    /// <summary>
    /// Both overloads must run before the screen opens, since TryToShow and Show use what each of
    /// them stores.
    /// </summary>
    public void Init(PCInputHelper input, GameUI gameUI)
    {
        _input = input;
        _gameUI = gameUI;
        _temperature = Stage.Find<TemperatureController>(includeInactive: true)!;
    }

    public void Init(
        InventoryManager inventory,
        ContainerItemsManager containerManager,
        ContainerItemsView containerView
    )
    {
        _inventory = inventory;
        _containerManager = containerManager;
        _containerView = containerView;
        ShowCanvas(false);
        // OnPremiumBonus normally colours the outlines. This covers a coefficient that already
        // differs from 1 at setup; ClothesHandler uses the same value as a chance of hourly wear.
        if (InAppSystem.Instance.OffersData.ClothesConditionKoef != 1)
            OnClothesShieldBonus();
        UpdateNotesSign();
        _shopText.Key = "Shop_Header";
        _skillsButtonText.Key = "Skills_Header";
    }

    /// <summary>
    /// Static events hold this view while it is subscribed, so each line needs its counterpart in
    /// ClearEvents. A second call without ClearEvents would run the handlers twice.
    /// </summary>
    public void SetEvents()
    {
        ShootPanelUI.OnStartAimPressed += ShowBulletsPanel;
        ShootPanelUI.OnFinishAimPressed += HideBulletsPanel;
        PlayerProgressData.OnChangeMoney += UpdateMoney;
        TimeSystem.NewMinute += OnNewMinute;
        InAppSystem.OnPremiumBonus += OnClothesShieldBonus;
        Vision.OnCollect += OnCollectResource;
        InventoryNoteView.OnReadingNote += OnReadingNote;
        ContextTutorialPanel.OnShowInventoryStage += OnShowInventoryStage;
        ConstructionHandler.OnEnterConstructionMode += OnEnterConstructionMode;
        ConstructionHandler.OnExitConstructionMode += OnExitConstructionMode;
        InventoryManager.OnWearCloth += OnWearCloth;
        InventoryDragHandler.OnClearWearSlot += OnUnwearCloth;
    }

    public void ClearEvents()
    {
        ShootPanelUI.OnStartAimPressed -= ShowBulletsPanel;
        ShootPanelUI.OnFinishAimPressed -= HideBulletsPanel;
        PlayerProgressData.OnChangeMoney -= UpdateMoney;
        TimeSystem.NewMinute -= OnNewMinute;
        InAppSystem.OnPremiumBonus -= OnClothesShieldBonus;
        Vision.OnCollect -= OnCollectResource;
        InventoryNoteView.OnReadingNote -= OnReadingNote;
        ContextTutorialPanel.OnShowInventoryStage -= OnShowInventoryStage;
        ConstructionHandler.OnEnterConstructionMode -= OnEnterConstructionMode;
        ConstructionHandler.OnExitConstructionMode -= OnExitConstructionMode;
        InventoryManager.OnWearCloth -= OnWearCloth;
        InventoryDragHandler.OnClearWearSlot -= OnUnwearCloth;
    }

    public void OpenInventoryButtonPressed()
    {
        if (TryToShow())
            Feedback.Tap();
    }

    /// <summary>
    /// Does nothing on a closed screen, so the skill, money and shop buttons can call it first
    /// without a check. A tutorial refusal skips Hide but still plays the click.
    /// </summary>
    public void CloseInventoryButtonPressed()
    {
        if (!IsOpen)
            return;
        if (TutorialAccessClose)
            Hide();
        SoundSystem.Instance.TryToClick();
    }

    /// <summary>
    /// Does not open the screen. Show reads IsContainerOpen when it runs, so the container has to
    /// be set by then for its panel to appear.
    /// </summary>
    public void SetContainer(ItemsContainer container)
    {
        _containerManager.SetContainer(container);
        OnOpenInventoryAction?.Invoke(PlayerActionsTypes.OpenContainer);
    }

    public void OnSkillButtonClick()
    {
        CloseInventoryButtonPressed();
        SkillSystem.Instance.ShowUI();
    }

    public void AddMoneyClick()
    {
        CloseInventoryButtonPressed();
        PlayerManager.Instance.TryOpenShop();
    }

    public void OnShopButtonPressed()
    {
        CloseInventoryButtonPressed();
        _gameUI.OnShopButtonPressed();
    }

    public void OnMoneyPanelClick()
    {
        OnDescriptionMoneyPanelClick?.Invoke(_moneyText.Object.Position, LocalizationIDs.Description_Money.Text());
        SoundSystem.Instance.TryToClick();
    }

    /// <summary>
    /// A null count leaves the old number standing.
    /// </summary>
    public void OnShoot()
    {
        if (_inventory.ResourceCounter.CountAmmunition(_currentWeapon) is { } shots)
            _bulletsCount.Value = shots.ToString();
    }

    public void ShowShopButtonAnimation(int money)
    {
        _shopButtonAnimator.SetBool(ShopButtonAnimation, true);
        CallLater(nameof(HideShopButtonAnimation), ShopButtonAnimationSeconds);
    }

    public void OnStartTutorial() => ShowAllButTheBasics(false);

    /// <summary>
    /// Applies the switches of one tutorial step. The shop and skills buttons stay off whatever the
    /// step says, until OnFinishTutorial.
    /// </summary>
    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        _hotbarPanel.SetActive(setting.UI._isHotbarEnabled);
        _trash.Parent!.SetActive(setting.Inventory.Trash);
        _craftWindow.Object.SetActive(setting.Inventory.Craft);
        _closeInventoryButton.SetActive(setting.Inventory.CloseInventory);
        _shopButton.SetActive(false);
        _skillsButton.SetActive(false);
    }

    public void OnFinishTutorial()
    {
        ShowAllButTheBasics(true);
        // ShowAllButTheBasics switches the trash itself, while tutorial steps switch its parent,
        // so both must be on for it to be seen again.
        _trash.Parent!.SetActive(true);
        _closeInventoryButton.SetActive(IsOpen);
    }

    void ShowAllButTheBasics(bool isShown)
    {
        SceneObject[] parts =
        [
            _hotbarPanel,
            _trash,
            _filterPanel,
            _temperatureText.Object,
            _plusMoneyButton,
            _shopButton,
            _skillsButton,
        ];
        foreach (var part in parts)
            part.SetActive(isShown);
    }

    bool TryToShow()
    {
        if (IsOpen || !TutorialAccessOpen)
            return false;
        _skillsButtonSign.SetActive(PlayerLevelSystem.Instance.AvailablePoints > 0);
        // The flag and the prefix must be set before OnNewMinute, which returns early while the
        // screen counts as closed and prints the prefix. The 0 serves only as an even number that
        // passes its filter.
        _isInventoryOpen = true;
        _temperaturePrefix = $"{LocalizationIDs.Menu_Temperature.Text()}: ";
        OnNewMinute(0);
        Show();
        ShowCanvas(true);
        _input.EnableMouseCursor();
        OnOpenInventory?.Invoke();
        OnOpenInventoryAction?.Invoke(PlayerActionsTypes.OpenInventory);
        return true;
    }

    void Show()
    {
        _inventoryBackground.Enabled = true;
        UpdateMoney(SaveSystem.Instance.GetMoney());
        _closeInventoryButton.SetActive(true);
        _containerView.Object.SetActive(_containerManager.IsContainerOpen);

        // A container and the craft window exclude each other: an open container gives false even
        // when TutorialCraftOpen is true, and OnOpenCraftWindow is not raised.
        var showsCraft = !_containerManager.IsContainerOpen && TutorialCraftOpen;
        _craftWindow.Object.SetActive(showsCraft);
        if (showsCraft)
            OnOpenCraftWindow?.Invoke();
    }

    void Hide()
    {
        _inventoryBackground.Enabled = false;
        _closeInventoryButton.SetActive(false);
        // The hint has its own canvas, which ShowCanvas does not touch, so it must be hidden
        // separately.
        ShowCraftHint(false);
        // Cleared before the closing events, so that a subscriber reading IsOpen already gets
        // false.
        _isInventoryOpen = false;
        _input.DisableMouseCursor();
        OnCloseInventory?.Invoke();
        OnCloseInventoryAction?.Invoke(PlayerActionsTypes.CloseInventory);
        ShowCanvas(false);
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
    }

    /// <summary>
    /// The raycaster goes off with the canvas, so that an invisible screen does not catch clicks.
    /// </summary>
    void ShowCanvas(bool isShown) => _inventoryCanvas.Enabled = _inventoryRaycaster.Enabled = isShown;

    void ShowCraftHint(bool isShown) => _craftTutorialCanvas.Enabled = _craftTutorialRaycaster.Enabled = isShown;

    void HideShopButtonAnimation() => _shopButtonAnimator.SetBool(ShopButtonAnimation, false);

    void UpdateMoney(int value) => _moneyText.Value = value.ToString();

    /// <summary>
    /// Refreshes on even minutes only: 14 passes, 15 is skipped, and callers that want a refresh at
    /// once pass 0. The reading is clamped first, so 80 is shown as 75.0.
    /// </summary>
    void OnNewMinute(int minute)
    {
        if (minute % 2 != 0 || !IsOpen)
            return;
        var degrees = Math.Clamp(_temperature.Temperature, LowestTemperature, HighestTemperature);
        _temperatureText.Value = $"{_temperaturePrefix}{degrees:F1}°C";
    }

    void OnWearCloth(Slot cloth) => ShowWarmthHint(cloth, "+", _addedTempColorUp, nameof(OnWearCloth));

    void OnUnwearCloth(Slot cloth) => ShowWarmthHint(cloth, "-", _addedTempColorDown, nameof(OnUnwearCloth));

    void ShowWarmthHint(Slot? cloth, string sign, Color color, string occasion)
    {
        // Catches both a missing slot and an empty one. The log starts with True || True for the
        // first and False || True for the second.
        if (cloth?.Item == null)
        {
            Log.Warning($"{occasion} ERROR: {cloth == null} || {cloth?.Item == null} {_addedTemperatureText == null}");
            return;
        }
        // The piece's condition enters the sum, so the hint depends on its wear; a result of 3.5
        // reads +3.5°C when put on.
        var warmth = PlayerTemperature.CalculateClothTemperature(cloth.Item.GetCloth().Temperature, cloth.Condition);
        _addedTemperatureText.Color = color;
        _addedTemperatureText.Value = $"{sign}{warmth:F1}°C";
        CallLater(nameof(ClearTemperatureInfo), WarmthHintSeconds);
    }

    void ClearTemperatureInfo()
    {
        _addedTemperatureText.Value = "";
        // Brings the main reading up to date without waiting for the next even minute, unless the
        // screen has closed meanwhile.
        OnNewMinute(0);
    }

    void ShowBulletsPanel()
    {
        // For anything but a weapon of ItemType Weapon the panel stays as it was. Otherwise the
        // type is stored before OnShoot, which counts by it.
        if (_inventory.ActiveSlot.Item is not Weapon { ItemType: ItemFilterType.Weapon } weapon)
            return;
        _currentWeapon = weapon.WeaponType;
        _bulletsIcon.Picture = weapon.Bullet?.Icon;
        OnShoot();
        _bulletsPanel.SetActive(true);
    }

    void HideBulletsPanel() => _bulletsPanel.SetActive(false);

    void OnClothesShieldBonus()
    {
        foreach (var outline in _clothesOutline)
            outline.Color = _clothesOfferColor;
    }

    /// <summary>
    /// Only items listed in _notes count. A new game starts at 0 read of 1 found, so the sign
    /// shows; reading makes it 1 of 1 and hides it; the next note found makes it 1 of 2 and shows
    /// it again.
    /// </summary>
    void OnCollectResource(CollectableResource collected)
    {
        if (!_notes.Contains(collected.CollectableItem))
            return;
        _notesCounter.CountFound();
        UpdateNotesSign();
        Thoughts.Show(LocalizationIDs.Thought_OnGetNote);
    }

    void OnReadingNote()
    {
        _notesCounter.CountRead();
        UpdateNotesSign();
    }

    void UpdateNotesSign() => _notesAttentionSign.SetActive(_notesCounter.HasUnread);

    /// <summary>
    /// The flag kept with the saved tutorial state lets the hint appear once; later calls return
    /// early. Hide takes the hint away.
    /// </summary>
    void OnShowInventoryStage()
    {
        var tutorial = SaveSystem.Instance.Tutorial;
        if (tutorial.InfoAboutCraftPanelShowed)
            return;
        tutorial.InfoAboutCraftPanelShowed = true;
        _craftTutorialText.Key = "ContextTutorial_AboutCraftPanel";
        ShowCraftHint(true);
    }

    void OnEnterConstructionMode() => _hotbarPanel.SetActive(false);

    void OnExitConstructionMode() => _hotbarPanel.SetActive(true);
}
