/*
 * Runs the building screen between the player's clicks and ConstructionHandler.
 * EnterConstructionMode must come first, as it supplies the handler and the vision that the
 * buttons and cards use. Showing a category cancels the piece in hand, replaces the cards and
 * refreshes their counts. A chosen card comes back through SetBuildingReceipt, which tells the
 * handler and the vision, while SetDummy and ClearDummy switch the controls for the piece being
 * placed. _lastReceipt links these steps, and lets the same recipe be chosen again after a piece
 * is built.
 */
namespace Tarnwick.Game;

/// <summary>The building screen. It knows which card is chosen, and passes its buttons on to building mode.</summary>
sealed class ConstructionUI : Component
{
    const int CardsWithoutScrolling = 5;
    const float ChosenModeScale = 1.1f;
    const float ModeScaleSeconds = 0.1f;

    internal Raycaster _raycaster = null!;
    internal Canvas _canvas = null!;
    internal SceneObject _panel = null!;
    internal ConstructionShop _shop = null!;
    internal ConstructionWarningsUI _warning = null!;
    internal SceneObject _keyboardShortcutTips = null!;
    internal SceneObject _feedbackButton = null!;
    internal SceneObject _constructionMenu = null!;
    internal Template _receiptPanel = null!;
    internal Image[] _filterButtonImages = null!;
    internal SceneObject[] _filterButtons = null!;
    internal UIRect _fitterPanel = null!;
    internal SizeFitter _fitter = null!;
    internal SceneObject _receiptPanelContainer = null!;
    internal ConstructionObjectConfig[] _receiptCollection = null!;
    internal SceneObject _underDevelopmentPanel = null!;
    internal SceneObject _buildingPanel = null!;
    internal SceneObject _destroyPanel = null!;
    internal SceneObject _buildButton = null!;
    internal SceneObject _destroyButton = null!;
    internal SceneObject _rotateButton = null!;
    internal SceneObject _constructionModeButton = null!;
    internal SceneObject _constructionModeButtonOutline = null!;
    internal SceneObject _destroyModeButton = null!;
    internal SceneObject _destroyModeButtonOutline = null!;

    readonly List<ConstructionReceipt> _activeReceiptPanels = [];
    ConstructionHandler _handler = null!;
    ConstructionVision _vision = null!;
    /// <summary>
    /// The card chosen last. It survives ClearDummy, which only takes its outline off, and is
    /// dropped when the card list is rebuilt.
    /// </summary>
    ConstructionReceipt? _lastReceipt;
    Vector2 _fitterPanelSize;

    public IReadOnlyList<ConstructionReceipt> Cards => _activeReceiptPanels;

    /// <summary>The wheel works the rotate button, except over the cards, which it scrolls.</summary>
    public bool LetsWheelRotate =>
        _rotateButton.ActiveInHierarchy
        && (Input.IsPointerCaptured || Pointer.Over?.IsUnder(_constructionMenu) != true);

    public void EnterConstructionMode(ConstructionHandler handler, ConstructionVision vision)
    {
        (_handler, _vision) = (handler, vision);
        SetOpen(true);
        ShowSubMode(isDemolition: false);
        // The warnings get the vision before ShowCategory, which already calls ClearDummy on them.
        _warning.Init(vision);
        ShowCategory(ConstructionCategories.Constructions_Floor);
    }

    public void ExitConstructionMode() => SetOpen(false);

    /// <summary>
    /// The number is both an index into the filter buttons and the value of a category, so the
    /// buttons and their images must stay in the order of ConstructionCategories.
    /// </summary>
    public void OnPressCategoryButton(int filterNum)
    {
        this.Pop(_filterButtons[filterNum]);
        ShowCategory((ConstructionCategories)filterNum);
    }

    public void OnPressCancelButton()
    {
        _handler.OnCancelBuildButton();
        Feedback.Tap();
    }

    public void OnPressCloseButton()
    {
        _handler.ExitConstructionMode();
        Feedback.Tap();
    }

