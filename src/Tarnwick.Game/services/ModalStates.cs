namespace Tarnwick.Game;

/// <summary>Follows what the player is busy with, for the ads and offers that must not interrupt it. Each keeps its own.</summary>
sealed class ModalStates
{
    public bool IsOfferShowed { get; private set; }
    public bool IsLevelUpOpen { get; private set; }
    public bool IsLessonWindowOpen { get; private set; }
    public bool IsMiniGameActive { get; private set; }
    public bool IsSkillsWindowOpen { get; private set; }
    public bool IsConstructionModeActive { get; private set; }
    public bool IsAiming { get; private set; }
    public bool IsTimeSkippingActive { get; private set; }
    public bool IsInventoryActive { get; private set; }
    public bool IsShopOpen { get; private set; }

    public static bool IsUnderAttack => PlayerManager.Instance is { IsUnderAttack: true };

    /// <summary>What every offer waits for: free play, no screen open, no animal attacking, and a connection.</summary>
    /// <remarks>The tutorial only announces itself after the opening cutscene, so its record is asked too.</remarks>
    public bool AllowsOffers =>
        GameController.Instance is { IsTutorial: false }
        && SaveSystem.Instance.Tutorial.IsBaseTutorialPassed
        && !(IsTimeSkippingActive || IsInventoryActive || IsShopOpen || IsSkillsWindowOpen || IsConstructionModeActive)
        && !IsUnderAttack
        && InternetConnectionSystem.IsOnline;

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

    void BeginOffer<TKind>(TKind kind) => IsOfferShowed = true;

    void EndOffer() => IsOfferShowed = false;

    void BeginLevelUp() => IsLevelUpOpen = true;

    void EndLevelUp() => IsLevelUpOpen = false;

    void BeginLesson() => IsLessonWindowOpen = true;

    void EndLesson() => IsLessonWindowOpen = false;

    void BeginMiniGame() => IsMiniGameActive = true;

    void EndMiniGame() => IsMiniGameActive = false;

    void BeginSkills() => IsSkillsWindowOpen = true;

    void EndSkills() => IsSkillsWindowOpen = false;

    void BeginBuilding() => IsConstructionModeActive = true;

    void EndBuilding() => IsConstructionModeActive = false;

    void BeginAiming() => IsAiming = true;

    void EndAiming() => IsAiming = false;

    void BeginSkipping() => IsTimeSkippingActive = true;

    void EndSkipping() => IsTimeSkippingActive = false;

    void BeginInventory() => IsInventoryActive = true;

    void EndInventory() => IsInventoryActive = false;

    void BeginShop() => IsShopOpen = true;

    void EndShop() => IsShopOpen = false;
}
