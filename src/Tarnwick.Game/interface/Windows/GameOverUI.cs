/*
 * Offers the dead player a revival for money or for a rewarded ad, a load of the last save, or the
 * main menu. WhenStarted records where each piece rests and how it travels, and Init then switches
 * the layer on, fills in the texts and slides the pieces in from outside. Both ways of continuing
 * end in Revive, while loading and leaving first go through the confirmation window. IsActive
 * tells whether the window is open, and SlideOut clears it on each way out that closes the window.
 */
namespace Tarnwick.Game;

/// <summary>Opens on the player's death, and only closes by a revival, a load or the way to the menu.</summary>
sealed class GameOverUI : InterludeWindow
{
    public const int ContinueMoneyPrice = 30;

    const float SlideSeconds = 0.4f;

    /// <summary>
    /// Logo and survived time come from this side, and the buttons use its negative to come from
    /// below.
    /// </summary>
    static readonly Vector2 Above = new(0, 2000);

    internal Text _gameOverLogo = null!;
    internal Text _survivedText = null!;
    internal SceneObject _continueButton = null!;
    internal SceneObject _continueMoneyButton = null!;
    internal SceneObject _loadButton = null!;
    internal SceneObject _menuButton = null!;
    internal Text _continueText = null!;
    internal Text _continueMoneyText = null!;
    internal Text _loadText = null!;
    internal Text _menuText = null!;
    internal Text _continueMoneyPriceText = null!;
    internal Text _continueMoneyYouHaveText = null!;
    internal GoodDataObject _currencyOffer = null!;
    /// <summary>
    /// Chooses which of the two continue buttons Init shows: the paid one when true, the ad one
    /// when false.
    /// </summary>
    internal bool _useMoneyForContinue = true;

    /// <summary>
    /// Empty until WhenStarted fills it, and the loops over it then do nothing.
    /// </summary>
    Slide[] _slides = [];

    public static event Action? OnRevive;
    public static event Action<int>? OnRemoveMoney;
    public static event Action<GoodDataObject, int>? OnBuyReviveWithGameCurrency;

    public override void Init()
    {
        SwitchLayer(true);
        base.Init();
        _survivedText.Value = SurvivedTime(LocalizationIDs.Menu_SurvivedTime);
        _continueMoneyButton.SetActive(_useMoneyForContinue);
        _continueButton.SetActive(!_useMoneyForContinue);
        foreach (var slide in _slides)
        {
            // Each piece is put outside first, so it slides in from there wherever the last slide
            // left it.
            slide.Target.AnchoredPosition = slide.Home + slide.Away;
            Move(slide.Target, slide.Home, slide.DelayIn);
        }

        _continueMoneyPriceText.Value = ContinueMoneyPrice.ToString();
        _continueMoneyYouHaveText.Value =
            $"{LocalizationIDs.Menu_GameOver_YouHave.Text()} {SaveSystem.Instance.GetMoney()}";
        IsActive = true;
    }

    public override void Hide()
    {
        base.Hide();
        SlideOut();
    }

    public void ContinueMoneyButtonClick()
    {
        // The exact price is enough: 30 pays for a revival and 29 does not.
        var canPay = SaveSystem.Instance.GetMoney() >= ContinueMoneyPrice;
        Log.Info(canPay ? "Денег на ревайв хватает" : "Денег на ревайв не хватает");
        if (!canPay)
            return;

        OnRemoveMoney?.Invoke(ContinueMoneyPrice);
        OnBuyReviveWithGameCurrency?.Invoke(_currencyOffer, ContinueMoneyPrice);
        Revive();
    }

    /// <summary>
    /// Revive is handed over as a callback, so nothing here revives the player until the ad system
    /// calls it.
    /// </summary>
    public void ContinueButtonClick() =>
        AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.GameOverRevive, Revive);

    public void LoadButtonClick()
    {
        _confirmationWindow.Ask(ConfirmationTypes.LoadAfterGameOver, OnApproveLoadLastSave);
        Feedback.Tap();
    }

    public void MenuButtonClick()
    {
        _confirmationWindow.Ask(ConfirmationTypes.ExitToMainMenu, ApproveExitToMenu);
        Feedback.Tap();
    }

    protected override void WhenStarted()
    {
        _gameOverLogo.Key = nameof(LocalizationIDs.Menu_GameOverHeader);
        _continueText.Key = _continueMoneyText.Key = nameof(LocalizationIDs.Menu_Main_ContinueGame);
        _loadText.Key = nameof(LocalizationIDs.Menu_GameOverLoad);
        _menuText.Key = nameof(LocalizationIDs.Pause_ExitToMain);
        // On the way in the menu button comes last, 0.4 seconds after the first pieces. On the way
        // out it leads the buttons at 0.1, then load at 0.15 and continue at 0.2, while the logo
        // and the survived time leave at once.
        _slides =
        [
            new(_gameOverLogo.Object, Above),
            new(_survivedText.Object, Above),
            new(_continueButton, -Above, DelayOut: 0.2f),
            new(_continueMoneyButton, -Above, DelayOut: 0.2f),
            new(_loadButton, -Above, DelayIn: 0.2f, DelayOut: 0.15f),
            new(_menuButton, -Above, DelayIn: 0.4f, DelayOut: 0.1f),
        ];
        // Follows IsActive instead of switching off outright, so a window that was opened before
        // this ran stays visible.
        SwitchLayer(IsActive);
    }

    // The game stays paused: the player comes back into the pause window.
    void Revive()
    {
        // This window closes before the pause window opens, and the listeners of OnRevive hear of
        // it last, when both are done.
        SlideOut();
        PlayerManager.Instance.PauseUI.Init();
        OnRevive?.Invoke();
    }

    void OnApproveLoadLastSave()
    {
        // The answer can come after the window has closed, and must not load a save then.
        if (!IsActive)
            return;

        AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnReloadSaveOnGameOver);
        Hide();
        // Has to come before the load below, since it is that load which is meant to receive it.
        SecondWind.GrantAtNextLoad();
        SaveSystem.Instance.TryToLoadScene();
    }

    static void ApproveExitToMenu()
    {
        AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnExitToMenuFromGameOver);
        SaveSystem.Instance.ExitToMainMenu();
    }

    void SlideOut()
    {
        foreach (var slide in _slides)
            Move(slide.Target, slide.Home + slide.Away, slide.DelayOut);
        IsActive = false;
        SwitchLayer(false);
    }

    void Move(SceneObject target, Vector2 to, float delay) =>
        StartRoutine(VeskLibrary.AnchoredMovementWithDelay(delay, target, to, SlideSeconds));

    // Measured from the anchors, so that each piece comes back to its edge of a window that has changed shape.
    sealed record Slide(SceneObject Target, Vector2 Away, float DelayIn = 0, float DelayOut = 0)
    {
        /// <summary>
        /// Read once, when the slide is made, so the slides must be built while the pieces stand at
        /// rest. Later moves of the target do not change it.
        /// </summary>
        public Vector2 Home { get; } = Target.AnchoredPosition;
    }
}