    /// <summary>
    /// Starts a turn that lasts until OnPressRotateButtonUp, so the two must be wired to the press
    /// and the release of the same button.
    /// </summary>
    public void OnPressRotateButtonDown()
    {
        _handler.OnStartRotate();
        this.Pop(_rotateButton);
    }

    public void OnPressRotateButtonUp() => _handler.OnFinishRotate();

    public void OnPressBuildButton()
    {
        this.Tap(_buildButton);
        if (_lastReceipt != null)
            _handler.OnPressBuildButton(_lastReceipt.Receipt);
    }

    public void OnPressEnterConstructionButton()
    {
        _handler.ExitDestroyMode();
        SwitchSubMode(isDemolition: false);
        // What was taken down in the meantime has come back as resources.
        UpdateReceipts();
    }

    public void OnPressEnterDestroyButton()
    {
        _handler.EnterDestroyMode();
        SwitchSubMode(isDemolition: true);
    }

    public void OnPressDestroyButton()
    {
        _handler.OnPressDestroyButton();
        this.Tap(_destroyButton);
    }

    public void OnPressShopButton()
    {
        // The piece in hand is given up before the shop opens over it.
        _handler.OnCancelBuildButton();
        _shop.Init();
    }

    public void SetBuildingReceipt(ConstructionReceipt receipt)
    {
        // Choosing the same card again, as TryToSetReceiptAgain does, must not unmark it.
        if (_lastReceipt != receipt)
            _lastReceipt?.ClearChoice();
        _lastReceipt = receipt;
        _rotateButton.SetActive(receipt.Receipt.IsRotatable);
        _handler.OnChooseObjectToBuild(receipt.Receipt.Type);
        _vision.OnChooseObjectToBuild(receipt.Receipt.MaxHeight);
    }

    public void SetDummy(ConstructionDummy dummy)
    {
        _warning.SetDummy(dummy);
        ShowControls(building: true, demolition: false);
    }

    /// <summary>
    /// Hides both sets of controls, but keeps _lastReceipt so that the same recipe can be taken up
    /// again.
    /// </summary>
    public void ClearDummy()
    {
        _warning.ClearDummy();
        _lastReceipt?.ClearChoice();
        ShowControls(building: false, demolition: false);
    }

    public void UpdateReceipts()
    {
        _underDevelopmentPanel.SetActive(_activeReceiptPanels.Count == 0);
        // A category without recipes shows the notice instead of cards. There is nothing to count
        // or fit then, so the rest is skipped.
        if (_activeReceiptPanels.Count == 0)
        {
            StartRoutine(VeskLibrary.PopScaleFromZero(_underDevelopmentPanel));
            return;
        }
        foreach (var card in _activeReceiptPanels)
            card.UpdateCounters(_handler.ConstructionSaveSystem);
        // Five cards fit as they are, and the sixth turns the fitter on. When it goes off again,
        // the size noted at the start is put back, or the panel would keep the width or height of
        // the longer list.
        _fitter.Enabled = _activeReceiptPanels.Count > CardsWithoutScrolling;
        if (!_fitter.Enabled)
            _fitterPanel.Size = _fitterPanelSize;
    }

    /// <summary>
    /// Only answers the question and chooses nothing. The recount comes first, because the piece
    /// just built may have used up what the old counts still show.
    /// </summary>
    public bool CheckEnoughResourceToSetReceiptAgain()
    {
        if (_lastReceipt is null)
            return false;
        UpdateReceipts();
        return _lastReceipt.ReadyToBuild;
    }

    public void ShowBuyButtonOnLastReceipt() => _lastReceipt?.ShowBuyButton();

    /// <summary>
    /// Goes by the counts of the last UpdateReceipts and takes none itself, so call
    /// CheckEnoughResourceToSetReceiptAgain or UpdateReceipts before it. Test mode needs no
    /// resources.
    /// </summary>
    public void TryToSetReceiptAgain()
    {
        if (_lastReceipt != null && (_lastReceipt.ReadyToBuild || _handler.IsTestMode))
            _lastReceipt.Choose();
    }

