/*
 * Offers the First bundle a limited number of times, and the Extra bundle once the First is owned.
 * A scene start or a chosen difficulty leads after a delay to TryToShowStartOffer, which picks the
 * offer that is due; Show opens it and counts the showing. The window's events return to Take,
 * which grants and saves, and to Close, which may queue the Extra offer. Ownership and counts live
 * in InAppSystem, not here.
 */
namespace Tarnwick.Game;

/// <summary>Greets a player who has finished the tutorial with the First offer, and one who took that with the Extra offer.</summary>
sealed class FirstOffer : Component, IEventable
{
    const int FirstOfferMaxCount = 3;
    const int ExtraOfferMaxCount = 1;
    const float SecondsAfterSceneStart = 2;
    const float SecondsAfterWindow = 1;

    /// <summary>
    /// Indexed by StartOfferTypes, so the First offer must come before the Extra.
    /// </summary>
    internal IReadOnlyList<StartOfferDataObject> _offers = [];
    internal FirstOfferUI _offerUI = null!;

    BuyInformationUI _buyInfoUI = null!;
    StartOfferDataObject? _currentBuyedOffer;

    public static event Action<StartOfferTypes>? OnStartShowOffer;
    public static event Action? OnFinishShowOffer;
    public static event Action<int>? OnBuyExtraOfferSkillPoints;
    public static event Action<ConstructionObjectConfig, int>? OnBuyConstructionItem;
    public static event Action<int>? OnAddInAppMoney;
    public static event Action<int, string, string>? OnBuyCurrencyWithInApp;

    static InAppSystem Store => InAppSystem.Instance;

    static bool IsExtraDue => Store.Owns(StartOfferTypes.First) && IsDue(StartOfferTypes.Extra, ExtraOfferMaxCount);

    public void SetEvents()
    {
        _offerUI.OnBuyButton += Take;
        _offerUI.OnCloseButton += Close;
        // Dismissing the purchase notice also closes the offer window behind it, which in turn
        // runs Close.
        _buyInfoUI.OnCloseUI += _offerUI.OnCloseClick;
        GameController.OnStartGame += OnStartGame;
        DifficultyWindow.OnSetDifficulty += OnSetDifficulty;
    }

    public void ClearEvents()
    {
        _offerUI.OnBuyButton -= Take;
        _offerUI.OnCloseButton -= Close;
        _buyInfoUI.OnCloseUI -= _offerUI.OnCloseClick;
        GameController.OnStartGame -= OnStartGame;
        DifficultyWindow.OnSetDifficulty -= OnSetDifficulty;
    }

    public void OnSuccessfulBuy(StartOfferDataObject data)
    {
        // Ownership is set before the window closes, because Close relies on it to decide whether
        // the Extra offer is due.
        Store.OnBuyStartOffer(data.Type);
        data.AddTo(PlayerManager.Instance.Inventory);
        if (data.SkillPointsBonus > 0)
            OnBuyExtraOfferSkillPoints?.Invoke(data.SkillPointsBonus);
        // Needs a count beside the first construction object; an empty ConstructionCounts would
        // throw here.
        if (data.UseConstructionBonus)
            OnBuyConstructionItem?.Invoke(data.ConstructionObjects[0], data.ConstructionCounts[0]);
        OnBuyCurrencyWithInApp?.Invoke(data.GameCurrencyBonus, "InAppStartOffer", data.NameCode);
        OnAddInAppMoney?.Invoke(data.GameCurrencyBonus);
        _buyInfoUI.Init();

        // The offer is gone for good, so what it gave must reach the disk with it.
        SaveSystem.Instance.Save(alongWith: Store.Save);
    }

    /// <summary>
    /// Must run before SetEvents, which subscribes to this notice.
    /// </summary>
    protected override void WhenCreated() => _buyInfoUI = Object.Require<BuyInformationUI>();

    /// <summary>
    /// The count is of showings already made: with a limit of 3, counts 0 to 2 pass and 3 does not.
    /// </summary>
    static bool IsDue(StartOfferTypes type, int mostShowings) =>
        !Store.Owns(type) && Store.StartOfferData.ShowCounts[(int)type] < mostShowings;

    void OnStartGame()
    {
        if (GameController.Instance.TransitionManager.CurrentScene == SceneNames.SCENE_03_1)
            CallLater(nameof(TryToShowStartOffer), SecondsAfterSceneStart);
    }

    void OnSetDifficulty() => CallLater(nameof(TryToShowStartOffer), SecondsAfterWindow);

    void TryToShowStartOffer()
    {
        // Conditions are checked here, after the delay, since the game may have changed while the
        // call was waiting.
        if (GameController.Instance is not { IsTutorial: false } || Store == null)
            return;

        // Not over the difficulty window: its closing asks again.
        if (!SaveSystem.Instance.Difficulty.IsDifficultyChoosen)
            return;

        // Once the First offer is owned it is no longer due, which lets the Extra have its turn.
        if (IsDue(StartOfferTypes.First, FirstOfferMaxCount))
            Show(StartOfferTypes.First);
        else if (IsExtraDue)
            Show(StartOfferTypes.Extra);
    }

    void Show(StartOfferTypes type)
    {
        _currentBuyedOffer = _offers[(int)type];
        _offerUI.Init(type, _currentBuyedOffer);
        OnStartShowOffer?.Invoke(type);
        // Counted when opened, bought or not. Close writes the count to disk.
        Store.StartOfferData.ShowCounts[(int)type]++;
    }

    void Take() => OnSuccessfulBuy(_currentBuyedOffer!);

    void Close()
    {
        OnFinishShowOffer?.Invoke();
        // True only if the First offer was just bought or already owned; a plain refusal does not
        // lead to the Extra.
        if (_currentBuyedOffer?.Type == StartOfferTypes.First && IsExtraDue)
            CallLater(nameof(TryToShowStartOffer), SecondsAfterWindow);
        Store.Save();
    }
}
