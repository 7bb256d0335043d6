/*
 * Checks on a repeating timer whether a banner is due and, if so, shows one through InGameOfferUI.
 * CheckToShowOffer draws a category, lets Shortages list what is wanted starting from it, and
 * picks at random among the configured offers that match. ModalStates says whether the moment
 * suits, and opening the pack, the shop or a larger offer hides the banner. The UI and settings
 * must be set before the component is enabled.
 */
namespace Tarnwick.Game;

/// <summary>Every few seconds, considers a banner with something that the player is short of.</summary>
sealed class InGameOfferSystem : Component
{
    const float SpacingWithoutAds = 1.5f;

    readonly ModalStates _busy = new();

    internal InGameOfferUI _ui = null!;
    internal InGameOfferSettings _settings = null!;
    internal IReadOnlyList<InGameOfferDataObject> _configs = [];

    float _removeAdsCoef = 1;

    /// <summary>
    /// With the default spacing of 120 seconds, and 1.5 times that when ads are off, more than 120
    /// or 180 seconds must pass after the last banner's end.
    /// </summary>
    bool IsBannerDue =>
        Time.RealNow - Initializer.Instance.LastInGameOfferTime > _removeAdsCoef * _settings.DelayBetweenOffer
        && TimeSystem.Instance.GetHoursSinceStart() > _settings.MinHourSinceStartToShow
        && _busy.AllowsBanners;

    protected override void WhenEnabled()
    {
        _busy.SetEvents();
        SpecialOffers.OnStartShowOffer += OnSpecialOffer;
        FirstOffer.OnStartShowOffer += OnStartOffer;
        InventoryView.OnOpenInventory += _ui.Hide;
        InventoryView.OnCloseInventory += _ui.Hide;
        ShopUI.OnOpenShop += _ui.Hide;
    }

    protected override void WhenDisabled()
    {
        _busy.ClearEvents();
        SpecialOffers.OnStartShowOffer -= OnSpecialOffer;
        FirstOffer.OnStartShowOffer -= OnStartOffer;
        InventoryView.OnOpenInventory -= _ui.Hide;
        InventoryView.OnCloseInventory -= _ui.Hide;
        ShopUI.OnOpenShop -= _ui.Hide;
    }

    protected override void WhenStarted()
    {
        // Read once at the start, so switching ads off later does not change the spacing of this
        // component.
        _removeAdsCoef = AdsSystem.Instance.Data.IsAdsEnabled ? 1 : SpacingWithoutAds;
        CallRepeatedly(nameof(CheckToShowOffer), _settings.CheckTimer, _settings.CheckTimer);
    }

    void OnSpecialOffer(SpecialOfferType type) => _ui.Hide();

    void OnStartOffer(StartOfferTypes type) => _ui.Hide();

    void CheckToShowOffer()
    {
        if (!IsBannerDue)
            return;

        var drawn = (InGameOfferType)Rng.Range(0, Enum.GetValues<InGameOfferType>().Length);
        var wanted = new Shortages(PlayerManager.Instance.Inventory.ResourceCounter, _settings).StartingFrom(drawn);
        // When nothing matches, the time of the last banner is left alone and the next check tries
        // again.
        var candidates = wanted.SelectMany(kind => _configs.Where(offer => offer.SubType == kind)).ToList();
        if (candidates.Count == 0)
            return;

        // The spacing counts from the banner's end, and the start-up object carries it into the next scene.
        Initializer.Instance.LastInGameOfferTime = Time.RealNow + _settings.ShowTime;
        _ui.Init(candidates[Rng.Range(0, candidates.Count)]);
    }
}
