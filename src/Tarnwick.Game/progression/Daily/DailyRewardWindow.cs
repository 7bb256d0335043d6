/*
 * Shows the reward calendar and hands out the reward of the day. An event from ShopUI leads to
 * Init, which fills the cells from DailyReward. A claim puts the item into the shop container and
 * raises OnClaimRewardClicked; DailyReward answers by advancing its record, after which this
 * window redraws the claimed cell. Cells report clicks through OnItemClick, and they share one
 * info panel.
 */
namespace Tarnwick.Game;

/// <summary>The calendar, opened from the shop and closing back into it. A claimed reward goes into the shop's container.</summary>
sealed class DailyRewardWindow : Window
{
    const float ItemInfoPanelDelay = 1.5f;
    /// <summary>
    /// Shrinking starts at 1.5 s and takes 0.3 s, so it is over at 1.8 s, just before the panel is
    /// switched off.
    /// </summary>
    const float SecondsPopupLives = 1.9f;
    const float PopSeconds = 0.3f;
    const int FullCondition = 100;
    const string DayKey = "Menu_Day";

    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal Button _claimButton = null!;
    internal Text _claimButtonText = null!;
    internal DailyRewardItemUI[] _items = [];
    internal SceneObject _itemInfoPanel = null!;
    internal Text _itemInfoDescription = null!;
    internal Text _alreadyCollectItem = null!;
    internal Color _backgroundColor;
    internal Sparkles _claimFx = null!;

    /// <summary>
    /// Filled by ShowCalendar; OnItemClick indexes it, so the calendar must have been shown before
    /// a cell is clicked.
    /// </summary>
    IReadOnlyList<DailyRewardItem> _rewardItems = [];
    string _localizedDay = "";

    /// <summary>The argument is the claimed day, from zero.</summary>
    public static event Action<int>? OnClaimRewardClicked;

    static DailyReward Calendar => DailyReward.Instance;

    public void SetEvents() => ShopUI.OnOpenDailyRewardWindow += Init;

    public void ClearEvents() => ShopUI.OnOpenDailyRewardWindow -= Init;

    public override void Init()
    {
        Open(_backgroundColor);
        _claimButtonText.Key = nameof(ShopLocalizationIDs.Shop_Claim);
        _localizedDay = Localization.Get(DayKey);
        // On opening, the notice says the reward was taken earlier; right after a claim,
        // OnClaimRewardClick shows another text.
        ShowCalendar(LocalizationIDs.DailyReward_AlreadyCollected);
        _canvas.Enabled = _raycaster.Enabled = true;
    }

    public void OnCloseClick() => Hide();

    public void OnClaimRewardClick()
    {
        // A second click after a claim ends here, so one day cannot fill two slots.
        if (Calendar.Collected)
            return;

        // Taken before the event, because its handler advances DayNumber. If day 3 is claimed,
        // DayNumber is 4 afterwards, yet cell 3 has to be marked and the reward of day 3 drawn.
        var (day, reward) = (Calendar.Data.DayNumber, Calendar.CurrentRewardItem);
        var container = Stage.Find<ShopContainerHandler>(includeInactive: true)!;
        container.Object.Require<ItemsContainer>().AddSlot(new Slot(reward.Item, reward.Count, FullCondition));
        container.Save();
        OnClaimRewardClicked?.Invoke(day);
        // Has to follow the event: it reads Collected, which the handler in DailyReward has just
        // set.
        ShowClaimState(LocalizationIDs.DailyReward_RewardInContainer);
        // The next cell is not marked as current, since it cannot be claimed yet.
        _items[day].Initialize(this, reward, _localizedDay, day + 1, isCollected: true, isCurrent: false);
        Feedback.Tap();
        _claimFx.Object.Position = _items[day].Object.Position;
        _claimFx.Play();
    }

    public void OnItemClick(int itemNum)
    {
        // The cells share one panel, so clicks are ignored until OnHideItemInfo has switched it
        // off.
        if (_itemInfoPanel.ActiveSelf)
            return;

        var cell = _items[itemNum].Object;
        // Scaled to zero before it is activated, so that it does not flash at full size before
        // growing.
        _itemInfoPanel.LocalScale = Vector3.Zero;
        _itemInfoPanel.Position = cell.Position;
        _itemInfoDescription.Value = _rewardItems[itemNum].Item.LocalDesc.Text();
        _itemInfoPanel.SetActive(true);
        StartRoutine(VeskLibrary.PopScale(cell, PopSeconds));
        StartRoutine(VeskLibrary.PopScaleFromZero(_itemInfoPanel, PopSeconds));
        StartRoutine(VeskLibrary.PopScaleToZeroDelay(_itemInfoPanel, PopSeconds, ItemInfoPanelDelay));
        CallLater(nameof(OnHideItemInfo), SecondsPopupLives);
    }

    // The game stays paused: the shop takes over.
    public override void Hide()
    {
        AnimateOut();
        _canvas.Enabled = _raycaster.Enabled = false;
        PlayerManager.Instance.GameUI.OnShopButtonPressed();
    }

    /// <summary>
    /// Cells and rewards are matched by index, so _items needs at least as many entries as the
    /// reward list. With next at 3, cells 0 to 2 are collected, and cell 3 is current unless
    /// today's claim is already made.
    /// </summary>
    void ShowCalendar(LocalizationIDs whenCollected)
    {
        var next = Calendar.Data.DayNumber;
        _rewardItems = Calendar.Items;
        for (var day = 0; day < _rewardItems.Count; day++)
            _items[day]
                .Initialize(
                    this,
                    _rewardItems[day],
                    _localizedDay,
                    day + 1,
                    day < next,
                    day == next && !Calendar.Collected
                );
        ShowClaimState(whenCollected);
    }

    /// <summary>
    /// Button and notice exclude each other: whichever way Collected stands, one of them is
    /// visible.
    /// </summary>
    void ShowClaimState(LocalizationIDs whenCollected)
    {
        _claimButton.Object.SetActive(!Calendar.Collected);
        _alreadyCollectItem.Object.SetActive(Calendar.Collected);
        _alreadyCollectItem.Value = whenCollected.Text();
    }

    void OnHideItemInfo() => _itemInfoPanel.SetActive(false);
}