    public void ShowUndestroyableReason(string objectName) => _warning.ShowUndestroyableReason(objectName);

    /// <summary>
    /// Chooses a recipe without a click on the list. The card gets no parent and isn't added to
    /// Cards, so UpdateReceipts doesn't count for it, and Choose doesn't ask whether it is ready.
    /// </summary>
    public void CreateAndSetActive(ConstructionObjectConfig config) => CreateCard(config, parent: null).Choose();

    /// <summary>
    /// Subject and body are escaped, since a line break or an ampersand in a translated text would
    /// otherwise break the link apart.
    /// </summary>
    public void SendFeedback() =>
        Platform.Links.Open(
            $"mailto:{BuildSettings.Current.FeedbackAddress}?subject={MailLink.MyEscapeURL(Localization.Get("Construction_Feedback_Header"))}"
                + $"&body={MailLink.MyEscapeURL($"{Localization.Get("Construction_Feedback_Text")}\n\nService info:\nv. {App.Version}")}"
        );

    protected override void WhenCreated()
    {
        // Closing touches only the panel, the canvas and the raycaster, so it works before any
        // handler has been given.
        ExitConstructionMode();
        _keyboardShortcutTips.SetActive(false);
        _feedbackButton.SetActive(false);
    }

    protected override void WhenStarted() => _fitterPanelSize = _fitterPanel.Size;

    void SetOpen(bool isOpen)
    {
        _panel.SetActive(isOpen);
        _canvas.Enabled = _raycaster.Enabled = isOpen;
    }

    void ShowControls(bool building, bool demolition)
    {
        _buildingPanel.SetActive(building);
        _destroyPanel.SetActive(demolition);
    }

    void ShowSubMode(bool isDemolition)
    {
        // The building controls stay hidden in either mode until SetDummy brings a piece to place,
        // while the demolition controls show at once.
        ShowControls(building: false, isDemolition);
        _constructionMenu.SetActive(!isDemolition);
        _constructionModeButtonOutline.SetActive(!isDemolition);
        _destroyModeButtonOutline.SetActive(isDemolition);
    }

    void SwitchSubMode(bool isDemolition)
    {
        ShowSubMode(isDemolition);
        Feedback.Tap();
        StartRoutine(
            VeskLibrary.LocalScale(
                _constructionModeButton,
                new Vector3(isDemolition ? 1 : ChosenModeScale),
                ModeScaleSeconds
            )
        );
        StartRoutine(
            VeskLibrary.LocalScale(
                _destroyModeButton,
                new Vector3(isDemolition ? ChosenModeScale : 1),
                ModeScaleSeconds
            )
        );
    }

    void ShowCategory(ConstructionCategories category)
    {
        for (int i = 0; i < _filterButtonImages.Length; i++)
            _filterButtonImages[i].Enabled = i == (int)category;
        _warning.ClearDummy();
        // Cancels while the old cards still exist, because the handler may answer with ClearDummy,
        // which reaches for the last one. The tap for the category button comes from here too.
        OnPressCancelButton();
        CreateReceiptList(category);
    }

    void CreateReceiptList(ConstructionCategories filter)
    {
        // Destroyed at once, so that the old cards don't share the container with the new ones.
        foreach (var card in _activeReceiptPanels)
            card.Object.DestroyNow();
        _activeReceiptPanels.Clear();
        // Its card may just have been destroyed, and SetBuildingReceipt would otherwise try to
        // unmark it.
        _lastReceipt = null;
        foreach (var receipt in _receiptCollection.Where(receipt => receipt.Category == filter))
            _activeReceiptPanels.Add(CreateCard(receipt, _receiptPanelContainer));
        // New cards start with nothing in hand on each line, so they are wrong until counted here.
        UpdateReceipts();
    }

    ConstructionReceipt CreateCard(ConstructionObjectConfig receipt, SceneObject? parent)
    {
        var card = _receiptPanel.Instantiate<ConstructionReceipt>(parent);
        card.InitReceiptPanel(_handler, this, receipt);
        return card;
    }
}
