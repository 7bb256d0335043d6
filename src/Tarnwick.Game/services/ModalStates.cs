/*
 * Turns pairs of begin and end events into flags, and answers from them whether an offer, a banner
 * or an interstitial may come now. SetEvents starts the listening and ClearEvents stops it; in
 * between, the handlers only set or clear their flag. The answers also look at live state, such as
 * the tutorial, an attack or the connection. Offers need the game and save objects to exist, while
 * for interstitials a missing object is no obstacle.
 */
namespace Tarnwick.Game;

/// <summary>Follows what the player is busy with, for the ads and offers that must not interrupt it. Each keeps its own.</summary>
sealed class ModalStates
{
    /// <summary>
    /// Shared by special and first offers, so the end of either clears it. The flags know only what
    /// was heard while subscribed: a window already open at SetEvents goes unnoticed, and
    /// ClearEvents leaves them as they stand.
    /// </summary>
    bool _isOfferShowed;
    bool _isLevelUpOpen;
    bool _isLessonWindowOpen;
    bool _isMiniGameActive;
    bool _isSkillsWindowOpen;
    bool _isConstructionModeActive;
    bool _isAiming;
    bool _isTimeSkippingActive;
    bool _isInventoryActive;
    bool _isShopOpen;

    /// <summary>
    /// Does not look at _isOfferShowed, so a caller that must not put one offer over another has to
    /// check that itself.
    /// </summary>
    public bool AllowsSpecialOffers => AllowsOffers && !_isAiming;

    /// <summary>
    /// Aiming does not hold a banner back, but an offer on the screen does.
    /// </summary>
    public bool AllowsBanners => AllowsOffers && !_isOfferShowed;

    /// <summary>The flag of a skip is left to the clock, because the ads manager's flags outlive the scene.</summary>
    public bool AllowsInterstitials =>
        !(_isOfferShowed || _isAiming || _isLessonWindowOpen || _isLevelUpOpen)
        && !(_isMiniGameActive || _isSkillsWindowOpen || _isConstructionModeActive)
        && TimeSystem.Instance is not { IsSkipMode: true }
        && !IsUnderAttack
        && GameController.Instance is not { IsTutorial: true };

    /// <summary>
    /// Follows the start and finish events of skipping, unlike AllowsInterstitials, which asks
    /// TimeSystem directly.
    /// </summary>
    public bool IsTimeSkippingActive => _isTimeSkippingActive;

    /// <summary>
    /// Read live from the player rather than kept as a flag; false while there is no player.
    /// </summary>
    public static bool IsUnderAttack => PlayerManager.Instance is { IsUnderAttack: true };

    /// <summary>What every offer waits for: free play, no screen open, no animal attacking, and a connection.</summary>
    /// <remarks>Free play begins once the tutorial is passed and the difficulty chosen, not when the last lesson ends.</remarks>
    bool AllowsOffers =>
        GameController.Instance is { IsTutorial: false }
        && SaveSystem.Instance is { Tutorial.IsBaseTutorialPassed: true, Difficulty.IsDifficultyChoosen: true }
        && !(
            _isTimeSkippingActive
            || _isInventoryActive
            || _isShopOpen
            || _isSkillsWindowOpen
            || _isConstructionModeActive
        )
        && !IsUnderAttack
        && InternetConnectionSystem.IsOnline;

