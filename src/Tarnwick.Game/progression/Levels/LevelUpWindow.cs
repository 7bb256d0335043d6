/*
 * Shows the reward for a new level and settles what follows on closing. A click reported by
 * PlayerLevelUI reaches OnGetNewLevel, which opens the window through Init unless one of the flags
 * objects. Those flags follow the open and close events of other screens, so SetEvents must run
 * before these screens are used. Grant pays out the reward that Init stored, and Hide tells the
 * listeners, saves, and may bring up the skill display.
 */
namespace Tarnwick.Game;

/// <summary>Hands out a level's reward. Its closing is what raises the level.</summary>
sealed class LevelUpWindow : RewardWindow
{
    const float SecondsQuestHasTheStage = 2;

    internal Image _rewardIcon = null!;
    internal Text _rewardCounter = null!;
    internal Text _headerText = null!;
    internal Text _claimX2Text = null!;

    /// <summary>
    /// Set by Init; Grant relies on it and would fail on null before the first opening.
    /// </summary>
    PlayerLevelReward? _currentReward;
    bool _isShopOpen;
    bool _isInventoryOpen;
    bool _isTimeSkipActive;
    bool _isQuestCompleted;
    bool _isLevelWindowOpen;

    public static event Action? OnShowLevelWindow;
    public static event Action? OnCloseWindow;

    /// <summary>The reward was this many coins.</summary>
    public static event Action<int>? AddPlayerLevelRewardWindow;

    protected override RewardedPlacementTypes VideoPlacement => RewardedPlacementTypes.ClaimPlayerLevelRewardX2;

    public void SetEvents()
    {
        ShopUI.OnOpenShop += OnOpenShop;
        ShopUI.OnCloseShop += OnCloseShop;
        TimeSkipUI.OnStartSkip += OnStartSkip;
        TimeSkipUI.OnFinishSkip += OnFinishSkip;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        PlayerLevelUI.OnGetClick += OnGetNewLevel;
    }

    public void ClearEvents()
    {
        ShopUI.OnOpenShop -= OnOpenShop;
        ShopUI.OnCloseShop -= OnCloseShop;
        TimeSkipUI.OnStartSkip -= OnStartSkip;
        TimeSkipUI.OnFinishSkip -= OnFinishSkip;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        PlayerLevelUI.OnGetClick -= OnGetNewLevel;
    }

    /// <param name="level">The level being left, from zero.</param>
    public void Init(PlayerLevelReward reward, int level)
    {
        Open(reward.Item);
        _currentReward = reward;
        _isLevelWindowOpen = true;
        _rewardIcon.Picture = reward.Item.Icon;
        _rewardCounter.Value = $"x {reward.Count}";
        // Level counts from zero and is the one being left: 0 becomes 1, which the player reads as
        // 2, hence the + 2.
        _headerText.Value = $"{Localization.Get("Menu_YouveGotNewLevel")} {level + 2}!";
        OnShowLevelWindow?.Invoke();
    }

    public override void Hide()
    {
        base.Hide();
        _isLevelWindowOpen = false;
        // Raised before the save, so that changes made by the listeners are written with it.
        GuardedEvent.Raise(OnCloseWindow);
        SaveSystem.Instance.Save();
        // Level is read after the event, so a rise made by a listener is already included; the
        // skill display comes up at 0 or 1.
        if (PlayerLevelSystem.Instance.Level <= 1)
            SkillSystem.Instance.ShowUI();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _claimX2Text.Key = nameof(LocalizationIDs.Tasks_ClaimX2);
    }

    /// <summary>
    /// The multiplier scales the count: 50 coins with a _lastRewardKoef of 2 pay 100.
    /// </summary>
    protected override void Grant() =>
        Give(_currentReward!.Item, _currentReward.Count * _lastRewardKoef, AddPlayerLevelRewardWindow);

    void OnGetNewLevel()
    {
        // A click that comes at a bad moment is dropped, not queued; the player has to click
        // again.
        if (!(_isLevelWindowOpen || _isShopOpen || _isInventoryOpen || _isTimeSkipActive || _isQuestCompleted))
            Init(PlayerLevelSystem.Instance.Reward, PlayerLevelSystem.Instance.Level);
    }

    void OnCompleteQuest(Quest quest, int number)
    {
        _isQuestCompleted = true;
        // Keeps the level window from opening over a quest that was just completed; after 2 s
        // clicks are accepted again.
        CallLater(nameof(DisableQuestCompleteStop), SecondsQuestHasTheStage);
    }

    void DisableQuestCompleteStop() => _isQuestCompleted = false;

    void OnOpenShop() => _isShopOpen = true;

    void OnCloseShop() => _isShopOpen = false;

    void OnStartSkip() => _isTimeSkipActive = true;

    void OnFinishSkip() => _isTimeSkipActive = false;

    void OnOpenInventory() => _isInventoryOpen = true;

    void OnCloseInventory() => _isInventoryOpen = false;
}