    /// <summary>
    /// The events are static and hold this object until ClearEvents. An owner that subscribes must
    /// also unsubscribe, or the flags go on changing after it has gone.
    /// </summary>
    public void SetEvents()
    {
        SpecialOffers.OnStartShowOffer += BeginOffer;
        SpecialOffers.OnFinishShowOffer += EndOffer;
        FirstOffer.OnStartShowOffer += BeginOffer;
        FirstOffer.OnFinishShowOffer += EndOffer;
        LevelUpWindow.OnShowLevelWindow += BeginLevelUp;
        LevelUpWindow.OnCloseWindow += EndLevelUp;
        LessonWindow.OnShowLessondWindow += BeginLesson;
        LessonWindow.OnHideLessonWindow += EndLesson;
        MiniGame.OnStartMiniGame += BeginMiniGame;
        // A mini-game may end by being finished or by being left, and both lead to EndMiniGame.
        // Clearing a flag twice does no harm, so it does not matter if both events come.
        MiniGame.OnFinishMiniGameEvent += EndMiniGame;
        MiniGame.OnExitMiniGameEvent += EndMiniGame;
        SkillsUI.OnOpenSkillsWindow += BeginSkills;
        SkillsUI.OnCloseSkillsWindow += EndSkills;
        ConstructionHandler.OnEnterConstructionMode += BeginBuilding;
        ConstructionHandler.OnExitConstructionMode += EndBuilding;
        ShootHandler.OnStartAim += BeginAiming;
        ShootHandler.OnFinishAim += EndAiming;
        TimeSystem.OnStartSkipping += BeginSkipping;
        TimeSystem.OnFinishSkipping += EndSkipping;
        InventoryView.OnOpenInventory += BeginInventory;
        InventoryView.OnCloseInventory += EndInventory;
        ShopUI.OnOpenShop += BeginShop;
        ShopUI.OnCloseShop += EndShop;
    }

    /// <summary>
    /// Each line undoes one in SetEvents; a new pair of events has to be entered in both.
    /// </summary>
    public void ClearEvents()
    {
        SpecialOffers.OnStartShowOffer -= BeginOffer;
        SpecialOffers.OnFinishShowOffer -= EndOffer;
        FirstOffer.OnStartShowOffer -= BeginOffer;
        FirstOffer.OnFinishShowOffer -= EndOffer;
        LevelUpWindow.OnShowLevelWindow -= BeginLevelUp;
        LevelUpWindow.OnCloseWindow -= EndLevelUp;
        LessonWindow.OnShowLessondWindow -= BeginLesson;
        LessonWindow.OnHideLessonWindow -= EndLesson;
        MiniGame.OnStartMiniGame -= BeginMiniGame;
        MiniGame.OnFinishMiniGameEvent -= EndMiniGame;
        MiniGame.OnExitMiniGameEvent -= EndMiniGame;
        SkillsUI.OnOpenSkillsWindow -= BeginSkills;
        SkillsUI.OnCloseSkillsWindow -= EndSkills;
        ConstructionHandler.OnEnterConstructionMode -= BeginBuilding;
        ConstructionHandler.OnExitConstructionMode -= EndBuilding;
        ShootHandler.OnStartAim -= BeginAiming;
        ShootHandler.OnFinishAim -= EndAiming;
        TimeSystem.OnStartSkipping -= BeginSkipping;
        TimeSystem.OnFinishSkipping -= EndSkipping;
        InventoryView.OnOpenInventory -= BeginInventory;
        InventoryView.OnCloseInventory -= EndInventory;
        ShopUI.OnOpenShop -= BeginShop;
        ShopUI.OnCloseShop -= EndShop;
    }

    /// <summary>
    /// Generic because the two offer events carry different enums; the value itself is ignored. The
    /// compiler picks the type from the event, so adding and removing name the same handler.
    /// </summary>
    void BeginOffer<TKind>(TKind kind) => _isOfferShowed = true;

    void EndOffer() => _isOfferShowed = false;

    void BeginLevelUp() => _isLevelUpOpen = true;

    void EndLevelUp() => _isLevelUpOpen = false;

    void BeginLesson() => _isLessonWindowOpen = true;

    void EndLesson() => _isLessonWindowOpen = false;

    /// <summary>
    /// These are flags and not counters: two begins followed by one end leave the state ended.
    /// </summary>
    void BeginMiniGame() => _isMiniGameActive = true;

    void EndMiniGame() => _isMiniGameActive = false;

    void BeginSkills() => _isSkillsWindowOpen = true;

    void EndSkills() => _isSkillsWindowOpen = false;

    void BeginBuilding() => _isConstructionModeActive = true;

    void EndBuilding() => _isConstructionModeActive = false;

    void BeginAiming() => _isAiming = true;

    void EndAiming() => _isAiming = false;

    void BeginSkipping() => _isTimeSkippingActive = true;

    void EndSkipping() => _isTimeSkippingActive = false;

    void BeginInventory() => _isInventoryActive = true;

    void EndInventory() => _isInventoryActive = false;

    void BeginShop() => _isShopOpen = true;

    void EndShop() => _isShopOpen = false;
}
